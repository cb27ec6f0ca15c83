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
        if ((Frame.Height ?? 0) + owner.Headroom + 2 * Theme.ScreenMargin <= owner.Screen.Height)
            Frame.Margin = new Insets(Theme.ScreenMargin, Theme.ScreenMargin + owner.Headroom, Theme.ScreenMargin, Theme.ScreenMargin);
        base.Opened(owner);
    }
}
