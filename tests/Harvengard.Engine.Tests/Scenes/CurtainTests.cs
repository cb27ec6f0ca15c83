namespace Harvengard.Engine.Tests.Scenes;

/// <summary>Alone, since whether the jobs set aside may start is the bakery's, which every stage sets.</summary>
[CollectionDefinition(nameof(CurtainTests), DisableParallelization = true)]
[Collection(nameof(CurtainTests))]
public class CurtainTests
{
    /// <summary>
    /// Behind its curtain a scene is drawn only for what it asks for, on no pixels: the screen shows the curtain alone, and the
    /// scene comes out once a frame of it is complete, then fades in.
    /// </summary>
    [Fact]
    public void AHiddenSceneIsAskedForItsPicturesButOnlyTheCurtainIsPainted()
    {
        var (scene, stage) = Staged();
        using var screen = SKSurface.Create(new SKImageInfo(160, 90));
        bool shown = false;
        stage.SceneShown += _ => shown = true;
        stage.Show(scene);

        List<(bool Shown, bool OnPixels, SKColor Centre)> frames = [];
        for (int frame = 0; frame < 40; frame++)
        {
            stage.Draw(screen.Canvas);
            stage.Advance(1 / 60f);
            using var pixels = screen.PeekPixels();
            frames.Add((shown, scene.OnPixels, pixels.GetPixelColor(80, 45)));
        }

        Assert.Equal(40, scene.Drawn);
        Assert.All(frames[..4], frame => Assert.Equal(Theme.Lacquer, frame.Centre));
        Assert.Equal([false, false, false, true], frames[..4].Select(frame => frame.Shown));
        Assert.Equal([false, false, false, false, true], frames[..5].Select(frame => frame.OnPixels));
        Assert.Equal(SKColors.Red, frames[^1].Centre);
    }

    /// <summary>
    /// A job set aside, such as a sound's synthesis, would share the cores with a hidden scene's pictures even at the lowest
    /// priority: it waits until the curtain lifts.
    /// </summary>
    [Fact]
    public void AJobSetAsideWaitsForTheCurtainToLift()
    {
        var (scene, stage) = Staged();
        using var screen = SKSurface.Create(new SKImageInfo(160, 90));
        bool shown = false;
        stage.SceneShown += _ => shown = true;
        stage.Show(scene);
        using var ran = new ManualResetEventSlim();
        Bakery.RunAside(ran.Set);

        List<bool> ranWhileHidden = [];
        while (!shown)
        {
            ranWhileHidden.Add(ran.Wait(30));
            stage.Draw(screen.Canvas);
            stage.Advance(1 / 60f);
        }

        Assert.Equal([false, false, false, false], ranWhileHidden);
        Assert.True(ran.Wait(TimeSpan.FromSeconds(5)));
    }

    /// <summary>
    /// A change that takes longer than a frame, such as a chart whose world is built as the player starts it, waits until the
    /// curtain has been drawn over the scene as it was, and the curtain lifts once a frame after the change is complete.
    /// </summary>
    [Fact]
    public void AChangeBehindTheCurtainComesAfterTheCurtainAndLiftsWithItsPictures()
    {
        var (scene, stage) = Staged();
        using var screen = SKSurface.Create(new SKImageInfo(160, 90));
        int shown = 0;
        stage.SceneShown += _ => shown++;
        stage.Show(scene);
        while (shown == 0)
        {
            stage.Draw(screen.Canvas);
            stage.Advance(1 / 60f);
        }

        bool changed = false;
        stage.Cover(() => (changed, scene.FramesMissing) = (true, 2));
        List<(bool Changed, int Shown, SKColor Centre)> frames = [];
        for (int frame = 0; frame < 5; frame++)
        {
            stage.Advance(1 / 60f);
            stage.Draw(screen.Canvas);
            using var pixels = screen.PeekPixels();
            frames.Add((changed, shown, pixels.GetPixelColor(80, 45)));
        }

        Assert.Equal([false, true, true, true, true], frames.Select(frame => frame.Changed));
        Assert.Equal([1, 1, 1, 2, 2], frames.Select(frame => frame.Shown));
        Assert.All(frames[..4], frame => Assert.Equal(Theme.Lacquer, frame.Centre));
        Assert.NotEqual(Theme.Lacquer, frames[^1].Centre);
    }

    /// <summary>A small stage for a scene whose first three frames are incomplete.</summary>
    private static (SlowScene Scene, Stage Stage) Staged()
    {
        var scene = new SlowScene(framesMissing: 3);
        return (scene, new Stage(new TestScene(), _ => scene, new SKSizeI(160, 90)));
    }

    private sealed class SlowScene(int framesMissing) : Scene
    {
        public int Drawn { get; private set; }

        /// <summary>How many frames to come will still lack a picture.</summary>
        public int FramesMissing { get; set; } = framesMissing;

        /// <summary>The last frame was drawn on the screen's pixels, not only recorded.</summary>
        public bool OnPixels { get; private set; }

        protected override void DrawWorld(SKCanvas canvas)
        {
            OnPixels = canvas.Surface is not null;
            canvas.Clear(SKColors.Red);
            PictureCache.FrameIsIncomplete |= FramesMissing-- > 0;
            Drawn++;
        }
    }
}
