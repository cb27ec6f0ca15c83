namespace Harvengard.Engine.Tests.Ui;

/// <summary>Alone, since other tests keep frames for a while, under which a popup comes out at once.</summary>
[CollectionDefinition(nameof(PopupTests), DisableParallelization = true)]
[Collection(nameof(PopupTests))]
public sealed class PopupTests
{
    /// <summary>
    /// A new popup whose pictures are not yet painted stays hidden while the painters paint them, rather than hold up a frame
    /// with painting them on its own thread, and then comes out whole.
    /// </summary>
    [Fact]
    public void ANewPopupWaitsHiddenForItsPicturesAndThenComesOutWhole()
    {
        int frameThread = Environment.CurrentManagedThreadId, paintedHere = 0;
        var backdrop = new Sprite(SKRect.Create(200, 100), canvas =>
        {
            paintedHere += Environment.CurrentManagedThreadId == frameThread ? 1 : 0;
            canvas.Clear(SKColors.Red);
        });
        var scene = new TestScene();
        using var screen = SKSurface.Create(new SKImageInfo(1600, 900));
        SKColor Frame()
        {
            screen.Canvas.Clear(SKColors.Black);
            scene.Stage.Draw(screen.Canvas);
            scene.Stage.Advance(1 / 60f);
            using var pixels = screen.PeekPixels();
            return pixels.GetPixelColor(800, 450);
        }
        for (int frame = 0; frame < 30; frame++)
            Frame();

        scene.Open(new Notice(backdrop));
        var hidden = Frame();
        Bakery.WaitUntilIdle();
        for (int frame = 0; frame < 30; frame++)
            Frame();

        Assert.Equal((false, SKColors.Red, 0), (hidden == SKColors.Red, Frame(), paintedHere));
    }

    /// <summary>
    /// A click or a key that reaches a popup before the player has seen it does nothing, to it or to what lies under it; once it
    /// has come out, the same click and key work.
    /// </summary>
    [Fact]
    public void AHiddenPopupTakesNoClickOrKeyUntilItHasComeOut()
    {
        int under = 0;
        var scene = new TestScene(new Label("下").OnClick(() => under++));
        using var screen = SKSurface.Create(new SKImageInfo(1600, 900));
        for (int frame = 0; frame < 30; frame++)
            scene.Stage.Draw(screen.Canvas);
        var panel = scene.Open(new Side(new Sprite(SKRect.Create(200, 100), canvas => canvas.Clear(SKColors.Red))));
        void Answer()
        {
            scene.Stage.Draw(screen.Canvas);
            var button = scene.CentreOf(panel.Answer);
            scene.Input.PointerDown(button);
            scene.Input.PointerUp(button);
            scene.Input.PressKey(Key.Enter);
        }

        Answer();
        var hidden = (panel.Answers, under);
        Bakery.WaitUntilIdle();
        Answer();
        Assert.Equal(((0, 0), (2, 0)), (hidden, (panel.Answers, under)));
    }

    private sealed class Side : SidePanel
    {
        public Side(Sprite backdrop) : base("旁")
        {
            var answer = Button.Plain("好", () => Answers++);
            Body = new Column(new Backdrop(backdrop).Sized(200, 100), answer);
            Default = answer;
            Answer = answer;
        }

        public Button Answer { get; }
        public int Answers { get; private set; }
    }

    private sealed class Notice : Dialog
    {
        public Notice(Sprite backdrop) : base("报") => Body = new Backdrop(backdrop).Sized(200, 100);
    }

    private sealed class Backdrop(Sprite sprite) : Widget
    {
        protected override void Paint(SKCanvas canvas) => sprite.Draw(canvas, Bounds.Location);
    }
}
