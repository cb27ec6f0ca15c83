/*
 * Pairs the technology tree with a pane for the technology chosen in it. The choice lives in
 * tree.chooseKeJi: a click in the tree sets it, the pane reads it, and a successful upgrade clears
 * it. Economy decides whether a technology is locked or can be researched, and what it costs.
 */
namespace Harvengard.Game.Domestic;

/// <summary>The technology tree, and the chosen technology's next level.</summary>
public sealed class KeJiPanelManager : OfficeDialog
{
    private readonly CunDangData data;
    private readonly Economy economy;
    private readonly TechnologyTree tree;

    public KeJiPanelManager(Campaign campaign) : base(campaign, "科技", 1440, 800)
    {
        (data, economy) = (campaign.cunDangData, new Economy(campaign));
        tree = new TechnologyTree(campaign);
        Body = new Row(tree.Grows(), Showcase.Of(() => tree.chooseKeJi, "请选择科技", Details).Wide(330))
        {
            Across = Align.Fill,
            Gap = Theme.WideGap,
        };
    }

    private Widget Details(TKeJi keji)
    {
        var cost = new Cost(data.cundangbase, () => Economy.ResearchPrice(keji));
        var upgrade = new Column(new Divider(), cost, Button.Primary("升级", () => BtnShengJi(keji)));
        // Built even for a technology that is not locked, so the parent may be missing; the null
        // check covers that.
        var lockNote = new Label($"需先研发{economy.Technology(keji.parentid)?.name}", Theme.Cell).Colored(Theme.Muted);
        return new Column(
            TechnologyTree.Emblem(economy, keji, 176),
            new Label(keji.name, Theme.Heading).Aligned(Align.Centre),
            new Label($"Lv {keji.level} / {keji.maxlevel}", Theme.Value).Aligned(Align.Centre),
            new Divider(),
            new Paragraph(keji.des).Aligned(Align.Centre).Grows(),
            economy.IsLocked(keji) ? lockNote.Aligned(Align.Centre) : null,
            economy.CanResearch(keji) ? upgrade : null)
        {
            Padding = new Insets(4, 20, 4, 8),
        };
    }

    private void BtnShengJi(TKeJi keji)
    {
        var outcome = economy.Research(keji);
        CommManager.Report(outcome);
        // A failure keeps the choice, so the player can try again; success clears it, as the level
        // in the pane's text was fixed when built.
        if (outcome.Succeeded)
            tree.chooseKeJi = null;
    }
}
