using System.Diagnostics;

namespace Harvengard.Playtest.Bench;

/// <summary>Stopwatch work, in milliseconds.</summary>
internal static class Timing
{
    public static readonly SKSizeI Screen = new(1280, 720);

    public static SKSurface CreateScreen() => Surfaces.Create(Screen.Width, Screen.Height, opaque: true);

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
