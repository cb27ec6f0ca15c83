namespace Harvengard.Game.Domestic;

/// <summary>The technology tree, and the chosen technology's next level.</summary>
public sealed class KeJiPanelManager : OfficeDialog
{
    private readonly CunDangData data;
    private readonly TechnologyTree tree;

    public KeJiPanelManager(Campaign campaign) : base(campaign, "科技", 1440, 800)
    {
        data = campaign.cunDangData;
        tree = new TechnologyTree(data);
        Body = new Row(tree.Grows(), Showcase.Of(() => tree.chooseKeJi, "请选择科技", Details).Wide(330))
        {
            Across = Align.Fill,
            Gap = Theme.WideGap,
        };
    }

    private Widget Details(TKeJi keji)
    {
        var cost = new Cost(data.cundangbase, () => GameController.GetKeJiPrice(keji));
        var upgrade = new Column(new Divider(), cost, Button.Primary("升级", () => BtnShengJi(keji)));
        var lockNote = new Label($"需先研发{GameController.GetKeJiById(data, keji.parentid)?.name}", Theme.Cell).Colored(Theme.Muted);
        return new Column(
            TechnologyTree.Emblem(data, keji, 176),
            new Label(keji.name, Theme.Heading).Aligned(Align.Centre),
            new Label($"Lv {keji.level} / {keji.maxlevel}", Theme.Value).Aligned(Align.Centre),
            new Divider(),
            new Paragraph(keji.des).Aligned(Align.Centre).Grows(),
            GameController.IsKeJiLocked(data, keji) ? lockNote.Aligned(Align.Centre) : null,
            GameController.CanShengJiKeJi(data, keji) ? upgrade : null)
        {
            Padding = new Insets(4, 20, 4, 8),
        };
    }

    private void BtnShengJi(TKeJi keji)
    {
        var outcome = GameController.ResearchKeJi(data, keji);
        CommManager.Report(outcome);
        if (outcome.Succeeded)
            tree.chooseKeJi = null;
    }
}
