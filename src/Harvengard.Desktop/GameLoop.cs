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

    /// <param name="firstScene">The scene to open in place of the one that the options choose.</param>
    public static void Run(Options options, string? firstScene = null)
    {
        bool isChosen = firstScene is null;
        firstScene ??= options.Scene?.Scene ?? (options.MapTool ? SceneNames.MapTool : SceneNames.Login);
        // The window takes a while to open, which the other cores can spend on the first scene.
        SceneCatalog.Foresee(firstScene);
        using var window = new Window(options.Software);
        var stage = SceneCatalog.CreateStage(window, window.Pixels);
        using var speaker = new Speaker(stage.Mixer);
        var events = new EventPump(window, stage);
        var log = FrameLog.FromEnvironment();
        stage.SceneShown += scene => Console.Error.WriteLine($"scene {scene.Name}");
        stage.SceneShown += scene => log?.Shown(scene, stage.ShownUnfinished);
        stage.SceneShown += _ => Sounds.Prefetch();
        stage.Load(firstScene);
        var perform = isChosen ? options.Scene?.Perform(stage) : null;

        var clock = Stopwatch.StartNew();
        double lastFrame = 0, due = 0;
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
            // Frames are due at the display's pace from the first on, so that waking early does not add up to extra frames;
            // one that came late does not make the next ones hurry.
            now = clock.Elapsed.TotalSeconds;
            double paced = due + window.FrameSeconds;
            due = Math.Max(due + window.FrameSeconds * (stage.IsBehindCurtain ? CurtainPace : 1), now);
            // Behind a curtain the frame is cheap, and the rest of it goes to the pictures that the curtain waits for.
            bool isHelping = stage.IsBehindCurtain;
            while (isHelping && clock.Elapsed.TotalSeconds < due)
                isHelping = Bakery.HelpOnce();
            // Once none is left to help with, frames come at the display's pace again, so that the curtain lifts as soon as the
            // painters finish the last, rather than up to three frames later.
            now = clock.Elapsed.TotalSeconds;
            if (stage.IsBehindCurtain && !isHelping)
                due = Math.Min(due, Math.Max(paced, now));
            Rest(due - now);
            log?.Mark(FramePart.Rest);
            log?.EndFrame();
        }
    }

    /// <summary>Stops a little early, so that where the display keeps the pace no frame is missed.</summary>
    private static void Rest(double seconds)
    {
        const double Early = 0.0005;
        if (seconds > Early)
            SDL_DelayNS((ulong)((seconds - Early) * 1e9));
    }
}
