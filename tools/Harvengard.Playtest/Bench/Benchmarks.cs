/*
 * Lists the benchmarks in the order in which BenchCommand runs and prints them. An entry holds its
 * work as a function, which measures only once Run is called.
 */
namespace Harvengard.Playtest.Bench;

/// <summary>Everything that <c>bench</c> measures.</summary>
internal static class Benchmarks
{
    public static IEnumerable<Benchmark> All =>
    [
        Benchmark.OfFrames("frame.battle", BusyScenes.Battle),
        new("step.battle", BattleBench.Steps),
        .. SessionBenchmarks.All,
        Benchmark.OfFrames("frame.defence", BusyScenes.Defence),
        Benchmark.OfFrames("frame.map", MapBench.SetUp),
        Benchmark.OfFrames("frame.panel", BusyScenes.Generals),
        Benchmark.OfFrames("frame.observation", BusyScenes.Observation),
        new("save", SaveBench.Run),
    ];
}
