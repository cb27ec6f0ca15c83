namespace Harvengard.Engine.Ui;

/// <summary>A popup on a lacquer panel: a heading, a body, and a cross in the corner if it can be dismissed.</summary>
public abstract class FramedPopup : Popup
{
    private const float CrossRoom = 40;

    private readonly Row headingRow;
    private readonly Divider divider = new();
    private readonly Stack body = new() { Grow = 1 };
    private readonly CloseButton cross;

    protected FramedPopup(string title, bool modal) : base(modal)
    {
        Title = new Label(title, Theme.Heading) { TextAlign = Align.Centre, Grow = 1 };
        headingRow = new Row(Title) { Padding = new Insets(CrossRoom, 0), Gap = 28 };
        cross = new CloseButton(() => Dismiss?.Invoke()).ShownWhen(() => Dismiss is not null);
        Frame = new Stack(new Panel(headingRow, divider, body), cross.Anchored(Align.End, Align.Start, new Insets(26, 26)));
        Add(Frame);
    }

    public Label Title { get; }

    /// <summary>The visible panel: give it a size, or anchor it elsewhere. Unsized, it fits its body.</summary>
    protected Widget Frame { get; }

    protected Widget Body { set => body.Fill(value); }

    /// <summary>Whether the cross closes the popup without the click's sound.</summary>
    protected bool ClosesSilently { set => cross.IsSilent = value; }

    /// <summary>Moves the title to the left and fills the rest of its line, as with tabs and totals on a wide panel.</summary>
    protected Widget BesideTitle
    {
        set
        {
            (Title.Grow, headingRow.Padding, divider.Visible) = (0, new Insets(16, 0, CrossRoom + 8, 0), false);
            headingRow.Fill(Title, value.Grows());
        }
    }
}
