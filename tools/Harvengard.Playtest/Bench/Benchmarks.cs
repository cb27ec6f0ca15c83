namespace Harvengard.Playtest.Bench;

/// <summary>Everything that <c>bench</c> measures.</summary>
internal static class Benchmarks
{
    public static IEnumerable<Benchmark> All =>
    [
        .. SessionBenchmarks.All,
        Benchmark.OfFrames("frame.defence", DefenceBench.SetUp),
        Benchmark.OfFrames("frame.map", MapBench.SetUp),
        new("save", SaveBench.Run),
    ];
}
