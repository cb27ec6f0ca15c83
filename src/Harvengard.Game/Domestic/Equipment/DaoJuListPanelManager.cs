/*
 * Shows the total held and a grid of tiles over data.daojuList, both read through delegates so
 * that they follow a purchase or sale. A click only sets chooseDaoJu.
 */
namespace Harvengard.Game.Domestic;

/// <summary>Every kind of item with the number held. It changes nothing: the host reads the choice.</summary>
public sealed class DaoJuListPanelManager : Column
{
    public DaoJuListPanelManager(CunDangData data, int columns) => Add(
        new Stat("道具总数", () => data.daojuList.Sum(item => item.count)),
        new ScrollList<TDaoJu>(() => data.daojuList, Tile.Tall, ItemTile) { Columns = columns, Gap = 8, Grow = 1 });

    /// <summary>
    /// Null until a tile is clicked; nothing in this class clears it again.
    /// </summary>
    public TDaoJu? chooseDaoJu { get; set; }

    private Widget ItemTile(TDaoJu item)
    {
        // A count of zero dims the icon but leaves the tile clickable, so an item can be chosen
        // before any is held.
        var icon = new Picture(Icons.Item(item)) { Dimmed = () => item.count == 0 };
        var count = new Label(() => item.count, Theme.Overlay with { Size = 17 })
            .Colored(() => item.count > 0 ? Theme.Highlight : Theme.Muted);
        return new Tile(icon, item.name, count) { Selected = () => item == chooseDaoJu, Click = () => chooseDaoJu = item };
    }
}
