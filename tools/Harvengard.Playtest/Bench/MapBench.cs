namespace Harvengard.Playtest.Bench;

/// <summary>The marching map, with its land painted beforehand all round the view's circle.</summary>
internal static class MapBench
{
    private const int FramesPerLap = 600;

    public static Action<int> SetUp(Driver driver)
    {
        var march = Benchmark.Perform(BusyScenes.Map, driver);

        // The frames come far faster than a player's, so the land is painted beforehand; otherwise they would show bare silk.
        using var surface = Timing.CreateScreen(driver.Pixels);
        for (int frame = 0; frame < FramesPerLap; frame += FramesPerLap / 12)
        {
            march(frame);
            driver.Settle(surface.Canvas);
        }
        return march;
    }
}
