using System.Diagnostics;
using Harvengard.Engine.Graphics;
using Harvengard.Game.Common;
using Harvengard.Game.Sound;

namespace Harvengard.Desktop;

/// <summary>Input, time and drawing, over and over, until the window closes.</summary>
internal static class GameLoop
{
    /// <summary>
    /// Behind a curtain a frame comes at this many times the display's interval: it is only recorded, for what it asks to be baked,
    /// and the beads glow slowly, while the frame's thread spends the time between on the pictures, and the screen's copies cost the
    /// display server as much again on the same cores.
    /// </summary>
    private const int CurtainPace = 4;

    /// <summary>
    /// Once a new scene's curtain is on the screen, and its first frame has let go of the old scene's pictures, what the scene
    /// before made is garbage. Collected then, with the room it leaves given back, the heap starts each scene small: otherwise it
    /// kept 12-14 MB more committed through every scene at 2560x1440. The first scene has none before it.
    /// </summary>
    private static void CollectTheSceneBefore(Stage stage, ref long collectedFor)
    {
        if (!stage.IsBehindCurtain || PictureCache.SceneFrame == collectedFor)
            return;
        collectedFor = PictureCache.SceneFrame;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <param name="firstScene">The scene to open in place of the one that the options choose.</param>
    public static void Run(Options options, string? firstScene = null)
    {
        bool isChosen = firstScene is null;
        firstScene ??= FirstScene(options);
        // The window takes a while to open, which the other cores can spend on the first scene.
        SceneCatalog.Foresee(firstScene);
        using var window = new Window(options.Software);
        var stage = SceneCatalog.CreateStage(window, window.Pixels);
        using var speaker = new Speaker(stage.Mixer);
        var events = new EventPump(window, stage);
        var log = FrameLog.FromEnvironment();
        stage.SceneShown += scene => Console.Error.WriteLine($"scene {scene.Name}");
        stage.SceneShown += scene => log?.Shown(scene, stage.ShownUnfinished);
        stage.SceneShown += scene => Sounds.Prefetch(scene.ShowsCrowd);
        stage.Load(firstScene);
        var perform = isChosen ? options.Scene?.Perform(stage) : null;

        var clock = Stopwatch.StartNew();
        double lastFrame = 0, due = 0;
        long collectedFor = PictureCache.SceneFrame;
        for (int frame = 0; !window.IsClosing; frame++)
        {
            double now = clock.Elapsed.TotalSeconds;
            (float seconds, lastFrame) = ((float)(now - lastFrame), now);
            events.Pump();
            log?.Mark(FramePart.Pump);
            perform?.Invoke(frame);
            stage.Advance(seconds);
            log?.Mark(FramePart.Advance);
            window.Show(stage, log);
            CollectTheSceneBefore(stage, ref collectedFor);
            // Frames are due at the display's pace from the first on, so that waking early does not add up to extra frames;
            // one that came late does not make the next ones hurry.
            now = clock.Elapsed.TotalSeconds;
            double paced = due + window.FrameSeconds;
            due = Math.Max(due + window.FrameSeconds * (stage.IsBehindCurtain ? CurtainPace : 1), now);
            if (stage.IsBehindCurtain)
                due = HelpBehindCurtain(clock, due, paced);
            Rest(due - clock.Elapsed.TotalSeconds);
            log?.Mark(FramePart.Rest);
            log?.EndFrame();
        }
    }

    /// <summary>
    /// Gets the launch under way before the run's records are read and the window is made: starts painting the first scene's
    /// backdrop at the size that the window will open at, since at 2560x1440 the title's landscape takes two cores longer than
    /// all of those together.
    /// </summary>
    public static void Begin(Options options)
    {
        // Until the first scene comes out, the jobs set aside wait, as behind any curtain: a sound's synthesis took a share of
        // the cores that the title waited for.
        Bakery.HoldsAside = true;
        if (Window.OpeningPixels() is { } pixels)
            SceneCatalog.PaintAhead(FirstScene(options), pixels);
    }

    private static string FirstScene(Options options) => options.Scene?.Scene ?? (options.MapTool ? SceneNames.MapTool : SceneNames.Login);

    /// <summary>
    /// Behind a curtain the frame is cheap, and the time until the next goes to the pictures that the curtain waits for. Once the
    /// painters have done all that was asked of them, the next frame comes at the display's pace, as it may lift the curtain,
    /// rather than up to three frames later. Returns when the next frame is due.
    /// </summary>
    private static double HelpBehindCurtain(Stopwatch clock, double due, double paced)
    {
        const double Glance = 0.001;
        while (clock.Elapsed.TotalSeconds < due && !Bakery.HasNothingToPaint)
        {
            if (!Bakery.HelpOnce())
                Rest(Glance);
        }
        return Bakery.HasNothingToPaint ? Math.Min(due, Math.Max(paced, clock.Elapsed.TotalSeconds)) : due;
    }

    /// <summary>Stops a little early, so that where the display keeps the pace no frame is missed.</summary>
    private static void Rest(double seconds)
    {
        const double Early = 0.0005;
        if (seconds > Early)
            SDL_DelayNS((ulong)((seconds - Early) * 1e9));
    }
}
