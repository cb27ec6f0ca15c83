namespace Harvengard.Engine.Ui;

/// <summary>A sprite, as large as fits the widget. It needs a size, or a slot to fill.</summary>
public class Picture(Func<Sprite?> sprite) : Widget
{
    public Picture(Sprite sprite) : this(() => sprite) { }

    public Picture(Sprite sprite, float size) : this(sprite) => Width = Height = size;

    /// <summary>Fills the widget and crops, instead of fitting inside it.</summary>
    public bool Covers { get; init; }
    public bool Mirrored { get; init; }

    /// <summary>Darkens the picture while true, for things locked or used up.</summary>
    public Func<bool>? Dimmed { get; init; }

    protected override void Paint(SKCanvas canvas)
    {
        if (sprite() is not { } shown)
            return;
        SKColor? tint = Dimmed?.Invoke() == true ? Theme.Disabled : null;
        if (Covers)
            shown.DrawCovering(canvas, Inner, tint: tint);
        else if (IsAffordable(shown, canvas))
            shown.DrawInside(canvas, Inner, Mirrored, tint: tint);
        else
            PictureCache.FrameIsIncomplete = true;
    }

    /// <summary>A panel of fifty new icons opens at once and fills in from the background, rather than stalling the frame.</summary>
    private bool IsAffordable(Sprite shown, SKCanvas canvas)
    {
        float pixelScale = shown.ScaleInside(Inner) * canvas.PixelScale();
        return !PictureCache.IsOutOfTime || pixelScale <= 0 || shown.Prefetch(pixelScale, urgent: true);
    }
}
