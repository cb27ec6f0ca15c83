/*
 * Lays out a card for each general in this month's list, or a note when it is empty. Each card
 * opens the general's details read-only or hires him through Court, whose outcome is reported. The
 * layout depends on the list's count, so a hire that shortens the list changes it.
 */
namespace Harvengard.Game.Domestic;

/// <summary>This month's generals for hire.</summary>
public sealed class RenCaiPanelManager : OfficeDialog
{
    private readonly Campaign campaign;

    public RenCaiPanelManager(Campaign campaign) : base(campaign, "人才", 1120, 580)
    {
        this.campaign = campaign;
        // A missing list counts as empty, and the panel keeps to the list it found on opening.
        var talents = campaign.cunDangData.monthRenCaiList ?? [];
        Body = Dynamic.Of<int>(() => talents.Count, count => count == 0
            ? new Label("本月已无人才可供雇佣").Colored(Theme.Muted).Centred()
            : Row.Centre(talents.Select(Talent)));
    }

    private Card Talent(TJiangLing jl) => new(
        new AnimatedPortrait(() => PortraitKey.Of(jl), 214),
        new Row(GradedName.Letter(jl.pinzhi, Theme.Subheading), new Label(jl.name, Theme.Subheading)) { Justify = Align.Centre },
        new Cost(campaign.cunDangData.cundangbase, () => new Price(Court.HirePrice(jl))),
        new Row(
            Button.Plain("详情", () => Open(new JiangLingDetailPanelManager(campaign, jl, isreadyOnly: true))).Grows(),
            Button.Plain("雇佣", () => CommManager.Report(new Court(campaign).Hire(jl))).Grows()))
    {
        Width = 246,
        Gap = 12,
        Padding = 16,
    };
}
