namespace Harvengard.Engine.Scenes;

/// <summary>One screen of the game: a world that steps and is drawn, the widgets over it, and the popups over those.</summary>
public abstract class Scene
{
    public const float StepSeconds = 1f / 60;

    private readonly Stack popups = new();
    private double unstepped;
    private Stage? stage;

    protected Scene() => Root = new Stack(Ui, popups);

    /// <summary>The name that the scene was loaded by.</summary>
    public string Name { get; internal set; } = "";

    /// <summary>The stage that shows the scene. Reading it throws until it is shown.</summary>
    public Stage Stage
    {
        get => stage ?? throw new InvalidOperationException("The scene is on no stage.");
        internal set => stage = value;
    }

    /// <summary>The scene's own widgets. It fills the screen; anchor children to its edges.</summary>
    public Stack Ui { get; } = new();

    public Widget Root { get; }

    public Camera Camera { get; } = new();

    /// <summary>Steps per sixtieth of a second: 2 is double speed, 0 stops the world. Every scene starts at 1.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Scaled seconds since the scene started.</summary>
    public float Time { get; private set; }

    /// <summary>Unscaled seconds since the scene started, for what keeps moving in a pause.</summary>
    public float RealTime { get; private set; }

    /// <summary>How far the frame lies between the last step and the next, 0 to 1, for interpolated drawing.</summary>
    public float StepFraction => (float)Math.Clamp(unstepped / StepSeconds, 0, 1);

    /// <summary>The height of a bar across the top, which dialogs keep clear of where they have the room.</summary>
    public float Headroom { get; protected init; }

    public SKRect Screen => SKRect.Create(Camera.Screen);

    /// <summary>The open popups, lowest first.</summary>
    public IEnumerable<Popup> Popups => popups.Children.Cast<Popup>();

    /// <summary>Lets a drag on the world pan the camera.</summary>
    protected CameraMoveManager? CameraMove { get; init; }

    public T Open<T>(T popup) where T : Popup
    {
        popups.Add(popup);
        popup.Opened(this);
        return popup;
    }

    /// <summary>The topmost open popup of a type.</summary>
    public T? Find<T>() where T : Popup => Popups.OfType<T>().LastOrDefault();

    public void CloseAll<T>() where T : Popup
    {
        foreach (var popup in Popups.OfType<T>().ToList())
            popup.DestroySelf();
    }

    /// <summary>Calls back after scaled seconds, unless the scene has ended by then.</summary>
    public void After(float seconds, Action action) => Ui.After(seconds, action);

    /// <summary>Runs once the scene is live and knows its screen.</summary>
    protected internal virtual void Start() { }

    /// <summary>Runs when another scene takes over.</summary>
    protected internal virtual void Stop() { }

    /// <summary>Advances the world by <see cref="StepSeconds"/>.</summary>
    protected virtual void Step() { }

    /// <summary>Once a frame, after its steps: for decoration.</summary>
    protected virtual void Update(FrameTime time) { }

    /// <summary>Draws what lies under the widgets, in logical units. Must cover the screen.</summary>
    protected internal virtual void DrawWorld(SKCanvas canvas) => canvas.Clear(Theme.Lacquer);

    /// <summary>
    /// Whether the frame is worth sharing among cores: a field full of sprites is. A scene of text and panels is not, since
    /// the cores would only wait on each other for the glyphs.
    /// </summary>
    protected internal virtual bool IsCrowded => false;

    /// <summary>Whether the scene is crowded, for those outside the engine that should not compete with its frames.</summary>
    public bool ShowsCrowd => IsCrowded;

    /// <summary>The button went down on no widget.</summary>
    protected internal virtual void OnPress(SKPoint point) => CameraMove?.BeginPan(point);

    /// <summary>A press on the world has moved, and is over no widget now.</summary>
    protected internal virtual void OnDrag(SKPoint point) => CameraMove?.Pan(point);

    /// <summary>A press on the world ended without having become a drag.</summary>
    protected internal virtual void OnClick(SKPoint point) { }

    /// <summary>Whether a click on the world at the point would do something, so that the pointer shows it.</summary>
    protected internal virtual bool OffersClickAt(SKPoint point) => false;

    /// <param name="notches">Positive away from the player.</param>
    protected internal virtual void OnWheel(SKPoint point, float notches) { }

    internal void Advance(float seconds, Func<bool> isLeaving)
    {
        // Sums of sixtieths fall a hair short of a step, which would make the world stutter.
        const double Slack = 1e-6;
        var time = new FrameTime(seconds, seconds * TimeScale);
        RealTime += time.Real;
        Time += time.Scaled;
        unstepped += time.Scaled;
        while (unstepped + Slack >= StepSeconds)
        {
            unstepped -= StepSeconds;
            if (TimeScale > 0 && !isLeaving())
                Step();
        }
        Update(time);
        Root.Tick(time);
        foreach (var popup in Popups)
            popup.Age(seconds);
    }
}
