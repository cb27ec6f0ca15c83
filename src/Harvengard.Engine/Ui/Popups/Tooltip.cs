namespace Harvengard.Engine.Ui;

/// <summary>
/// The note beside the pointer once it has rested on a widget that has a tip. It is drawn over everything and takes no
/// input, and it goes as soon as the pointer moves to something else or presses.
/// </summary>
internal sealed class Tooltip
{
    /// <summary>Real seconds of rest before it shows: a pointer passing over does not flash it.</summary>
    private const float Delay = 0.45f;

    private const float MostWidth = 340;

    /// <summary>Between the note and what it tells of.</summary>
    private const float Gap = 6;

    /// <summary>How far the note starts left of the pointer.</summary>
    private const float Lead = 24;

    private Widget? owner;
    private float restSeconds;
    private (Tip Tip, Panel Panel)? note;

    /// <summary>What the note tells now, or null while none shows.</summary>
    public Tip? Shown => restSeconds < Delay ? null : owner?.Tip?.Invoke();

    public void Update(Widget? under, bool isPressed, float seconds)
    {
        var next = isPressed ? null : under?.SelfAndAncestors().FirstOrDefault(widget => widget.Tip is not null);
        if (next != owner)
            (owner, restSeconds) = (next, 0);
        else
            restSeconds += seconds;
    }

    public void Draw(SKCanvas canvas, SKPoint pointer, SKRect screen)
    {
        if (owner is null || Shown is not { } tip)
            return;
        if (note?.Tip != tip)
            note = (tip, Note(tip));
        var panel = note.Value.Panel;
        panel.Refresh();
        var size = panel.Measure(MostWidth);
        // Under what it tells of, by the pointer, or over it where the screen ends; never over the thing itself.
        var (room, owned) = (screen.Inset(Theme.ScreenMargin, Theme.ScreenMargin), owner.Bounds);
        float y = owned.Bottom + Gap + size.Height <= room.Bottom ? owned.Bottom + Gap : owned.Top - Gap - size.Height;
        float x = Math.Clamp(pointer.X - Lead, room.Left, MathF.Max(room.Left, room.Right - size.Width));
        var at = new SKPoint(x, MathF.Max(room.Top, y));
        panel.Arrange(SKRect.Create(at, size));
        panel.Draw(canvas);
    }

    private static Panel Note(Tip tip) => new(
        Skins.Plaque,
        new Insets(14, 10),
        new Label(tip.Title, Theme.Name).Colored(Theme.Highlight),
        tip.Text == "" ? null : new Paragraph(tip.Text, Theme.Cell))
    {
        Gap = 4,
    };
}
