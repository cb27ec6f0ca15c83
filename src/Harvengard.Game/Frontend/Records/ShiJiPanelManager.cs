namespace Harvengard.Game.Frontend;

/// <summary>A chronicle, month by month. An exhibit's can also be deleted here.</summary>
public sealed class ShiJiPanelManager : Dialog
{
    /// <summary>A longer chronicle scrolls.</summary>
    private const float TallestMonths = 600;

    /// <param name="exhibit">The exhibit whose chronicle it is, and the hall it can be deleted from.</param>
    public ShiJiPanelManager(List<TShiJi> shijilist, (ExhibitionHall Hall, TChenLie Exhibit)? exhibit = null) : base("史记", 1000)
    {
        Dismiss = BtnClose;
        var months = new Column(Chronicle.ByDate(shijilist).Select(month => Month(month.Key, month.Value))) { Gap = 8 };
        Body = new Column(
            new ScrollView(months) { MaxHeight = TallestMonths }.Grows(),
            Row.Centre(exhibit is { } shown ? Button.Plain("删除陈列", () => BtnDelete(shown.Hall, shown.Exhibit)) : null, Button.Primary("关闭", BtnClose)));
    }

    /// <summary>Runs once the exhibit has left the hall.</summary>
    public Action? Deleted { get; init; }

    protected override void Start() => CommManager.CanZanTing();

    private static Widget Month(string date, List<TShiJi> entries)
    {
        var lines = entries.Select(entry => new Paragraph(entry.des).Colored(GameConfig.GetColorByString(entry.yanse).ToSKColor()));
        var heading = new Label(date, Theme.Subheading).Wide(130);
        return Panel.Well(new Row(heading, new Column(lines) { Gap = 4 }.Grows()) { Across = Align.Start });
    }

    private void BtnDelete(ExhibitionHall hall, TChenLie chenlie)
    {
        CommManager.PlayYinXiaoAlertMusic();
        CommManager.Confirm("是否确定删除该史记陈列？", () =>
        {
            if (CommManager.Refused(hall.Remove(chenlie) ? "" : DataManager.SaveFailed))
                return;
            Deleted?.Invoke();
            DestroySelf();
        });
    }

    private void BtnClose()
    {
        CommManager.CanHuiFu();
        DestroySelf();
    }
}
