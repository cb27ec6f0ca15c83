using Harvengard.Engine.Graphics;

namespace Harvengard.Game.Tests.Staging;

public class BusySceneTests
{
    private const int Frames = 300;

    public static TheoryData<string> Names => [.. BusyScenes.All.Select(scene => scene.Name)];

    /// <summary>Frames are timed in these scenes for as long as a measurement lasts, so none may end or be covered by what it announces.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void ABusySceneStaysAsItWasSetGoingWhilePerformed(string name)
    {
        var staged = StagedScenes.Find(name)!;
        staged.Stage();
        var driver = new Driver();
        driver.Stage.Load(staged.Scene);
        var perform = staged.Perform(driver.Stage)!;
        var scene = driver.Scene;
        perform(0);
        var popups = scene.Popups.ToList();
        using var surface = Surfaces.Create(320, 180, opaque: true);
        for (int frame = 1; frame <= Frames; frame++)
        {
            driver.Advance(Scene.StepSeconds);
            if (frame % 60 == 0)
                driver.Stage.Draw(surface.Canvas);
            perform(frame);
        }

        Assert.Same(scene, driver.Scene);
        Assert.Equal(staged.Scene, scene.Name);
        Assert.Equal(popups, scene.Popups);
    }
}
