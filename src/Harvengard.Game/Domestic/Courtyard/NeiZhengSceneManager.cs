/*
 * Draws the courtyard with its moving scenery and leads a click on a plaque or a building to that
 * hall's Visit. Start begins the month's turn, and the confirmed 内政完成 button ends it and returns
 * to the map. Backdrops, plaque pins and click tests all go through Camera, so they must keep
 * sharing one coordinate system. The plaques and DrawWorld both ask LitHall, which makes a hall
 * and its plaque light up together.
 */
namespace Harvengard.Game.Domestic;

/// <summary>The courtyard, from which the offices are visited at the end of each month.</summary>
public sealed class NeiZhengSceneManager : Scene
{
    private readonly GlobalManager run;
    private readonly HallPlaque[] plaques;

    public NeiZhengSceneManager(GlobalManager run)
    {
        this.run = run;
        var view = Backdrops.CourtyardView;
        // Backdrop units are divided by Backdrops.Unit to give world units, and Y changes sign: a
        // view centred at y 500 puts the camera at -500 / Unit.
        Camera.Position = new Vector2(view.MidX, -view.MidY) / Backdrops.Unit;
        Camera.Size = view.Height / 2 / Backdrops.Unit;
        Camera.MinHalfWidth = view.Width / 2 / Backdrops.Unit;
        // LitHall searches this same array, so the delegate may run only after the assignment;
        // before it, Array.Find would throw on null.
        plaques = [.. CourtyardHall.All.Select(hall => new HallPlaque(run.Campaign, hall, () => LitHall() == hall))];
        Ui.Add(plaques.Select(plaque => new Pin(() => Camera.ToScreen(Backdrops.Plaque(plaque.Hall.Office)), plaque)));
        Headroom = TopPanelManager.Headroom;
        Ui.Add(new TopPanelManager(
            run,
            Button.Compact("任免", () => Open(new RenMianPanelManager(run.Campaign))).Wide(66),
            Button.Primary("内政完成", NeiZhengWanCheng).Sized(112, 38)));
    }

    protected override void Start()
    {
        CommManager.PlayBgmMusic();
        new MonthTurn(run.Campaign).Begin();
    }

    protected override void DrawWorld(SKCanvas canvas)
    {
        var origin = Camera.ToScreen(Vector2.Zero);
        float scale = Camera.Unit / Backdrops.Unit;
        // Without the backdrop nothing else is drawn, so no lit hall or smoke appears over an
        // empty scene.
        if (!Backdrops.Courtyard.Draw(canvas, origin, scale))
            return;
        if (LitHall() is { } lit)
            Backdrops.HallLit(lit.Office).Draw(canvas, origin, scale);
        // CourtyardStir draws in backdrop units, so the canvas itself is moved and scaled for it;
        // the backdrops above take origin and scale as arguments.
        canvas.Save();
        canvas.Translate(origin);
        canvas.Scale(scale);
        CourtyardStir.Draw(canvas, RealTime);
        canvas.Restore();
    }

    protected override void OnClick(SKPoint point)
    {
        if (CourtyardHall.At(Camera.ToWorld(point)) is not { } clicked)
            return;
        CommManager.PlayButtonMusic();
        clicked.Visit(run.Campaign);
    }

    protected override bool OffersClickAt(SKPoint point) => CourtyardHall.At(Camera.ToWorld(point)) is not null;

    /// <summary>The hall whose plaque or building the pointer is on.</summary>
    private CourtyardHall? LitHall()
    {
        // A hovered plaque wins over whatever building lies behind it. Buildings count only while
        // the pointer is on the screen and off the interface.
        if (Array.Find(plaques, plaque => plaque.IsHovered) is { } plaque)
            return plaque.Hall;
        var input = Stage.Input;
        return Screen.Contains(input.Pointer) && !input.IsOverUi ? CourtyardHall.At(Camera.ToWorld(input.Pointer)) : null;
    }

    private void NeiZhengWanCheng() => CommManager.Confirm("是否确定内政结束，返回地图界面？", () =>
    {
        static void GoToMap() => CommManager.LoadScene(SceneNames.MainGame);

        // Both outcomes lead to the map: directly when End returns true, otherwise through the
        // Then of the tip that reports the failed save.
        if (new MonthTurn(run.Campaign).End(run))
            GoToMap();
        else
            CommManager.Tip($"自动存档未完成！<br>{DataManager.SaveFailed}").Then = GoToMap;
    });
}
