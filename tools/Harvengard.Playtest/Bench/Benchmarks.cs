namespace Harvengard.Playtest.Bench;

/// <summary>Everything that <c>bench</c> measures.</summary>
internal static class Benchmarks
{
    public static IEnumerable<Benchmark> All =>
    [
        .. SessionBenchmarks.All,
        new("save", SaveBench.Run),
    ];
}
