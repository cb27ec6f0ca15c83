using Harvengard.Playtest.Staging;

namespace Harvengard.Playtest.Bench;

/// <summary>The whole of the largest map at top speed, once most of its cities are taken.</summary>
internal static class ObservationBench
{
    public static Action<int> SetUp(Driver driver)
    {
        Observations.Start(driver, "群雄割据[巨]").Run(seconds: 240);
        driver.Scene.TimeScale = 5;
        return _ => { };
    }
}
