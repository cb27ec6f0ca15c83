using static Harvengard.Game.Domestic.InPlay;

namespace Harvengard.Game.Domestic;

/// <summary>This month's generals for hire.</summary>
public sealed class RenCaiPanelManager : OfficeDialog
{
    public RenCaiPanelManager() : base("人才", 1120, 580)
    {
        var talents = Data.monthRenCaiList ?? [];
        Body = Dynamic.Of<int>(() => talents.Count, count => count == 0
            ? new Label("本月已无人才可供雇佣").Colored(Theme.Muted).Centred()
            : Row.Centre(talents.Select(Talent)));
    }

    private Card Talent(TJiangLing jl) => new(
        new AnimatedPortrait(() => PortraitKey.Of(jl), 214),
        new Row(GradedName.Letter(jl.pinzhi, Theme.Subheading), new Label(jl.name, Theme.Subheading)) { Justify = Align.Centre },
        new Cost(() => new Price(Court.HirePrice(jl))),
        new Row(
            Button.Plain("详情", () => Open(new JiangLingDetailPanelManager(jl, isreadyOnly: true))).Grows(),
            Button.Plain("雇佣", () => CommManager.Report(new Court(InPlay.Campaign).Hire(jl))).Grows()))
    {
        Width = 246,
        Gap = 12,
        Padding = 16,
    };
}
