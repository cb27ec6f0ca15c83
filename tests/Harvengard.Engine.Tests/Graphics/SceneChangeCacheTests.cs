namespace Harvengard.Engine.Tests.Graphics;

/// <summary>The cache and the screen's size are the run's, so this runs alone.</summary>
[CollectionDefinition(nameof(SceneChangeCacheTests), DisableParallelization = true)]
public sealed class SceneChangeCacheCollection;

[Collection(nameof(SceneChangeCacheTests))]
public sealed class SceneChangeCacheTests
{
    /// <summary>A tenth of the logical screen: each sprite below is 100 pixels square, so the two screens spared hold two of them.</summary>
    private static readonly SKSizeI Screen = new(160, 90);

    [Fact]
    public void ANewSceneLetsGoOfWhatOnlyTheScenesBeforeItDrewAndKeepsItsOwn()
    {
        int[] paintings = new int[7];
        var sprites = Enumerable.Range(0, paintings.Length).Select(i => new Sprite(SKRect.Create(1000, 1000), canvas =>
        {
            Interlocked.Increment(ref paintings[i]);
            canvas.Clear(SKColors.Red);
        })).ToArray();
        var (former, own) = (sprites[..6], sprites[6]);
        var stage = new Stage(new Host(), name => new Drawing(name == "former" ? former : [own]), Screen);
        using var surface = Surfaces.Create(Screen.Width, Screen.Height);

        Show("former");
        Show("own");
        Array.Clear(paintings);
        Show("former");
        Show("own");

        // Of the six, two were spared for going back; going back kept the one, which the scene before had drawn.
        Assert.Equal((4, 0), (paintings[..6].Sum(), paintings[6]));

        void Show(string scene)
        {
            stage.Load(scene);
            stage.Advance(0);
            for (int frame = 0; frame < 3; frame++)
                stage.Draw(surface.Canvas);
        }
    }

    [Fact]
    public void TheScenesBeforeLetGoOnceTheNewScenesFirstFrameHasAskedWhileItsCurtainIsStillDown()
    {
        var former = Enumerable.Range(0, 6).Select(_ => new Sprite(SKRect.Create(1000, 1000), canvas => canvas.Clear(SKColors.Red))).ToArray();
        using var painting = new ManualResetEventSlim();
        var slow = new Sprite(SKRect.Create(1000, 1000), canvas =>
        {
            painting.Wait();
            canvas.Clear(SKColors.Blue);
        })
        { Heavy = true };
        var stage = new Stage(new Host(), name => new Drawing(name == "former" ? former : [slow]), Screen);
        using var surface = Surfaces.Create(Screen.Width, Screen.Height);
        try
        {
            stage.Load("former");
            stage.Advance(0);
            stage.Draw(surface.Canvas);
            stage.Load("own");
            stage.Advance(0);
            stage.Draw(surface.Canvas);

            // Its own picture is still being painted, so only the two screens spared for going back are held.
            Assert.InRange(PictureCache.UsedBytes, 0, 2 * 4L * Screen.Width * Screen.Height);
        }
        finally
        {
            painting.Set();
            Bakery.WaitUntilIdle();
        }
    }

    private sealed class Drawing(Sprite[] sprites) : Scene
    {
        protected override void DrawWorld(SKCanvas canvas)
        {
            foreach (var sprite in sprites)
                sprite.Draw(canvas, SKPoint.Empty);
        }
    }

    private sealed class Host : IHost
    {
        public string? DownloadsFolder => null;

        public void CopyToClipboard(string text) { }

        public void Log(string message) { }

        public void Quit() { }
    }
}
