/*
 * Lays out the shown children side by side. Divide measures those that do not grow and packs the
 * result in a Division, from which both measuring and arranging read each child's width. Arranging
 * then records Overflow, which the inherited Flaw reports.
 */
namespace Harvengard.Engine.Ui;

/// <summary>Children from left to right, centred in height. When room is short, those without a fixed width are squeezed.</summary>
public class Row : Line
{
    public Row(params IEnumerable<Widget?> children) : base(children) => Across = Align.Centre;

    /// <summary>A centred row, such as a dialog's buttons.</summary>
    public static Row Centre(params IEnumerable<Widget?> children) => new(children) { Justify = Align.Centre, Gap = Theme.WideGap };

    protected override SKSize MeasureContent(float maxWidth)
    {
        var division = Divide(maxWidth);
        float height = 0;
        float widthPerShare = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Visible: true } child)
                continue;
            var wanted = child.Measure(division.RoomFor(child));
            height = MathF.Max(height, wanted.Height);
            // The most demanding child sets the width of one share: 60 wanted at Grow 1 and 200 at
            // Grow 2 give 100 a share, so 300 for both.
            if (child.Grow > 0)
                widthPerShare = MathF.Max(widthPerShare, wanted.Width / child.Grow);
        }
        return new SKSize(division.Used + widthPerShare * division.Shares, height);
    }

    protected override void ArrangeContent(SKRect inner)
    {
        var division = Divide(inner.Width);
        // Growing children use up the spare width, so Justify counts only when there are none.
        float x = inner.Left + (division.Shares > 0 ? 0 : Justify.Offset(division.Spare));
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Visible: true } child)
                continue;
            float width = division.WidthOf(child);
            child.Arrange(SKRect.Create(x, inner.Top, width, inner.Height), Align.Fill, Across);
            x += width + Gap;
        }
        // The loop adds a gap after the last child too, so one is taken off. A negative result
        // means room to spare.
        Overflow = x - Gap - inner.Right;
    }

    private Division Divide(float width)
    {
        var (rigid, shares) = Totals();
        float flexible = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { Visible: true, Grow: 0, Width: null } child)
                flexible += child.Measure(width).Width;
            else if (Children[i] is { Visible: true, Grow: 0 } fixedChild)
                rigid += fixedChild.Measure(width).Width;
        }
        // Only children without a set width shrink: with 300 of room, 100 rigid and 400 flexible,
        // each keeps half. The test for zero avoids a division by it.
        float squeeze = flexible > 0 ? Math.Clamp((width - rigid) / flexible, 0, 1) : 1;
        return new Division(width, rigid + flexible, shares, squeeze);
    }

    /// <param name="Used">What the gaps and the children that do not grow want.</param>
    private readonly record struct Division(float Width, float Used, float Shares, float Squeeze)
    {
        public float Spare => MathF.Max(0, Width - Used);

        public float WidthOf(Widget child) =>
            child.Grow > 0 ? Spare * child.Grow / Shares : child.Measure(Width).Width * (child.Width is null ? Squeeze : 1);

        /// <summary>
        /// A growing or squeezed child is measured at the width it will get, since its height may
        /// depend on that.
        /// </summary>
        public float RoomFor(Widget child) => child.Grow > 0 || Squeeze < 1 ? WidthOf(child) : Width;
    }
}
