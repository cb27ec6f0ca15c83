/*
 * Fills the map's side panel with an army's leader, number of generals and total troops, and opens
 * the full dialog on request.
 */
using Harvengard.Game.Domestic;

namespace Harvengard.Game.Map;

/// <summary>The summary of an army. Its strength is there for all to see.</summary>
public sealed class LeftBuDuiInfoPanelManager : MapSidePanel
{
    private readonly StrategicMap map;
    private readonly TBuDui budui;

    public LeftBuDuiInfoPanelManager(StrategicMap map, TBuDui budui)
        : base(map, map.LeaderOf(budui)?.name, budui.shiliId, Summary(map, budui), "部队详情") => (this.map, this.budui) = (map, budui);

    protected override void ShowDetail() => Open(new BuDuiDetailPanelManager(map, budui));

    /// <summary>
    /// Static because it runs among the base constructor's arguments, before the fields are set. An
    /// army without a leader gets no portrait, and the panel's name is then null.
    /// </summary>
    private static Widget Summary(StrategicMap map, TBuDui budui)
    {
        var generals = map.Armies.GeneralsOf(budui);
        return new Column(
            new Stat("将领", () => generals.Count),
            new Stat("兵力", () => generals.Sum(general => general.bingli)),
            map.LeaderOf(budui) is { } leader ? new AnimatedPortrait(() => PortraitKey.Of(leader), 186) : null);
    }
}
