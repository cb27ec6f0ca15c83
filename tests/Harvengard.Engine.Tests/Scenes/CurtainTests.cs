namespace Harvengard.Engine.Tests.Scenes;

public class CurtainTests
{
    /// <summary>
    /// Behind its curtain a scene is drawn only for what it asks for, on no pixels: the screen shows the curtain alone, and the
    /// scene comes out once a frame of it is complete, then fades in.
    /// </summary>
    [Fact]
    public void AHiddenSceneIsAskedForItsPicturesButOnlyTheCurtainIsPainted()
    {
        var scene = new SlowScene(framesMissing: 3);
        var stage = new Stage(new TestScene(), _ => scene, new SKSizeI(160, 90));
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

    private sealed class SlowScene(int framesMissing) : Scene
    {
        public int Drawn { get; private set; }

        /// <summary>The last frame was drawn on the screen's pixels, not only recorded.</summary>
        public bool OnPixels { get; private set; }

        protected override void DrawWorld(SKCanvas canvas)
        {
            OnPixels = canvas.Surface is not null;
            canvas.Clear(SKColors.Red);
            PictureCache.FrameIsIncomplete |= Drawn++ < framesMissing;
        }
    }
}
