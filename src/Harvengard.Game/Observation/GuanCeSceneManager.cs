/*
 * Takes the player from the scenario page to a running chart, with World and painter deciding
 * which of the two is live. Both are null while the page is up, and Step and DrawWorld then leave
 * the work to the base scene. BtnStart checks the choices and calls Begin, whose curtain callback,
 * Observe, creates the world, the painter and the controls together. From then on Step drives
 * World, Update advances the painter and DrawWorld paints through the chart camera. Stop disposes
 * of the painter, which this scene owns.
 */
using Harvengard.Game.Frontend;
using Harvengard.Game.Map;
using Harvengard.Model.Observation;

namespace Harvengard.Game.Observation;

/// <summary>Observation mode: a page on which the player names the faction that will win, then the chart on which he sees.</summary>
public sealed class GuanCeSceneManager : FrontScene, IPausesForPanels
{
    /// <summary>The name of the speed button, whose caption is the speed alone.</summary>
    public const string SpeedButton = "观测速度";

    private const int TopSpeed = 5;

    private readonly ScenarioPicker picker;
    private readonly ChartCamera chartCamera;
    private ChartPainter? painter;

    public GuanCeSceneManager(GlobalManager run) : base(run)
    {
        // The chart camera is handed this mover, so CameraMove has to be set first. With canzoom
        // false, the wheel goes through OnWheel to chartCamera.Zoom instead.
        CameraMove = new CameraMoveManager(Camera) { canzoom = false };
        chartCamera = new ChartCamera(Camera, CameraMove);
        var footer = new Row(
            new Label("群雄自行征战，你只作壁上观。谁能一统天下？").Colored(Theme.Muted).Grows(),
            Button.Primary("开始观测", BtnStart).Sized(250, 52));
        // The footer's button exists before the picker does; that works because BtnStart reads the
        // field only when pressed.
        picker = new ScenarioPicker(() => "", footer) { FactionHeading = count => $"预测胜者（共{count}家）", AlwaysClearsFaction = true };
        ShowPage("观测模式", new SKSize(1540, 850), picker);
    }

    /// <summary>Null until the observation starts.</summary>
    public ObservedWorld? World { get; private set; }

    /// <summary>
    /// Does nothing while the page is up, because there is no world to pause yet.
    /// </summary>
    public void ZanTing() => World?.isPause = true;

    public void CanHuiFu() => World?.isPause = false;

    protected override void Start() => CommManager.PlayBgmMusic();

    protected override void Stop()
    {
        base.Stop();
        painter?.Dispose();
    }

    protected override void Step()
    {
        if (World is null)
            base.Step();
        else
            World.Step();
    }

    protected override void Update(FrameTime time)
    {
        base.Update(time);
        painter?.Advance(time.Real);
    }

    protected override void OnWheel(SKPoint point, float notches) => chartCamera.Zoom(point, notches);

    protected override bool IsCrowded => painter is not null;

    protected override void DrawWorld(SKCanvas canvas)
    {
        if (painter is null)
        {
            base.DrawWorld(canvas);
            return;
        }
        // Confine comes before the view is built, so that a change it makes to the camera's
        // position or unit shows in this very frame.
        chartCamera.Confine();
        painter.Draw(canvas, new MapView(Screen, Camera.Position, Camera.Unit), StepFraction);
    }

    private void BtnStart()
    {
        // The pattern matches only when both choices are non-null, and names them for Begin. If
        // both are missing, the player is told about the scenario first.
        if (picker is not { selectMap: { } scenario, selectShiLi: { } predicted })
        {
            CommManager.RefusedAloud(picker.selectMap is null ? "请选择地图剧本！" : "请选择要预测的势力！");
            return;
        }
        Begin(scenario, predicted);
    }

    /// <summary>
    /// What the start button does: the page gives way to the chart behind a curtain, which lifts once the world is built and
    /// the chart's first frame is painted, neither of which fits in a frame.
    /// </summary>
    public void Begin(TJuBenMap scenario, TShiLi predicted) => Stage.Cover(() => Observe(scenario, predicted));

    /// <summary>Leaves the page for the chart of a scenario, on which the factions begin to fight.</summary>
    public ObservedWorld Observe(TJuBenMap scenario, TShiLi predicted)
    {
        var world = World = new ObservedWorld(scenario, predicted.id, Run.random, Run);
        world.Ended += (winner, isSaved) => GameEnd(world.Predicted, winner, isSaved);
        painter = new ChartPainter(world);
        chartCamera.Frame(world, RankingBoard.Room);
        Ui.Fill(Controls(world));
        return world;
    }

    private Widget[] Controls(ObservedWorld world)
    {
        const float Edge = Theme.ScreenMargin;
        var date = new Label(() => world.dtyouxishijian.ToString(), Theme.Heading with { Size = 26, Spacing = 2 });
        var menu = new Row(
            Button.Plain("势力道具", () => Open(new GuanChaShiLiListPanelManager(world))),
            Button.Plain("城池部队", () => Open(new GuanChaCityBuDuiPanelManager(world))),
            Button.Plain("帮助", () => Open(new GuanChaHelpPanelManager())),
            Button.Plain("菜单", () => Open(new GuanChaMenuPanelManager())));
        // Limit and value are passed as functions, so the slider can follow a camera whose size or
        // farthest view changes after the controls are built.
        var shijiaoSlider = new Slider(() => chartCamera.Farthest, () => chartCamera.Size, size => chartCamera.Size = size)
        {
            Min = ChartCamera.Nearest,
        };
        var zoom = Panel.Plaque(new Row(new Label("近", Theme.Cell), shijiaoSlider.Grows(), new Label("远", Theme.Cell)));
        return
        [
            new RankingBoard(world).Anchored(Align.Start, Align.Start, Edge),
            Panel.Plaque(date.Aligned(Align.Centre)).Wide(230).Anchored(Align.Centre, Align.Start, Edge),
            menu.Anchored(Align.End, Align.Start, Edge),
            zoom.Wide(RankingBoard.BoardWidth).Anchored(Align.Start, Align.End, Edge),
            Button.Round(() => $"{TimeScale}", SetTimeScale, size: 76).Named(SpeedButton).Anchored(Align.End, Align.End, Edge + 4),
        ];
    }

    /// <summary>
    /// Steps through 1 to TopSpeed and round again: 1 gives 1 % 5 + 1 = 2, and 5 gives 5 % 5 + 1 =
    /// 1, so the scale never becomes 0 here.
    /// </summary>
    private void SetTimeScale() => TimeScale = TimeScale % TopSpeed + 1;

    private static void GameEnd(TShiLi predicted, TShiLi winner, bool isSaved)
    {
        var (sound, verdict, color) = winner == predicted
            ? (Cue.BattleWon, "观测结束，恭喜您，预测成功！", GameConfig.Cgreen)
            : (Cue.BattleLost, "很遗憾，未能预测成功！请再接再厉", GameConfig.Cchengse);
        CommManager.Play(sound);
        // The verdict is shown whether or not saving worked; a failed save is reported by a second
        // tip that hangs on this one's Then.
        var result = CommManager.Tip($"{verdict}<br>您预测的势力为：{predicted.name}<br>最终获得胜利的势力为：{winner.name}", color);
        if (!isSaved)
            result.Then = () => CommManager.Tip(DataManager.SaveFailed);
    }
}
