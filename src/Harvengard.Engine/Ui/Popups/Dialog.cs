namespace Harvengard.Engine.Ui;

/// <summary>A panel in the middle of the screen that blocks everything under it.</summary>
public abstract class Dialog : FramedPopup
{
    /// <param name="height">Null fits the body.</param>
    protected Dialog(string title, float width = 560, float? height = null) : base(title, modal: true)
    {
        Frame.Anchored(Align.Centre, Align.Centre, Theme.ScreenMargin).Wide(width).Height = height;
    }

    /// <summary>
    /// How far below the middle of the screen the frame ends, so that the answers of such dialogs, short or long, wait for the
    /// pointer in one place; null centres the frame.
    /// </summary>
    protected float? Foot { get; init; }

    protected override void ArrangeContent(SKRect inner)
    {
        if (Foot is { } foot)
            (Frame.AlignY, inner) = (Align.End, inner with { Bottom = MathF.Min(inner.Bottom, inner.MidY + foot) });
        base.ArrangeContent(inner);
    }

    internal override void Opened(Scene owner)
    {
        // A frame that fits its content is measured as it opens: one that would not fit below the scene's bar may cover it.
        float tall = Frame.Height is { } height ? height + 2 * Theme.ScreenMargin : Frame.Measure(owner.Screen.Width).Height;
        if (tall + owner.Headroom <= owner.Screen.Height)
            Frame.Margin = new Insets(Theme.ScreenMargin, Theme.ScreenMargin + owner.Headroom, Theme.ScreenMargin, Theme.ScreenMargin);
        base.Opened(owner);
    }
}
