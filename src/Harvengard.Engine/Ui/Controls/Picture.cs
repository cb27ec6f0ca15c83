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
        SKColor? tint = Dimmed?.Invoke() == true ? Theme.Disabled : null;
        if (Covers)
            sprite()?.DrawCovering(canvas, Inner, tint: tint);
        else
            sprite()?.DrawInside(canvas, Inner, Mirrored, tint: tint);
    }
}
