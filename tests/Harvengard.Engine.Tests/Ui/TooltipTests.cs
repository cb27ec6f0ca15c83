/*
 * Checks when the stage shows a widget's tip and when it takes it away. Each test puts the pointer
 * on a widget, runs a number of frames and reads TipShown, so time is counted in frames and not by
 * a clock.
 */
namespace Harvengard.Engine.Tests.Ui;

public class TooltipTests
{
    private static readonly Tip Money = new("钱币 250", "本月钱币收入 0");

    [Fact]
    public void AWidgetTellsOfItselfOnceThePointerRestsOnItUntilThePointerMovesOrPresses()
    {
        var told = new Label("钱").Sized(90, 30).Tipped(Money.Title, Money.Text);
        var inButton = new Label("粮");
        var button = new Row(inButton).Sized(90, 30).OnClick(() => { }).Tipped("粮草");
        var plain = new Label("宝").Sized(90, 30);
        var scene = new TestScene(new Row(told, button, plain).Anchored(Align.Start, Align.Start));

        // Twenty frames of rest are too few for the tip, and twenty more must be enough.
        Rest(scene, told, frames: 20);
        Assert.Null(scene.Stage.TipShown);
        scene.Run(20);
        Assert.Equal(Money, scene.Stage.TipShown);

        scene.Input.PointerDown(scene.CentreOf(told));
        // The pointer still lies on the widget, yet no rest during a held press may bring the tip
        // back.
        scene.Run(60);
        Assert.Null(scene.Stage.TipShown);
        scene.Input.PointerUp(scene.CentreOf(told));

        // The pointer is on the label inside, which has no tip, so the tip must come from the row
        // around it.
        Rest(scene, inButton, frames: 60);
        Assert.Equal(new Tip("粮草"), scene.Stage.TipShown);
        Rest(scene, plain, frames: 60);
        Assert.Null(scene.Stage.TipShown);
    }

    [Fact]
    public void ADialogOverAWidgetKeepsItsTipUntold()
    {
        var told = new Label("钱").Sized(90, 30).Tipped(Money.Title);
        var scene = new TestScene(told.Centred());
        scene.Open(new Question());

        Rest(scene, told, frames: 60);
        Assert.Null(scene.Stage.TipShown);
    }

    private static void Rest(TestScene scene, Widget widget, int frames)
    {
        scene.Input.PointerMove(scene.CentreOf(widget));
        scene.Run(frames);
    }

    private sealed class Question : Dialog
    {
        public Question() : base("问") => Body = Button.Plain("好", DestroySelf);
    }
}
