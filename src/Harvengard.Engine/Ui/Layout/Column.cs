/*
 * Stacks the visible children with a gap between them. Children that do not grow get their
 * measured height, and growing ones split what is left by their Grow.
 */
namespace Harvengard.Engine.Ui;

/// <summary>Children from top to bottom, each as wide as the column.</summary>
public class Column : Line
{
    public Column(params IEnumerable<Widget?> children) : base(children) => Across = Align.Fill;

    protected override SKSize MeasureContent(float maxWidth)
    {
        var size = new SKSize(0, Totals().Gaps);
        for (int i = 0; i < Children.Count; i++)
        {
            var wanted = Children[i].Visible ? Children[i].Measure(maxWidth) : SKSize.Empty;
            size = new SKSize(MathF.Max(size.Width, wanted.Width), size.Height + wanted.Height);
        }
        return size;
    }

    protected override void ArrangeContent(SKRect inner)
    {
        var (gaps, shares) = Totals();
        float spare = inner.Height - gaps;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { Visible: true, Grow: 0 } child)
                spare -= child.Measure(inner.Width).Height;
        }
        // Taken before the clamp below, which would hide by how much the children exceed the
        // height.
        Overflow = -spare;
        spare = MathF.Max(0, spare);

        // Growing children use up the spare height, so Justify matters only when none grow.
        float y = inner.Top + (shares > 0 ? 0 : Justify.Offset(spare));
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Visible: true } child)
                continue;
            // With 90 to spare, children of Grow 1 and 2 get 30 and 60.
            float height = child.Grow > 0 ? spare * child.Grow / shares : child.Measure(inner.Width).Height;
            child.Arrange(SKRect.Create(inner.Left, y, inner.Width, height), Across);
            y += height + Gap;
        }
    }
}
