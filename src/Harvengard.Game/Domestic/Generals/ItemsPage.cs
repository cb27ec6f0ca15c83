/*
 * Sets the general's card and troop types on the left and the item list on the right, with a panel
 * for the chosen item below the list. The list's chooseDaoJu drives that panel: while it is set,
 * UsePanel builds the item's description and buttons. Each button runs a rule and passes its
 * Outcome to Tell.
 */
namespace Harvengard.Game.Domestic;

/// <summary>The page of a general's details on which items are used and his troop type is chosen.</summary>
internal sealed class ItemsPage : Row
{
    private readonly Campaign campaign;
    private readonly TJiangLing jiangling;
    private readonly DaoJuListPanelManager list;

    public ItemsPage(Campaign campaign, TJiangLing jiangling)
    {
        (this.campaign, this.jiangling) = (campaign, jiangling);
        list = new DaoJuListPanelManager(campaign.cunDangData, columns: 5);
        Across = Align.Fill;
        Add(
            new Column(
                Panel.Well(new JLBaseUnitPanelManager(campaign, () => jiangling, withPortrait: false)),
                Panel.Well(new JLBingFuPanelManager(jiangling)).Grows()).Wide(380),
            new Column(list.Grows(), Showcase.Of(() => list.chooseDaoJu, "请选择道具", UsePanel).Tall(128)).Grows());
    }

    private Widget UsePanel(TDaoJu item) => new Row(
        Showcase.Niche(Icons.Item(item), 92),
        new Column(Showcase.ItemName(item), new Paragraph(item.des, Theme.Cell)) { Gap = 4 }.Grows(),
        new Column(
            Button.Primary("使用", () => Tell(Inventory.Use(jiangling, item))),
            ItemId.IsTally(item.id) ? Button.Compact("自动分配", () => Tell(new Inventory(campaign).HandOutTallies(item))) : null))
    {
        Gap = Theme.WideGap,
    };

    /// <summary>
    /// The message and the result are handled apart, so a success may be silent. Only a success
    /// clears the choice; after a failure the item stays chosen.
    /// </summary>
    private void Tell(Outcome outcome)
    {
        if (outcome.Message != "")
            CommManager.Tip(outcome.Message);
        if (outcome.Succeeded)
            list.chooseDaoJu = null;
    }
}
