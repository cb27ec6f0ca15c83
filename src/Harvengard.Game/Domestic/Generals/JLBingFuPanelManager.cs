/*
 * Shows the troop types in allbingzhong as a grid of tiles four wide; a click passes the type to
 * Roster.SetTroopType, and the tile equal to his current bingzhong shows as selected, so no choice
 * is stored here.
 */
namespace Harvengard.Game.Domestic;

/// <summary>Chooses which of the troop types that he knows a general leads.</summary>
public sealed class JLBingFuPanelManager : Column
{
    public JLBingFuPanelManager(TJiangLing jiangling)
    {
        Widget Tally(int bingzhong) => new Tile(new Picture(Icons.Troop(bingzhong)), GameConfig.GetBingZhongNameById(bingzhong), null)
        {
            Selected = () => jiangling.bingzhong == bingzhong,
            Click = () => Roster.SetTroopType(jiangling, bingzhong),
        };

        Grow = 1;
        Add(
            new Stat("兵符", () => $"{jiangling.allbingzhong.Count} / {TroopType.Count}"),
            new ScrollList<int>(() => jiangling.allbingzhong, 98, Tally) { Columns = 4, Gap = 8, Grow = 1 });
    }
}
