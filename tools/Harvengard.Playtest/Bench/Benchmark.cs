namespace Harvengard.Playtest.Bench;

/// <summary>One measurement of the benchmark. It may yield several figures, whose names begin with its own.</summary>
internal sealed record Benchmark(string Name, Func<IEnumerable<Reading>> Run)
{
    /// <summary>Times whole frames, stepping and the copy to the window included, on each of the screens.</summary>
    /// <param name="setUp">Leads to the screen, and returns what the player does before each numbered frame.</param>
    public static Benchmark OfFrames(string name, Func<Driver, Action<int>> setUp, int frames = 600) =>
        new(name, () => Timing.Screens.SelectMany(screen => Frames($"{name}.{screen.Width}", screen, setUp, frames)));

    /// <summary>Times the frames of a busy staged scene, performed as it is in the window.</summary>
    public static Benchmark OfFrames(string name, StagedScene staged) => OfFrames(name, driver => Perform(staged, driver));

    /// <summary>Stages the scene in the run in hand, loads it and sets it going; gives what to do before each numbered frame.</summary>
    public static Action<int> Perform(StagedScene staged, Driver driver)
    {
        staged.Staging();
        driver.Load(staged.Scene);
        return staged.Perform(driver.Stage) ?? throw new ArgumentException($"{staged.Name} has nothing to perform.");
    }

    private static IEnumerable<Reading> Frames(string name, SKSizeI screen, Func<Driver, Action<int>> setUp, int frames)
    {
        const int WarmUpFrames = 120;
        GlobalManager.StartRun(seed: 1);
        var driver = new Driver(screen);
        var act = setUp(driver);
        using var window = new BenchWindow(screen);
        driver.Settle(window.Canvas);
        var times = Timing.Sample(frames, WarmUpFrames, frame =>
        {
            act(frame);
            driver.Stage.Advance(Scene.StepSeconds);
            driver.Stage.Draw(window.Canvas);
            window.Present();
        });
        return [new(name, times.Median()), new(name + ".p99", times.Percentile(99))];
    }
}
