namespace Harvengard.Engine.Ui;

/// <summary>A row that scrolls sideways when it is wider than its room. Give it a width or let it grow.</summary>
public sealed class ScrollRow : Scroller
{
    private readonly Row row;

    public ScrollRow(IEnumerable<Widget> children)
    {
        Sideways = true;
        Add(row = new Row(children) { Across = Align.Fill });
    }

    private SKSize RowSize => row.Measure(float.MaxValue);

    protected override SKSize MeasureContent(float maxWidth) => new(0, RowSize.Height + Gutter);

    protected override void ArrangeContent(SKRect inner)
    {
        SetContentLength(RowSize.Width);
        row.Arrange(SKRect.Create(inner.Left - Offset, inner.Top, ContentLength, inner.Height - (Scrolls ? Gutter : 0)));
    }
}
