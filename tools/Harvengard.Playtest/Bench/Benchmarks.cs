namespace Harvengard.Playtest.Bench;

/// <summary>Everything that <c>bench</c> measures.</summary>
internal static class Benchmarks
{
    public static IEnumerable<Benchmark> All =>
    [
        Benchmark.OfFrames("frame.battle", BattleBench.Melee),
        new("step.battle", BattleBench.Steps),
        .. SessionBenchmarks.All,
        Benchmark.OfFrames("frame.defence", DefenceBench.SetUp),
        Benchmark.OfFrames("frame.map", MapBench.SetUp),
        Benchmark.OfFrames("frame.panel", PanelBench.SetUp),
        Benchmark.OfFrames("frame.observation", ObservationBench.SetUp),
        new("save", SaveBench.Run),
    ];
}
