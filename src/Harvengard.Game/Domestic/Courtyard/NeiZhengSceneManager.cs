using static Harvengard.Game.Domestic.InPlay;

namespace Harvengard.Game.Domestic;

/// <summary>The courtyard, from which the offices are visited at the end of each month.</summary>
public sealed class NeiZhengSceneManager : Scene
{
    public NeiZhengSceneManager()
    {
        var view = Backdrops.CourtyardView;
        Camera.Position = new Vector2(view.MidX, -view.MidY) / Backdrops.Unit;
        Camera.Size = view.Height / 2 / Backdrops.Unit;
        Camera.MinHalfWidth = view.Width / 2 / Backdrops.Unit;
        Ui.Add(CourtyardHall.All.Select(hall => new Pin(() => Camera.ToScreen(Backdrops.Plaque(hall.Office)), new HallPlaque(hall))));
        Headroom = TopPanelManager.Headroom;
        Ui.Add(new TopPanelManager(
            Button.Compact("任免", () => Open(new RenMianPanelManager())).Wide(66),
            Button.Primary("内政完成", NeiZhengWanCheng).Sized(112, 38)));
    }

    protected override void Start()
    {
        CommManager.PlayBgmMusic();
        new MonthTurn(GlobalManager.instance.Campaign).Begin();
    }

    protected override void DrawWorld(SKCanvas canvas)
    {
        var origin = Camera.ToScreen(Vector2.Zero);
        float scale = Camera.Unit / Backdrops.Unit;
        if (!Backdrops.Courtyard.Draw(canvas, origin, scale))
            return;
        canvas.Save();
        canvas.Translate(origin);
        canvas.Scale(scale);
        CourtyardStir.Draw(canvas, RealTime);
        canvas.Restore();
    }

    protected override void OnClick(SKPoint point)
    {
        if (CourtyardHall.All.FirstOrDefault(hall => hall.HasDoorAt(Camera.ToWorld(point))) is not { } clicked)
            return;
        CommManager.PlayButtonMusic();
        clicked.Visit();
    }

    private static void NeiZhengWanCheng() => CommManager.Confirm("是否确定内政结束，返回地图界面？", () =>
    {
        static void GoToMap() => CommManager.LoadScene(SceneNames.MainGame);

        if (new MonthTurn(GlobalManager.instance.Campaign).End(GlobalManager.instance))
            GoToMap();
        else
            CommManager.Tip($"自动存档未完成！<br>{DataManager.SaveFailed}").Then = GoToMap;
    });
}
