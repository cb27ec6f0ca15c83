/*
 * Lays out a card for each entry of CourtyardHall.All, in two columns. A card's button opens
 * RenMianChoosePanelManager for its office, and the holder is looked up anew through delegates, so
 * an appointment shows without rebuilding the grid.
 */
namespace Harvengard.Game.Domestic;

/// <summary>The eight offices and their holders, each with a button to appoint another.</summary>
public sealed class RenMianPanelManager : Dialog
{
    private readonly Campaign campaign;

    public RenMianPanelManager(Campaign campaign) : base("官职任免", 1180)
    {
        this.campaign = campaign;
        Dismiss = DestroySelf;
        Body = new Grid(2, CourtyardHall.All.Select(Seat)) { Padding = new Insets(0, 8) };
    }

    private Card Seat(CourtyardHall hall)
    {
        string office = hall.Office;
        // Text and colour each ask for the minister, so they change together: a holder with
        // zhengwu 95 reads as his name and (95) in Cgreen, a vacant office as 暂无() in
        // Cfontdanhuang.
        var holder = new Label(() => IdleManager.MinisterOf(campaign, office) is { } jl ? $"{jl.name}({jl.zhengwu})" : "暂无()")
            .Colored(() => (IdleManager.MinisterOf(campaign, office) is null ? GameConfig.Cfontdanhuang : GameConfig.Cgreen).ToSKColor());
        var title = new Label(Court.TitleOf(office), Theme.Subheading);
        var text = new Column(title, holder, new Label(hall.Duty, Theme.Caption)) { Gap = 4 };
        var appoint = Button.Plain("任命", () => Open(new RenMianChoosePanelManager(campaign, office)));
        return new Card(new Row(new IdleManager(campaign, office, 96), text.Grows(), appoint) { Gap = 20 }) { Padding = new Insets(14, 12) };
    }
}
