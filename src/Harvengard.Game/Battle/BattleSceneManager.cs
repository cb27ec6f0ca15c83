using Harvengard.Engine.Audio;
using Harvengard.Game.Sound;
using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>The battle scene: steps the <see cref="Battlefield"/>, passes it the player's clicks, and shows and sounds it.</summary>
public sealed class BattleSceneManager : Scene
{
    /// <summary>The whole field and a margin, whatever the shape of the window.</summary>
    internal const float HalfWidth = 2532f / 1170 * 10;

    /// <summary>A window shows at least this much below the middle, so that the skills do not cover the nearest rank.</summary>
    private const float LowestInView = 10.4f;

    /// <summary>A very wide window draws back towards this, as far as the ground is painted, to show the farthest rank.</summary>
    private const float WantedHalfHeight = 10.4f;

    private readonly BattlePainter painter;

    /// <summary>A hundred blows in one step are one sound.</summary>
    private readonly HashSet<Clip> soundedThisStep = [];

    private readonly GlobalManager run;

    /// <param name="battle">The battle that the map announced.</param>
    /// <param name="lineUps">What the formation drew for it.</param>
    public BattleSceneManager(GlobalManager run, BattleAnnouncement battle, LineUps lineUps) : this(run, new Battlefield(run.Campaign, battle, lineUps))
    {
    }

    /// <summary>The battle of a campaign opened on the field, rebuilt from its record.</summary>
    public static BattleSceneManager Recorded(GlobalManager run) => new(run, Battlefield.Recorded(run.Campaign));

    private BattleSceneManager(GlobalManager run, Battlefield battle)
    {
        this.run = run;
        Battle = battle;
        painter = new BattlePainter(Battle, run.decorRandom);
        Camera.MinHalfWidth = HalfWidth;
        Battle.Sounded += cue => Play(CueSounds.Of(cue));
        Battle.SkillSounded += skill => Play(SkillLooks.Of(skill).Sound);
        Battle.Ended += Settle;
        Ui.Add(new BattleHud(Battle));
    }

    public Battlefield Battle { get; }

    protected override void Start() => Open(new ZhanQianInfoPanelManager(Battle));

    protected override void Step()
    {
        // After the end the express missiles still fly.
        if (Battle.isPause && !Battle.isEnd)
        {
            painter.Hold(FocusedGeneral());
            return;
        }
        soundedThisStep.Clear();
        Battle.Step();
        painter.Step(FocusedGeneral());
    }

    protected override void Update(FrameTime time)
    {
        TimeScale = Battle.gameSpeed;
        Frame(Camera);
    }

    /// <summary>Logical units per field unit on a screen of this size.</summary>
    internal static float FieldUnit(SKSize screen)
    {
        var camera = new Camera { Screen = screen, MinHalfWidth = HalfWidth };
        Frame(camera);
        return camera.Unit;
    }

    protected override bool IsCrowded => true;

    protected override void DrawWorld(SKCanvas canvas) =>
        painter.Draw(new FieldCanvas(canvas, Camera.ToScreen(Vector2.Zero), Camera.Unit, Battle.isPause ? 1 : StepFraction), RealTime);

    /// <summary>Shows the field's whole height where the painted width allows, with the ground at the bottom.</summary>
    private static void Frame(Camera camera)
    {
        float paintedHalfWidth = Countryside.Area.Right / Backdrops.Unit;
        camera.Size = MathF.Min(WantedHalfHeight, paintedHalfWidth * camera.Screen.Height / camera.Screen.Width);
        camera.Position = new Vector2(0, MathF.Min(camera.View.Height / 2 - LowestInView, 0));
    }

    protected override void OnPress(SKPoint point)
    {
        if (!Battle.Orders.IsMenuOpen)
            CommManager.PlayButtonMusic();
        soundedThisStep.Clear();
        Battle.Orders.Click(Camera.ToWorld(point));
    }

    /// <summary>The general whose orders are open, or else the one under the pointer.</summary>
    private SoldierManager? FocusedGeneral()
    {
        const float Reach = 1.2f;
        if (Battle.Orders.Chosen is { } chosen)
            return Battle.Left.soliderList.Find(figure => figure.IsGeneral && figure.General == chosen);
        var input = Stage.Input;
        if (!Screen.Contains(input.Pointer) || input.IsOverUi)
            return null;
        var point = Camera.ToWorld(input.Pointer);
        SoldierManager? nearest = null;
        float best = Reach;
        foreach (var side in (ReadOnlySpan<BattleSide>)[Battle.Left, Battle.Right])
        {
            foreach (var figure in side.soliderList)
            {
                float distance = Vector2.Distance(figure.Position + new Vector2(0, 0.6f), point);
                if (figure is { IsGeneral: true, IsDead: false } && distance < best)
                    (nearest, best) = (figure, distance);
            }
        }
        return nearest;
    }

    private void Play(ClipAt sound)
    {
        if (soundedThisStep.Add(sound.Clip))
            CommManager.Play(sound);
    }

    private void Settle()
    {
        if (Battle.Phase == BattlePhase.Won)
            Open(new BattleEndWinInfoPanelManager(Applied(new Victory(Battle, run))));
        else
            Open(new BattleEndLostInfoPanelManager(Applied(new Defeat(Battle))));
    }

    /// <summary>The end panel reports the outcome as it stands in the campaign.</summary>
    private static T Applied<T>(T settlement) where T : Settlement
    {
        settlement.Apply();
        return settlement;
    }
}
