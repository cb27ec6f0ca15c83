namespace Harvengard.Playtest.Bench;

/// <summary>One measurement of the benchmark. It may yield several figures, whose names begin with its own.</summary>
internal sealed record Benchmark(string Name, Func<IEnumerable<Reading>> Run)
{
    /// <summary>Times whole frames, stepping included.</summary>
    /// <param name="setUp">Leads to the screen, and returns what the player does before each numbered frame.</param>
    public static Benchmark OfFrames(string name, Func<Driver, Action<int>> setUp, int frames = 600) => new(name, () =>
    {
        const int WarmUpFrames = 120;
        GlobalManager.StartRun(seed: 1);
        var driver = new Driver(Timing.Screen);
        var act = setUp(driver);
        using var surface = Timing.CreateScreen();
        driver.Settle(surface.Canvas);
        var times = Timing.Sample(frames, WarmUpFrames, frame =>
        {
            act(frame);
            driver.Stage.Advance(Scene.StepSeconds);
            driver.Stage.Draw(surface.Canvas);
        });
        return [new(name, times.Median()), new(name + ".p99", times.Percentile(99))];
    });
}
