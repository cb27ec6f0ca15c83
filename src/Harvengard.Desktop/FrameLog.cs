using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Harvengard.Engine.Graphics;

namespace Harvengard.Desktop;

/// <summary>
/// For developers: every few seconds, the frames' pace, what each part of a frame cost and what the process holds, on the error stream.
/// Off unless the environment sets <see cref="Switch"/>.
/// </summary>
internal sealed class FrameLog
{
    public const string Switch = "HARVENGARD_FRAME_LOG";

    private const double SecondsPerLine = 5;

    /// <summary>A frame this long is a stall that a player sees, and it gets a line of its own saying where its time went.</summary>
    private const double LongFrameMilliseconds = 100;

    private static readonly string[] PartNames = ["pump", "advance", "draw", "present", "rest"];

    private readonly List<double>[] parts = [.. PartNames.Select(_ => new List<double>())];
    private readonly List<double> intervals = [];

    /// <summary>Each frame but its rest: what the frame cost, whatever the pace.</summary>
    private readonly List<double> busy = [];
    private readonly Stopwatch sinceLine = Stopwatch.StartNew();
    private long frameStart = Stopwatch.GetTimestamp();
    private long lastMark = Stopwatch.GetTimestamp();

    /// <summary>The runtime's own work since the last line: methods compiled and the time for it, collections and their pauses.</summary>
    private (long Methods, TimeSpan Compiling, int Collections, TimeSpan Paused) runtimeAtLine = RuntimeWork();

    /// <summary>The pictures that frames had painted themselves by the last line.</summary>
    private (TimeSpan Time, long Count) paintedAtLine = PictureCache.PaintedOnFrames;

    /// <summary>The pictures that frames had flipped or tinted themselves by the last line.</summary>
    private (TimeSpan Time, long Count) derivedAtLine = PictureCache.DerivedOnFrames;

    /// <summary>The longest that a collection stopped the frames since the last line, as far as the last of each frame tells.</summary>
    private TimeSpan longestPause;
    private int collectionsSeen;

    /// <summary>The runtime's work when the frame began, for the line on a long frame.</summary>
    private (long Methods, TimeSpan Compiling, int Collections, TimeSpan Paused) runtimeAtFrame = RuntimeWork();

    private FrameLog()
    {
    }

    /// <summary>Null unless a developer asked for the log.</summary>
    public static FrameLog? FromEnvironment() => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Switch)) ? null : new FrameLog();

    /// <summary>
    /// Says how long after launch a scene came out, and whether unfinished, and starts the lines afresh: its first seconds are
    /// the ones that a player sees first.
    /// </summary>
    public void Shown(Scene scene, bool unfinished)
    {
        double seconds = (DateTime.UtcNow - Process.GetCurrentProcess().StartTime.ToUniversalTime()).TotalSeconds;
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"shown {scene.Name} {seconds:0.000} s after launch{(unfinished ? ", unfinished" : "")}"));
        Restart();
    }

    private void Restart()
    {
        intervals.Clear();
        busy.Clear();
        foreach (var times in parts)
            times.Clear();
        sinceLine.Restart();
        runtimeAtLine = RuntimeWork();
        paintedAtLine = PictureCache.PaintedOnFrames;
        derivedAtLine = PictureCache.DerivedOnFrames;
        longestPause = TimeSpan.Zero;
    }

    /// <summary>Ends a part of the frame, which began where the previous part ended.</summary>
    public void Mark(FramePart part)
    {
        long now = Stopwatch.GetTimestamp();
        parts[(int)part].Add(Stopwatch.GetElapsedTime(lastMark, now).TotalMilliseconds);
        lastMark = now;
    }

    /// <summary>Ends a frame, and every few seconds writes a line on those since the last.</summary>
    public void EndFrame()
    {
        if (GC.CollectionCount(0) != collectionsSeen)
        {
            collectionsSeen = GC.CollectionCount(0);
            foreach (var pause in GC.GetGCMemoryInfo().PauseDurations)
                longestPause = pause > longestPause ? pause : longestPause;
        }
        long now = Stopwatch.GetTimestamp();
        intervals.Add(Stopwatch.GetElapsedTime(frameStart, now).TotalMilliseconds);
        busy.Add(intervals[^1] - parts[(int)FramePart.Rest][^1]);
        (frameStart, lastMark) = (now, now);
        if (intervals[^1] >= LongFrameMilliseconds)
            WriteLongFrame();
        runtimeAtFrame = RuntimeWork();
        if (sinceLine.Elapsed.TotalSeconds < SecondsPerLine)
            return;
        double seconds = sinceLine.Elapsed.TotalSeconds;
        var line = new System.Text.StringBuilder().Append(CultureInfo.InvariantCulture, $"frames {intervals.Count / seconds:0.0} fps {Spread(intervals)}, busy {Spread(busy)}");
        for (int part = 0; part < parts.Length; part++)
            line.Append(CultureInfo.InvariantCulture, $" | {PartNames[part]} {Spread(parts[part])}");
        line.Append(CultureInfo.InvariantCulture, $" | longest {intervals.Max():0} ms");
        var painted = PictureCache.PaintedOnFrames;
        line.Append(CultureInfo.InvariantCulture, $" | painted {painted.Count - paintedAtLine.Count} in {(painted.Time - paintedAtLine.Time).TotalMilliseconds:0} ms");
        var derived = PictureCache.DerivedOnFrames;
        line.Append(CultureInfo.InvariantCulture, $", derived {derived.Count - derivedAtLine.Count} in {(derived.Time - derivedAtLine.Time).TotalMilliseconds:0} ms");
        var runtime = RuntimeWork();
        line.Append(CultureInfo.InvariantCulture, $" | jit {runtime.Methods - runtimeAtLine.Methods} in {(runtime.Compiling - runtimeAtLine.Compiling).TotalMilliseconds:0} ms");
        line.Append(CultureInfo.InvariantCulture, $" | gc {runtime.Collections - runtimeAtLine.Collections} paused {(runtime.Paused - runtimeAtLine.Paused).TotalMilliseconds:0.0} ms, longest {longestPause.TotalMilliseconds:0.0} ms");
        const double Megabyte = 1 << 20;
        var heap = GC.GetGCMemoryInfo();
        line.Append(CultureInfo.InvariantCulture,
            $" | held {Environment.WorkingSet / Megabyte:0} MB: pictures {PictureCache.UsedBytes / Megabyte:0}, managed {heap.HeapSizeBytes / Megabyte:0}")
            .Append(CultureInfo.InvariantCulture,
            $" of {heap.TotalCommittedBytes / Megabyte:0}, skia {(SKGraphics.GetResourceCacheTotalBytesUsed() + SKGraphics.GetFontCacheUsed()) / Megabyte:0}");
        if (NativeHeap.Usage() is { } native)
            line.Append(CultureInfo.InvariantCulture, $", native {native.InUse / Megabyte:0} and {native.Free / Megabyte:0} free, mapped {native.Mapped / Megabyte:0}");
        Console.Error.WriteLine(line);
        Restart();
    }

    private void WriteLongFrame()
    {
        var line = new System.Text.StringBuilder().Append(CultureInfo.InvariantCulture, $"long frame {intervals[^1]:0} ms");
        // A scene shown within the frame starts the lines afresh, after the parts of the frame before it.
        for (int part = 0; part < parts.Length; part++)
        {
            string spent = parts[part] is [.., double last] ? last.ToString("0.0 ms", CultureInfo.InvariantCulture) : "-";
            line.Append(CultureInfo.InvariantCulture, $" | {PartNames[part]} {spent}");
        }
        var runtime = RuntimeWork();
        line.Append(CultureInfo.InvariantCulture, $" | jit {runtime.Methods - runtimeAtFrame.Methods} in {(runtime.Compiling - runtimeAtFrame.Compiling).TotalMilliseconds:0} ms");
        line.Append(CultureInfo.InvariantCulture, $" | gc {runtime.Collections - runtimeAtFrame.Collections} paused {(runtime.Paused - runtimeAtFrame.Paused).TotalMilliseconds:0.0} ms");
        Console.Error.WriteLine(line);
    }

    private static (long Methods, TimeSpan Compiling, int Collections, TimeSpan Paused) RuntimeWork() =>
        (JitInfo.GetCompiledMethodCount(), JitInfo.GetCompilationTime(), GC.CollectionCount(0), GC.GetTotalPauseDuration());

    /// <summary>Median and 99th percentile, in milliseconds.</summary>
    private static string Spread(List<double> times)
    {
        if (times.Count == 0)
            return "-";
        times.Sort();
        double At(int percent) => times[(times.Count - 1) * percent / 100];
        return string.Create(CultureInfo.InvariantCulture, $"{At(50):0.0}/{At(99):0.0} ms");
    }
}
