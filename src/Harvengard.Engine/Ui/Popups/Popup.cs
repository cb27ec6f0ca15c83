namespace Harvengard.Engine.Ui;

/// <summary>A layer opened over a scene's widgets. It spans the screen; its children are anchored within it.</summary>
public abstract class Popup(bool modal) : Widget
{
    private const float AppearSeconds = 0.14f;
    private const float ScrimOpacity = 0.55f;
    private const float Rise = 14;

    /// <summary>How many frames a new popup may stay hidden while the bakery paints its pictures.</summary>
    private const int MostFramesHidden = 30;

    private readonly List<Popup> dependants = [];
    private Scene? scene;
    private float age;

    private int framesHidden;

    public bool IsOpen { get; private set; }

    /// <summary>
    /// Whether it has come out: a new one waits, hidden, for its pictures, so that a large panel's first frame is a copy rather
    /// than a long stall on painting its backdrop. Until then it takes no click or key, since the player has not seen it.
    /// </summary>
    public bool IsShown { get; private set; }

    /// <summary>Whether everything under it is out of reach.</summary>
    public bool IsBlocking => modal && Visible;

    /// <summary>What the corner's cross and the Escape key do. Null where the player must answer.</summary>
    public Action? Dismiss { get; protected set; }

    /// <summary>The button that the Enter key presses, click and all. Null where Enter does nothing.</summary>
    public Widget? Default { get; protected set; }

    /// <summary>Whether a modal popup darkens what lies under it.</summary>
    protected bool Dims { get; init; } = true;

    /// <summary>Whether a popup that it opened is still open.</summary>
    protected bool HasDependant => dependants.Exists(dependant => dependant.IsOpen);

    /// <summary>The scene that it was opened in; known from <see cref="Start"/> on.</summary>
    protected Scene Scene => scene ?? throw new InvalidOperationException("The popup has not been opened.");

    /// <summary>Opens another popup, which closes when this one does.</summary>
    public T Open<T>(T popup) where T : Popup
    {
        dependants.RemoveAll(dependant => !dependant.IsOpen);
        dependants.Add(popup);
        return Scene.Open(popup);
    }

    public void DestroySelf()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        Remove();
        foreach (var dependant in dependants.ToArray())
            dependant.DestroySelf();
        OnClosed();
    }

    /// <summary>Runs as the popup opens.</summary>
    protected virtual void Start() { }

    /// <summary>Runs as the popup closes, but not when its scene ends.</summary>
    protected virtual void OnClosed() { }

    internal virtual void Opened(Scene owner)
    {
        (scene, IsOpen) = (owner, true);
        Start();
    }

    internal void Age(float seconds)
    {
        if (IsShown || PictureCache.IsKeepingFrames)
            age += seconds;
    }

    /// <summary>
    /// Until it has come out, a press on one of its widgets lands on the popup itself: it works neither that widget nor what lies
    /// under it.
    /// </summary>
    protected internal override Widget? HitTest(SKPoint point) => base.HitTest(point) switch
    {
        { } hit when IsShown => hit,
        { } => this,
        null => IsBlocking ? this : null,
    };

    protected override void DrawChildren(SKCanvas canvas)
    {
        if (!ComesOut(canvas))
            return;
        float remaining = MathF.Pow(1 - MathF.Min(1, age / AppearSeconds), 2);
        // One scrim, under the topmost dialog, however many are stacked.
        var dimming = Scene.Popups.Where(popup => popup is { IsBlocking: true, Dims: true });
        if (dimming.LastOrDefault() == this)
            canvas.FillRect(Bounds.Inset(-1), Theme.Groove.Faded(ScrimOpacity * (dimming.First() == this ? 1 - remaining : 1)));
        canvas.Save();
        canvas.Translate(0, Rise * remaining);
        base.DrawChildren(canvas);
        canvas.Restore();
    }

    /// <summary>Whether it is out, or comes out in the frame being drawn on the canvas.</summary>
    internal bool ComesOut(SKCanvas canvas) =>
        IsShown || (IsShown = PictureCache.IsKeepingFrames || ++framesHidden > MostFramesHidden || ArePicturesReady(canvas));

    /// <summary>Draws the popup to nowhere, sending what it lacks to the bakery; true if nothing was missing.</summary>
    private bool ArePicturesReady(SKCanvas canvas)
    {
        var clip = canvas.DeviceClipBounds;
        using var nowhere = new SKNoDrawCanvas(Math.Max(1, clip.Right), Math.Max(1, clip.Bottom));
        nowhere.SetMatrix(canvas.TotalMatrix);
        bool incomplete = PictureCache.FrameIsIncomplete;
        (PictureCache.IsLookingAhead, PictureCache.LookAheadMissed) = (true, false);
        try
        {
            base.DrawChildren(nowhere);
        }
        finally
        {
            (PictureCache.IsLookingAhead, PictureCache.FrameIsIncomplete) = (false, incomplete);
        }
        return !PictureCache.LookAheadMissed;
    }
}
