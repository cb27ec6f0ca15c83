namespace Harvengard.Playtest;

/// <summary>
/// Times the busy scenes in the real program's window, from the frame log that it writes when asked: the pace that the player
/// sees and what the frames cost, once a scene's first seconds, in which it bakes its art, are over.
/// </summary>
internal static class FramesCommand
{
    /// <summary>The game's log gives a line to every five seconds from when a scene is shown; the first three fall while the art is baked.</summary>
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
            var frames = Watch(arguments.First, scene.Name, size, settling, lines);
            Console.WriteLine($"{name} {frames.Min(line => line.Fps):0.0} fps");
            Console.WriteLine($"{name}.p99 {frames.Max(line => line.P99):0.0} ms");
            Console.WriteLine($"{name}.busy {frames.Select(line => line.Busy).Order().ElementAt(frames.Count / 2):0.0} ms");
            Console.WriteLine($"{name}.busy.p99 {frames.Max(line => line.BusyP99):0.0} ms");
        }
        return true;
    }

    /// <summary>Opens a scene at a size and reads the log's lines on its frames, after the first few of the last scene shown.</summary>
    private static List<FrameLine> Watch(string program, string scene, SKSizeI size, int settling, int lines)
    {
        using var window = new SizedWindow(program, scene, size);
        List<FrameLine> kept = [];
        for (int seen = 0; kept.Count < lines;)
        {
            string line = window.Read(Patience) ?? throw new InvalidOperationException($"{scene} wrote no frame times for a minute.");
            // A scene shown starts the lines that are wanted afresh.
            if (line.StartsWith("scene ", StringComparison.Ordinal))
                (seen, kept) = (0, []);
            else if (FrameLine.Parse(line) is { } frames && seen++ >= settling)
                kept.Add(frames);
        }
        return kept;
    }
}
