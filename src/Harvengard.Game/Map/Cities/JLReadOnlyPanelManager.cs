using Harvengard.Game.Domestic;

namespace Harvengard.Game.Map;

/// <summary>The generals of a city. The player's own can be equipped from here; any others only looked at.</summary>
public sealed class JLReadOnlyPanelManager : GeneralsDialog
{
    public JLReadOnlyPanelManager(StrategicMap map, TCity city)
        : base("城中将领", new(map.Campaign, GeneralColumns.Troops | RowButton(map.IsPlayer(city.shili))) { LeastRows = 6 })
    {
        var garrison = new Garrison(map.cunDangData, city);
        List.InitView(garrison.Generals);
        Lay(Panel.Well(
            new CityCrest(map, city),
            new Stat("将领", () => garrison.Generals.Count),
            new Stat("兵力", () => garrison.allbingli)));
    }

    private static GeneralColumns RowButton(bool isOwn) => isOwn ? GeneralColumns.BtnCaoZuo : GeneralColumns.BtnDetail;
}
