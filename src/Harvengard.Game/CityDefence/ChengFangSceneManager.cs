/*
 * Runs the city-defence game around one WallDefence, which holds the state of play. Before the
 * wave starts the preparation overlay is shown, and afterwards the HUD; both are built at once and
 * switch on HasStarted. Each step moves the world and then the painter, while presses are turned
 * into field positions for the info popup and for a waiting skill. The world's Won and Lost events
 * open the closing panels.
 */
using Harvengard.Model.CityDefence;

namespace Harvengard.Game.CityDefence;

/// <summary>The city-defence game. Every wave is played in a freshly loaded scene.</summary>
public sealed class ChengFangSceneManager : Scene
{
    private const float HalfWidth = 21.64f;
    private const float LeastHalfHeight = 9;

    // The world knows a figure by its feet, but the player points at its middle.
    private static readonly Vector2 EnemyMiddle = new(0, 0.75f);
    /// <summary>
    /// Taken off the clicked point before the lookup: a click at (3, 2.9) searches for a defender
    /// whose feet are at (3, 2).
    /// </summary>
    private static readonly Vector2 DefenderMiddle = new(0, 0.9f);

    private readonly DefencePainter painter;

    public ChengFangSceneManager(GlobalManager run)
    {
        // The world comes first, because the painter, the overlay and the HUD built below read it
        // and the painter subscribes to its events.
        World = new WallDefence(run, run.random);
        (Camera.MinHalfWidth, Camera.Size) = (HalfWidth, LeastHalfHeight);
        painter = new DefencePainter(World);
        World.Sounded += CommManager.Play;
        World.Won += reward => End(new CFEndWinInfoPanelManager(World, reward));
        World.Lost += () => End(new CFEndLostInfoPanelManager(World));

        var preparation = new Stack(InitZhanQianBianKuang());
        preparation.Add(
            new PreparationPanel(World).Anchored(Align.Centre, Align.Centre, new Insets(360, 40, 0, 0)),
            Button.Plain("返回", () => CommManager.LoadScene(SceneNames.Index)).Anchored(Align.Start, Align.Start, Theme.ScreenMargin));
        Ui.Add(preparation.ShownWhen(() => !World.HasStarted), new WaveHud(this).ShownWhen(() => World.HasStarted));
    }

    public WallDefence World { get; }

    protected override void Start() => Stage.Input.Clicked += OnWidgetClick;

    /// <summary>
    /// Undoes the subscription made in Start. Left in place, it would keep this scene referenced by
    /// the input and called on later clicks.
    /// </summary>
    protected override void Stop() => Stage.Input.Clicked -= OnWidgetClick;

    protected override void Step()
    {
        // The painter looks at the world's trap in its own step, so with this order a trap set now
        // gets its effect in the same step.
        World.Step();
        painter.Step();
    }

    protected override void Update(FrameTime time)
    {
        CommManager.TellOfDamage(World.Run);
        if (World.Aiming is not null)
            CloseAll<JiangShiInfoPanelManager>();
    }

    protected override bool IsCrowded => true;

    protected override void DrawWorld(SKCanvas canvas)
    {
        // A window wider or taller than the picture gets a lacquer border.
        if (!Backdrops.DefenceField.Bounds.Contains(SKMatrix.CreateScale(Backdrops.Unit, Backdrops.Unit).MapRect(Camera.View)))
            base.DrawWorld(canvas);
        var input = Stage.Input;
        var field = new FieldCanvas(canvas, Camera.ToScreen(Vector2.Zero), Camera.Unit, StepFraction);
        // Over a widget or outside the screen the aim is null, and no landing area is drawn.
        bool isAiming = World.Aiming is not null && Screen.Contains(input.Pointer) && !input.IsOverUi;
        painter.Draw(field, Time, aim: isAiming ? Camera.ToWorld(input.Pointer) : null);
    }

    protected override void OnPress(SKPoint point)
    {
        // The info lookup goes first because it does nothing while a skill is aiming. After the
        // skill had taken the point, the same press could also open a popup.
        GetJiangShiInfo(Camera.ToWorld(point));
        World.GetClickPositionForSkill(Camera.ToWorld(point));
    }

    private void OnWidgetClick(Widget _) => GetJiangShiInfo(Camera.ToWorld(Stage.Input.Pointer));

    /// <summary>
    /// Places are numbered from 1, so index 0 becomes place 1. The pin is given a function, so its
    /// screen position can be worked out again when the camera changes.
    /// </summary>
    private IEnumerable<Widget> InitZhanQianBianKuang() => ChengFangConfig.GetCFWeiZhiPosition().Select((position, index) =>
        new Pin(() => Camera.ToScreen(position + ZhanQianBianKuangManager.Lift), new ZhanQianBianKuangManager(World, index + 1, Camera)));

    /// <summary>Tells of whoever is drawn at a point, an enemy before a defender.</summary>
    private void GetJiangShiInfo(Vector2 point)
    {
        if (World.isPause || World.Aiming is not null)
            return;
        CloseAll<JiangShiInfoPanelManager>();
        if (World.EnemyAt(point - EnemyMiddle) is { } enemy)
            Open(new JiangShiInfoPanelManager(enemy));
        else if (World.DefenderAt(point - DefenderMiddle) is { } defender)
            Open(new JiangShiInfoPanelManager(defender));
    }

    private void End(Popup result)
    {
        CloseAll<JiangShiInfoPanelManager>();
        Open(result);
    }
}
