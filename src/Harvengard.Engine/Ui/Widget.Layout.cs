namespace Harvengard.Engine.Ui;

public abstract partial class Widget
{
    /// <summary>Overflow below this is rounding.</summary>
    protected const float Tolerance = 1.5f;

    private float measuredFor = float.NaN;
    private SKSize measured;

    /// <summary>Where the widget is on the screen, in logical units.</summary>
    public SKRect Bounds { get; private set; }

    /// <summary>Null sizes the widget by its content.</summary>
    public float? Width { get; set; }
    public float? Height { get; set; }

    /// <summary>The widget's share of the room left over in its row or column.</summary>
    public float Grow { get; set; }

    /// <summary>Its place in the room that it is given; null leaves that to the parent.</summary>
    public Align? AlignX { get; set; }
    public Align? AlignY { get; set; }

    public Insets Margin { get; set; }
    public Insets Padding { get; set; }

    protected SKRect Inner => Padding.Shrink(Bounds);

    /// <summary>The room wanted, margin included, when at most <paramref name="maxWidth"/> is to be had.</summary>
    public SKSize Measure(float maxWidth)
    {
        if (maxWidth == measuredFor)
            return measured;
        float room = (Width ?? maxWidth - Margin.Horizontal) - Padding.Horizontal;
        var content = Width is not null && Height is not null ? SKSize.Empty : MeasureContent(MathF.Max(0, room));
        measuredFor = maxWidth;
        return measured = new SKSize(
            (Width ?? content.Width + Padding.Horizontal) + Margin.Horizontal,
            (Height ?? content.Height + Padding.Vertical) + Margin.Vertical);
    }

    /// <summary>Places the widget in a slot. The alignments apply where it has none of its own.</summary>
    public void Arrange(SKRect slot, Align alignX = Align.Fill, Align alignY = Align.Fill)
    {
        if (!Visible)
            return;
        var (left, width) = Place(slot.Left, slot.Width, AlignX ?? alignX, Width is not null, Measure(slot.Width).Width);
        var (top, height) = Place(slot.Top, slot.Height, AlignY ?? alignY, Height is not null, Measure(slot.Width).Height);
        Bounds = Margin.Shrink(SKRect.Create(left, top, width, height));
        ArrangeContent(Inner);
    }

    /// <summary>By default the children lie on top of one another.</summary>
    protected virtual SKSize MeasureContent(float maxWidth)
    {
        var size = SKSize.Empty;
        foreach (var child in children)
        {
            var wanted = child.Visible ? child.Measure(maxWidth) : SKSize.Empty;
            size = new SKSize(MathF.Max(size.Width, wanted.Width), MathF.Max(size.Height, wanted.Height));
        }
        return size;
    }

    protected virtual void ArrangeContent(SKRect inner)
    {
        foreach (var child in children)
            child.Arrange(inner);
    }

    private static (float Start, float Length) Place(float start, float room, Align align, bool isFixed, float wanted)
    {
        if (align == Align.Fill && !isFixed)
            return (start, room);
        float length = isFixed ? wanted : MathF.Min(wanted, room);
        return (start + (align == Align.Fill ? Align.Centre : align).Offset(room - length), length);
    }
}
