/*
 * Trades items for the campaign. The list on the left holds the choice, the details beside it are
 * built from that choice, and the buttons in Trade pass the item to Inventory, whose answer goes
 * to CommManager.Refused.
 */
namespace Harvengard.Game.Domestic;

/// <summary>The item shop, whose prices fall with the skill of the minister of rites.</summary>
public sealed class TaiChangSiPanelManager : OfficeDialog
{
    private readonly Inventory inventory;

    public TaiChangSiPanelManager(Campaign campaign) : base(campaign, "太常寺", 1440, 740)
    {
        inventory = new Inventory(campaign);
        var list = new DaoJuListPanelManager(campaign.cunDangData, columns: 9);
        var details = Showcase.Of(() => list.chooseDaoJu, "请选择道具", Details);
        Body = new Row(list.Grows(), details.Wide(410)) { Across = Align.Fill, Gap = Theme.WideGap, Padding = BelowTitle };
    }

    /// <summary>
    /// An item is unsellable only when both prices are zero; one costing 0 coins and 5 gems still
    /// gets Trade. The name's count is read live and follows each trade, while the discount and
    /// prices are fixed when the details are built.
    /// </summary>
    private Widget Details(TDaoJu item) => new Column(
        Showcase.Niche(Icons.Item(item), 168),
        Showcase.ItemName(item).Aligned(Align.Centre),
        new Paragraph(item.des, Theme.Cell).Aligned(Align.Centre).Grows(),
        new Divider(),
        new Stat("折扣", $"{inventory.Discount}%"),
        item is { qian: 0, baoshi: 0 } ? new Stat("价格", "非卖品") : Trade(item))
    {
        Padding = new Insets(4, 10),
    };

    /// <summary>
    /// Both quotes come from the item, but the resale price is a single figure shared by all items.
    /// </summary>
    private Column Trade(TDaoJu item)
    {
        var price = inventory.PriceOf(item);
        static Label Quote(int qian, int baoshi) => new($"钱币：{qian}  宝石：{baoshi}", Theme.Cell);
        return new Column(
            new Stat("原价", Quote(item.qian, item.baoshi)),
            new Stat("折后", Quote(price.Qian, price.BaoShi).Colored(GameConfig.Cgreen.ToSKColor())),
            new Stat("回收", new Label($"钱币：{Inventory.ResalePrice}", Theme.Cell)),
            Row.Centre(
                Button.Plain("出售", () => CommManager.Refused(inventory.Sell(item))).Grows(),
                Button.Primary("购买", () => CommManager.Refused(inventory.Buy(item))).Grows()));
    }
}
