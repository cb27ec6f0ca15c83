namespace Harvengard.Game.Map;

/// <summary>A strip along the foot of the paused map, while clicks on the map choose the goal of a march.</summary>
public abstract class GoalChooser : Popup
{
    protected GoalChooser(MarchOrder order, string from, Widget? cost = null) : base(modal: false)
    {
        Order = order;
        Dismiss = BtnQuXiao;
        var goal = new Label(() => order.toCity?.name ?? "请点选城池", Theme.Subheading).Colored(GameConfig.Cchengse.ToSKColor());
        var route = Row.Centre(new Label(from, Theme.Subheading), new Label("→", Theme.Subheading).Colored(Theme.Gold), goal);
        var strip = new Row(route.Wide(330), cost, Button.Plain("取消", BtnQuXiao), Button.Primary("确定", BtnOK)) { Gap = Theme.WideGap };
        Add(new Panel(strip).Anchored(Align.Centre, Align.End, Theme.ScreenMargin));
    }

    public MarchOrder Order { get; }

    /// <summary>Everything that led here closes with the side panel, and the map stays paused.</summary>
    protected override void Start() => Scene.CloseAll<MapSidePanel>();

    private void BtnOK()
    {
        if (CommManager.Refused(Order.Confirm()))
            CommManager.PlayYinXiaoAlertMusic();
        else
            BtnQuXiao();
    }

    private void BtnQuXiao()
    {
        CommManager.CanHuiFu();
        DestroySelf();
    }
}
