/*
 * Lists the campaign's weapons beside a pane for the chosen one. The pane reads list.chooseWuQi
 * through a function and passes the weapon to Details, which stacks a row per named grade above
 * the sale button. Forging and selling both go through a fresh Armoury over the same campaign.
 */
namespace Harvengard.Game.Domestic;

/// <summary>The idle weapons, to forge or to sell.</summary>
public sealed class WuKuPanelManager : OfficeDialog
{
    /// <summary>
    /// Paired by position with ForgeGrade.All; Zip stops at the shorter of the two, so a grade
    /// without a name here gets no row.
    /// </summary>
    private static readonly string[] forgeNames = ["普通锻造", "精心锻造", "大师锻造"];

    private readonly Campaign campaign;

    public WuKuPanelManager(Campaign campaign) : base(campaign, "武库", 1280)
    {
        this.campaign = campaign;
        var list = new WuQiListPanelManager(campaign, columns: 8, fittedRows: (2, 5));
        Body = new Row(list.Grows(), Showcase.Of(() => list.chooseWuQi, "请选择装备", Details).Wide(380))
        {
            Across = Align.Fill,
            Gap = Theme.WideGap,
            Padding = BelowTitle,
        };
    }

    private Widget Details(TWuQi wuqi) => new Column(
        Showcase.Weapon(wuqi, iconSize: 150).Grows(),
        new Column(ForgeGrade.All.Zip(forgeNames, (grade, name) => Forge(wuqi, grade, name))) { Gap = 8 },
        new Label("锻造失败，装备将被销毁", Theme.Caption).Aligned(Align.Centre),
        new Divider(),
        new Row(Button.Plain("出售", () => new Armoury(campaign).Sell(wuqi)).Wide(160), new Spacer(), Proceeds()))
    {
        Padding = new Insets(4, 10, 4, 4),
    };

    /// <summary>
    /// The chance is put into the text once, when the row is built.
    /// </summary>
    private Row Forge(TWuQi wuqi, ForgeGrade grade, string name) => new(
        Button.Plain(name, () => CommManager.Tip(new Armoury(campaign).Forge(wuqi, grade))).Wide(160),
        new Label($"几率 {new Armoury(campaign).ForgeChance(grade)}%", Theme.Cell).Centred().Grows(),
        new Cost(campaign.cunDangData.cundangbase, () => new Price(BaoShi: grade.BaoShi)));

    private static Row Proceeds() =>
        new(new Picture(Icons.Money, 28), new Label($"+{Inventory.ResalePrice}", Theme.Value)) { Gap = 4 };
}
