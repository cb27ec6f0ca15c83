using System.Diagnostics;

namespace Harvengard.Playtest.Bench;

/// <summary>Stopwatch work, in milliseconds.</summary>
internal static class Timing
{
    /// <summary>The logical size, and a large monitor's: the two screens that every frame is timed on.</summary>
    public static readonly SKSizeI[] Screens = [new(1600, 900), new(2560, 1440)];

    /// <summary>The screen for figures that time no frames.</summary>
    public static SKSizeI Screen => Screens[0];

    public static SKSurface CreateScreen() => CreateScreen(Screen);

    public static SKSurface CreateScreen(SKSizeI size) => Surfaces.Create(size.Width, size.Height, opaque: true);

    public static double Of(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Times numbered runs, of which the first few only warm up.</summary>
    public static double[] Sample(int runs, int warmUp, Action<int> run) =>
        Enumerable.Range(0, warmUp + runs).Select(i => Of(() => run(i))).ToArray()[warmUp..];

    public static double Median(this double[] times) => times.Percentile(50);

    public static double Percentile(this double[] times, int percent) => times.Order().ElementAt((times.Length - 1) * percent / 100);
}
