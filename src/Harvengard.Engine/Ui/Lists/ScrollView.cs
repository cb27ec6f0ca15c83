namespace Harvengard.Engine.Ui;

/// <summary>Scrolls one widget, such as a long text. Give it a height or let it grow; else it is as tall as its content.</summary>
public sealed class ScrollView : Scroller
{
    public ScrollView(Widget content) => Add(content);

    /// <summary>The most height that it asks for before it starts to scroll.</summary>
    public float MaxHeight { get; init; } = float.PositiveInfinity;

    protected override SKSize MeasureContent(float maxWidth)
    {
        var size = base.MeasureContent(maxWidth);
        return new SKSize(size.Width, MathF.Min(size.Height, MaxHeight));
    }

    protected override void ArrangeContent(SKRect inner)
    {
        var content = Children[0];
        float width = content.Measure(inner.Width).Height > inner.Height + Tolerance ? inner.Width - Gutter : inner.Width;
        SetContentLength(content.Measure(width).Height);
        content.Arrange(SKRect.Create(inner.Left, inner.Top - Offset, width, ContentLength));
    }
}
