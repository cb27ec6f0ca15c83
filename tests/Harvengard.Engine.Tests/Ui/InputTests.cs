/*
 * Sends pointer and key events through a TestScene and checks which control acts, what stays still
 * and what the world underneath receives. Handlers write to local counters and lists, which are
 * compared after each step together with the scene's WorldClicks and Popups. The small popups at
 * the end give the tests a side panel, a dialog with a default answer and one without.
 */
namespace Harvengard.Engine.Tests.Ui;

public class InputTests
{
    [Fact]
    public void ADialogBlocksAllUnderItAndASidePanelOnlyItself()
    {
        int clicks = 0;
        var button = Button.Plain("钮", () => clicks++).Anchored(Align.End, Align.End);
        var scene = new TestScene(button);
        var side = scene.Open(new Side());
        var dialog = side.Open(new Question());
        void ClickAround()
        {
            scene.Click(button);
            scene.Click(side.Title);
            // A drag of a single point presses and releases in one place, here on the bare world
            // beside the panel.
            scene.Drag(new SKPoint(800, 50));
        }

        ClickAround();
        Assert.Equal((0, 0), (clicks, scene.WorldClicks));
        dialog.DestroySelf();
        ClickAround();
        // With only the side panel left, the button and the world get one click each, while the
        // click on the panel's title reaches neither.
        Assert.Equal((1, 1), (clicks, scene.WorldClicks));
        side.Open(new Question());
        // Closing the panel must also close the question that was opened from it.
        side.DestroySelf();
        Assert.Empty(scene.Popups);
    }

    [Fact]
    public void APressDoesNotActInWhatOpenedWhileItWasHeld()
    {
        var scene = new TestScene();
        var dialog = scene.Open(new Question());
        // The point is taken while the dialog is open, then the dialog is closed, so that the
        // press lands where its answer will be once it opens again.
        var point = scene.CentreOf(dialog.Answer);
        dialog.DestroySelf();

        scene.Input.PointerDown(point);
        scene.Open(dialog);
        scene.Input.PointerUp(point);
        Assert.True(dialog.IsOpen);
        Assert.Equal(0, scene.WorldClicks);
    }

    [Fact]
    public void ASilentControlActsLikeAnyOtherAndTheClickNamesTheControlNotWhatLiesOnIt()
    {
        List<string> acted = [], heard = [];
        var loud = Button.Plain("响", () => acted.Add("loud")).Anchored(Align.Start, Align.Start);
        var caption = new Label("静");
        var quiet = new Card(caption).OnClick(() => acted.Add("quiet")).Silent().Anchored(Align.End, Align.End);
        var scene = new TestScene(loud, quiet);
        scene.Input.Clicked += control => heard.Add(control.IsSilent ? "silent" : "sounds");

        scene.Click(loud);
        // The click lands on the caption, but the card must be the control reported, so the
        // handler hears "silent".
        scene.Click(caption);
        Assert.Equal(["loud", "quiet"], acted);
        Assert.Equal(["sounds", "silent"], heard);
    }

    [Fact]
    public void AListBuildsOnlyRowsInViewAndADragScrollsWithoutClicking()
    {
        List<int> items = [.. Enumerable.Range(0, 10_000)], clicked = [];
        var list = new ScrollList<int>(() => items, 50, item => new Label($"{item}").OnClick(() => clicked.Add(item)));
        var scene = new TestScene(list);

        // Dragging up by 500 scrolls ten rows of 50, so the click at 25 falls on item 10. The drag
        // itself adds nothing to the clicked items.
        scene.Drag(new SKPoint(100, 825), new SKPoint(100, 325));
        scene.Drag(new SKPoint(100, 25));
        Assert.Equal([10], clicked);
        Assert.InRange(list.Children.Count, 18, 19);

        // The list reads its items through the lambda, so it sees the shorter list. Two rows need
        // no scrolling, so the offset must fall back to zero and the same click hits 7.
        items = [7, 8];
        scene.Drag(new SKPoint(100, 25));
        Assert.Equal([10, 7], clicked);
    }

    [Fact]
    public void ASliderStaysWhereItsOwnerLeavesTheValue()
    {
        int value = 0;
        var slider = new Slider(() => 10, () => value, wanted => value = wanted > 6 ? value : wanted);
        var scene = new TestScene(slider);
        scene.Stage.Layout();
        // The owner takes 4 but refuses 9, so the slider must still show 4 although the pointer
        // ended further on.
        scene.Drag(slider.PointOf(0), slider.PointOf(4), slider.PointOf(9));
        Assert.Equal(4, slider.Value);
    }

    [Fact]
    public void AFieldEditsWholeCharactersAndLeavesCompositionToTheInputMethod()
    {
        var field = new TextField { MaxLength = 4 };
        var scene = new TestScene(field);
        scene.Input.Type("lost");
        scene.Click(field);
        // The line break is dropped, and 𠀀 is two UTF-16 units that one Backspace must remove
        // together. Left puts the caret before 云, so 赵云 remains.
        scene.Input.Type("赵\n𠀀云");
        scene.Input.PressKey(Key.Left);
        scene.Input.PressKey(Key.Backspace);
        scene.Input.Compose("zi");
        // While a composition is open, Enter and Backspace belong to the input method and must not
        // change the value.
        scene.Input.PressKey(Key.Enter);
        scene.Input.PressKey(Key.Backspace);
        Assert.Equal("赵云", field.Value);
        // The text goes in at the caret between 赵 and 云, and 也 is dropped because four characters
        // are the limit.
        scene.Input.Type("子龙也");
        Assert.Equal("赵子龙云", field.Value);
    }

    [Fact]
    public void EnterAnswersTheTopmostDialogAsAClickOnItsDefaultWouldAndFootedAnswersStandInOnePlace()
    {
        var scene = new TestScene();
        int heard = 0;
        scene.Input.Clicked += _ => heard++;
        var brief = scene.Open(new Notice(lines: 1));
        var wordy = scene.Open(new Notice(lines: 6));
        Assert.Equal(scene.CentreOf(brief.Answer), scene.CentreOf(wordy.Answer));

        scene.Press(Key.Enter);
        Assert.Equal((false, true, 1), (wordy.IsOpen, brief.IsOpen, heard));
        // A question without a default swallows Enter: it stays open, and the key does not pass to
        // the notice under it.
        scene.Open(new Question());
        scene.Press(Key.Enter);
        Assert.Equal((2, 1), (scene.Popups.Count(), heard));
    }

    private sealed class Side() : SidePanel("旁");

    private sealed class Notice : Dialog
    {
        public Notice(int lines) : base("告")
        {
            Answer = Button.Plain("确定", DestroySelf);
            Body = new Column([.. Enumerable.Range(0, lines).Select(_ => new Label("一行")), Answer]);
            (Default, Foot) = (Answer, 150);
        }

        public Button Answer { get; }
    }

    private sealed class Question : Dialog
    {
        public Question() : base("问") => Body = Answer = Button.Plain("好", DestroySelf);

        public Button Answer { get; }
    }
}
