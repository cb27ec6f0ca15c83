using Harvengard.Playtest.Staging;

namespace Harvengard.Playtest.Bench;

/// <summary>The list of 500 generals over the courtyard, leafed through at four pages a second.</summary>
internal static class PanelBench
{
    private const int FramesPerPage = 15;

    public static Action<int> SetUp(Driver driver)
    {
        StagedCourt.Start(generals: 500);
        driver.Load(SceneNames.NeiZheng).Click("将领");
        var (next, first) = (driver.Find("下一页"), driver.Find("首页"));
        return frame =>
        {
            if (frame % FramesPerPage != 0)
                return;
            var point = (next.IsEnabled ? next : first).Bounds.Centre();
            driver.Stage.Input.PointerDown(point);
            driver.Stage.Input.PointerUp(point);
        };
    }
}
