using System.Diagnostics;

namespace Harvengard.Playtest;

/// <summary>
/// Times the busy scenes in the real program's window, from the frame log that it writes when asked, as the player meets them:
/// the wait from launch to the first scene, the pace of the last scene's first five seconds, of the seconds before it settles,
/// and once settled, with what the settled frames cost.
/// </summary>
internal static class FramesCommand
{
    /// <summary>The game's log gives a line to every five seconds from when a scene is shown; by the fourth its art is baked.</summary>
    private const int SettlingSeconds = 15;

    private const int SecondsPerLine = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static bool Run(Arguments arguments)
    {
        var size = arguments.Size("--size", new SKSizeI(1600, 900));
        int lines = Math.Max(1, arguments.Number("--seconds", 20) / SecondsPerLine);
        int settling = arguments.Number("--settling", SettlingSeconds) / SecondsPerLine;
        string only = arguments.Optional("--only") ?? "";
        Console.WriteLine($"cores {Environment.ProcessorCount} cores");
        // Any staged scene by its whole name; else the busy scenes whose names hold the text.
        IEnumerable<StagedScene> scenes = StagedScenes.Find(only) is { } named
            ? [named]
            : BusyScenes.Timed.Where(scene => scene.Name.Contains(only, StringComparison.Ordinal));
        foreach (var scene in scenes)
        {
            string name = $"window.{scene.Name.Replace("busy-", "", StringComparison.Ordinal)}.{size.Width}";
            var watched = Watch(arguments.First, scene.Name, size, settling, lines);
            var (first, early, settled) = (watched.Lines[0], watched.Lines[1..Math.Max(1, settling)], watched.Lines[settling..]);
            Console.WriteLine($"{name}.launch {watched.FirstShown.TotalSeconds:0.00} s{(watched.Unfinished ? ", the curtain gave up" : "")}");
            Console.WriteLine($"{name}.first {first.Fps:0.0} fps");
            Console.WriteLine($"{name}.first.p99 {first.P99:0.0} ms");
            if (early.Count > 0)
                Console.WriteLine($"{name}.early {early.Min(line => line.Fps):0.0} fps");
            Console.WriteLine($"{name} {settled.Min(line => line.Fps):0.0} fps");
            Console.WriteLine($"{name}.p99 {settled.Max(line => line.P99):0.0} ms");
            Console.WriteLine($"{name}.busy {settled.Select(line => line.Busy).Order().ElementAt(settled.Count / 2):0.0} ms");
            Console.WriteLine($"{name}.busy.p99 {settled.Max(line => line.BusyP99):0.0} ms");
        }
        return true;
    }

    /// <summary>
    /// Opens a scene at a size and reads the log's lines on the last scene shown, its first ones included, with the time from
    /// launch until the first scene came out.
    /// </summary>
    private static Watched Watch(string program, string scene, SKSizeI size, int settling, int lines)
    {
        var launched = Stopwatch.StartNew();
        using var window = new SizedWindow(program, scene, size);
        TimeSpan? firstShown = null;
        bool unfinished = false;
        List<FrameLine> kept = [];
        while (kept.Count < settling + lines)
        {
            string line = window.Read(Patience) ?? throw new InvalidOperationException($"{scene} wrote no frame times for a minute.");
            // A scene shown starts the lines that are wanted afresh.
            if (line.StartsWith("scene ", StringComparison.Ordinal))
                (firstShown, kept) = (firstShown ?? launched.Elapsed, []);
            else if (line.StartsWith("shown ", StringComparison.Ordinal))
                unfinished |= line.EndsWith("unfinished", StringComparison.Ordinal);
            else if (FrameLine.Parse(line) is { } frames)
                kept.Add(frames);
        }
        return new(kept, firstShown!.Value, unfinished);
    }

    /// <summary>The log's lines on the last scene shown, from its first, and how long the first scene took to come out.</summary>
    private sealed record Watched(List<FrameLine> Lines, TimeSpan FirstShown, bool Unfinished);
}
