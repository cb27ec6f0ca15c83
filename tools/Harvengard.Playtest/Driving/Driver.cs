namespace Harvengard.Playtest;

/// <summary>Plays the game without a window: lets time pass, works the pointer and the keys, and takes pictures.</summary>
public sealed partial class Driver : IHost
{
    /// <summary>Long enough for a click to sound, a dialog to rise and a new scene's curtain to fade.</summary>
    private const float BeatSeconds = 0.2f;

    /// <summary>Sets up a stage for the run that <see cref="GlobalManager"/> holds, so start the run or campaign first.</summary>
    public Driver(SKSizeI? pixels = null, string? downloadsFolder = null)
    {
        Pixels = pixels ?? new SKSizeI(1600, 900);
        Placards.IsNoting = true;
        DownloadsFolder = downloadsFolder;
        Stage = SceneCatalog.CreateStage(this, Pixels);
        Stage.Mixer.Played += clip => Sounds.Add(clip.Name);
    }

    public SKSizeI Pixels { get; private set; }

    /// <summary>Called after every frame that passes, as a window would draw it.</summary>
    public Action? EachFrame { get; set; }
    public Stage Stage { get; }
    public Scene Scene => Stage.Scene;

    /// <summary>The names of the sounds played so far.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>The messages of the debug log so far.</summary>
    public List<string> Logged { get; } = [];

    public string? DownloadsFolder { get; }
    public string? Clipboard { get; private set; }
    public bool HasQuit { get; private set; }

    /// <summary>The text of the topmost notice or question, as it reads.</summary>
    public string? Message => Scene.Find<MessageDialog>() is { } dialog ? RichText.Plain(dialog.Content) : null;

    public Driver Load(string sceneName)
    {
        Stage.Load(sceneName);
        Stage.Advance(0);
        return this;
    }

    public Driver Advance(float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds / Scene.StepSeconds); frame++)
            Frame();
        return this;
    }

    /// <summary>Lets time pass until something is so, and throws if it never is.</summary>
    public Driver AdvanceUntil(Func<bool> done, float limitSeconds = 300)
    {
        for (int frame = 0; !done(); frame++)
        {
            if (frame * Scene.StepSeconds > limitSeconds)
                throw new InvalidOperationException($"Still waiting after {limitSeconds} s. {Describe()}");
            Frame();
        }
        return this;
    }

    /// <summary>Gives the window another size, as a player dragging its edge would.</summary>
    public Driver Resize(SKSizeI pixels)
    {
        Pixels = pixels;
        Stage.Resize(pixels);
        return this;
    }

    private void Frame()
    {
        Stage.Advance(Scene.StepSeconds);
        EachFrame?.Invoke();
    }

    /// <summary>Draws until every picture on the screen is baked at its proper scale.</summary>
    public void Settle(SKCanvas canvas)
    {
        const int QuietFramesNeeded = 3;
        const int MostFrames = 60;
        for (int frame = 0, quiet = 0; quiet < QuietFramesNeeded && frame < MostFrames; frame++)
        {
            Stage.Draw(canvas);
            quiet = Bakery.IsIdle ? quiet + 1 : 0;
            Bakery.WaitUntilIdle();
        }
    }

    /// <summary>A picture of the screen with its art baked and its fades over. The world does not move meanwhile.</summary>
    public SKImage Screenshot()
    {
        using var surface = Surfaces.Create(Pixels.Width, Pixels.Height, opaque: true);
        Settle(surface.Canvas);
        float timeScale = Scene.TimeScale;
        for (float waited = 0; waited < BeatSeconds; waited += Scene.StepSeconds)
        {
            // A scene may set its speed anew in every frame.
            Scene.TimeScale = 0;
            Stage.Advance(Scene.StepSeconds);
        }
        Scene.TimeScale = timeScale;
        Settle(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Clipped text, overflowing boxes and popups that reach off the screen.</summary>
    public List<string> Flaws()
    {
        Stage.Layout();
        var screen = Scene.Screen.Inset(-1);
        List<string> flaws = [];
        foreach (var widget in Scene.Root.Shown())
        {
            if ((widget.Flaw() ?? (widget.Parent is Popup && !screen.Contains(widget.Bounds) ? "off the screen" : null)) is { } flaw)
                flaws.Add($"{widget.GetType().Name} \"{string.Join(' ', Captions(widget).Take(3))}\": {flaw}");
        }
        return flaws;
    }

    void IHost.CopyToClipboard(string text) => Clipboard = text;

    void IHost.Log(string message) => Logged.Add(message);

    void IHost.Quit() => HasQuit = true;

    private static IEnumerable<string> Captions(Widget root) =>
        root.Shown().Select(widget => widget.Name ?? widget.Caption ?? "").Where(text => text != "");

    private string Describe() => $"{Scene.Name} shows: {string.Join(" | ", Texts().Take(120))}";
}
