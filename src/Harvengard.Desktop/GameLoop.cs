using System.Diagnostics;
using Harvengard.Game.Common;
using Harvengard.Game.Sound;

namespace Harvengard.Desktop;

/// <summary>Input, time and drawing, over and over, until the window closes.</summary>
internal static class GameLoop
{
    public static void Run(Options options)
    {
        using var window = new Window(options.Software);
        var stage = SceneCatalog.CreateStage(window, window.Pixels);
        using var speaker = new Speaker(stage.Mixer);
        var events = new EventPump(window, stage);
        stage.SceneShown += scene => Console.Error.WriteLine($"scene {scene.Name}");
        stage.Load(options.Scene?.Scene ?? (options.MapTool ? SceneNames.MapTool : SceneNames.Login));
        var perform = options.Scene?.Perform(stage);
        Sounds.Prefetch();

        var log = FrameLog.FromEnvironment();
        var sinceFrame = Stopwatch.StartNew();
        for (int frame = 0; !window.IsClosing; frame++)
        {
            float seconds = (float)sinceFrame.Elapsed.TotalSeconds;
            sinceFrame.Restart();
            events.Pump();
            log?.Mark(FramePart.Pump);
            perform?.Invoke(frame);
            stage.Advance(seconds);
            log?.Mark(FramePart.Advance);
            window.Show(stage, log);
            Rest(window.FrameSeconds - sinceFrame.Elapsed.TotalSeconds);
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
