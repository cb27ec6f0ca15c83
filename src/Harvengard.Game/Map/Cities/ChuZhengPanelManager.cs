/*
 * Lets the player share out the city's reserve and tick the generals who march. Garrison moves the
 * soldiers, while the figures and ranks follow the list's selection. The last button checks the
 * muster and, if it passes, opens the map's goal chooser.
 */
using Harvengard.Game.Domestic;

namespace Harvengard.Game.Map;

/// <summary>Musters an expedition: shares the city's reserve among its generals and chooses who goes.</summary>
public sealed class ChuZhengPanelManager : GeneralsDialog
{
    public ChuZhengPanelManager(StrategicMap map, TCity city)
        : base("出征", new(map.Campaign, GeneralColumns.BingZhong) { canChoose = true, Reserve = city }, height: 790)
    {
        var garrison = new Garrison(map.cunDangData, city);
        List.InitView(garrison.Generals);
        Lay(
            Panel.Well(
                new CityCrest(map, city),
                new Stat("预备兵", () => city.bingli),
                new Divider(),
                new Stat("出征将领", () => Chosen.Count),
                new Stat("出征兵力", () => Chosen.Sum(general => general.bingli)),
                new Stat("每程粮草", new Label(() => GrainPerLeg, Theme.Value).Colored(() => new CostColor(map.cunDangData.cundangbase).OfGrain(GrainPerLeg)))),
            new Ranks(() => Chosen),
            Button.Plain("一键下兵", garrison.YiJianXiaBing),
            Button.Plain("一键补兵", () => garrison.YiJianBuBing(List.jianglingList)),
            Button.Primary("出征", () => BtnChuZheng(map, new Expedition(map, city, [.. Chosen]))));
    }

    /// <summary>
    /// Worked out anew at each read, so the label's number and its colour both follow the current
    /// selection.
    /// </summary>
    private int GrainPerLeg => Expedition.GrainFor(Chosen);

    /// <summary>
    /// The expedition holds a copy of the selection made at the click, so ticking generals
    /// afterwards does not alter it.
    /// </summary>
    private void BtnChuZheng(StrategicMap map, Expedition expedition)
    {
        if (!CommManager.Refused(expedition.CheckMuster()))
            Scene.Open(new ChooseCityPanelManager(map, expedition));
    }
}
