/*
 * Checks how a Stage hands time, delayed calls and input to its scene, and what stops when the
 * scene is left. TestScene puts itself on its own stage and counts the steps and world clicks that
 * reach it; its Run advances one step length per frame.
 */
namespace Harvengard.Engine.Tests.Scenes;

public class StageTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 600)]
    [InlineData(2, 1200)]
    public void TimeScaleChangesHowManyStepsRun(float timeScale, int steps)
    {
        var scene = new TestScene { TimeScale = timeScale };
        scene.Run(600);
        Assert.Equal(steps, scene.Steps);
    }

    [Fact]
    public void AStallIsNotCaughtUp()
    {
        var scene = new TestScene();
        // Thirty seconds arrive in one call, yet at most six steps may follow.
        scene.Stage.Advance(30);
        Assert.InRange(scene.Steps, 1, 6);
    }

    [Fact]
    public void DelayedCallsFollowScaledTimeAndDieWithTheirOwner()
    {
        Widget kept = new Spacer(), removed = new Spacer();
        var scene = new TestScene(kept, removed) { TimeScale = 0 };
        List<string> calls = [];
        kept.After(1, () => calls.Add("kept"));
        removed.After(1, () => calls.Add("removed"));
        scene.After(3, () => calls.Add("scene"));

        scene.Run(120);
        Assert.Empty(calls);
        removed.Remove();
        scene.TimeScale = 1;
        scene.Run(120);
        scene.Stage.Load("other");
        scene.Run(300);
        // The removed widget's call goes with it, and the scene's, due at 3, is lost because
        // another scene replaces it first.
        Assert.Equal(["kept"], calls);
    }

    [Fact]
    public void ALeavingSceneTakesNoMoreInputOrSteps()
    {
        int clicks = 0;
        var button = Button.Plain("走", () => clicks++).Centred();
        var scene = new TestScene(button);
        scene.Stage.Load("other", delay: 0.5f);
        scene.Click(button);
        scene.Run(20);
        Assert.Same(scene, scene.Stage.Scene);
        // The first 20 frames end before the half-second delay and these pass it.
        scene.Run(20);
        Assert.Equal(("other", 0, 0), (scene.Stage.Scene.Name, clicks, scene.Steps));
    }

    [Fact]
    public void ADragPansWithinBoundsButNotFromOrOverAPanel()
    {
        var panel = new Panel().Sized(200, 200).Anchored(Align.Start, Align.Start);
        var scene = new TestScene(panel);
        var onPanel = scene.CentreOf(panel);
        SKPoint middle = new(800, 450), aside = new(620, 540);

        scene.Drag(onPanel, middle);
        scene.Drag(middle, onPanel);
        Assert.Equal(Vector2.Zero, scene.Camera.Position);
        scene.Drag(middle, aside);
        // The pointer moved 180 left and 90 down, so 90 pixels make one unit.
        Assert.Equal(new Vector2(2, 1), scene.Camera.Position);
        scene.Move.maxX = 3;
        scene.Drag(middle, aside);
        scene.Move.canzoom = false;
        scene.Drag(middle, aside);
        // The second drag would reach x = 4 but stops at maxX, while y rises to 2; with canzoom
        // off the third moves nothing.
        Assert.Equal((new Vector2(3, 2), 0), (scene.Camera.Position, scene.WorldClicks));
    }
}
