using Harvengard.Game.Domestic;

namespace Harvengard.Game.Map;

/// <summary>The generals of a city. The player's own can be equipped from here; any others only looked at.</summary>
public sealed class JLReadOnlyPanelManager : GeneralsDialog
{
    public JLReadOnlyPanelManager(StrategicMap map, TCity city) : base(
        "城中将领",
        new JiangLingListPanelManager(GeneralColumns.Troops | (map.IsPlayer(city.shili) ? GeneralColumns.BtnCaoZuo : GeneralColumns.BtnDetail)),
        GameController.GetJiangLingListByCityId(map.cunDangData, city.id))
    {
        var garrison = new Garrison(map.cunDangData, city);
        Beside(Panel.Well(new CityCrest(map, city), new Stat("将领", () => garrison.Generals.Count), new Stat("兵力", () => garrison.allbingli)));
    }
}
