/*
 * Draws a groove and over it a fill whose upper half is lighter. Paint calls the share and colour
 * functions at each drawing, so the bar follows its source without being told of changes.
 */
namespace Harvengard.Engine.Ui;

/// <summary>A groove filled to a share between 0 and 1.</summary>
public sealed class Bar : Widget
{
    private static readonly Skin groove = new((canvas, box) =>
    {
        canvas.FillRounded(box, 3, Theme.Groove);
        canvas.StrokeRounded(box, 3, Theme.Gold.Faded(0.3f));
    });

    private readonly Func<float> share;

    public Bar(Func<float> share, float height = 7) => (this.share, Height) = (share, height);

    public Func<SKColor> Color { get; init; } = () => Theme.Gold;

    /// <summary>Fills from the right.</summary>
    public bool Reversed { get; init; }

    /// <summary>Draws a bar anywhere.</summary>
    public static void Draw(SKCanvas canvas, SKRect box, float share, SKColor color, bool reversed = false)
    {
        groove.Draw(canvas, box);
        // Negated so that NaN, like zero or less, leaves the groove empty.
        if (!(share > 0))
            return;
        // In a box 102 wide, a share of 0.5 fills 50, 0.01 fills 3 so that a sliver still shows,
        // and 1.5 fills 100.
        float width = MathF.Max(3, (box.Width - 2) * MathF.Min(share, 1));
        var fill = SKRect.Create(reversed ? box.Right - 1 - width : box.Left + 1, box.Top + 1, width, box.Height - 2);
        canvas.FillRect(fill, color.Darker(0.16f));
        canvas.FillRect(fill with { Bottom = fill.MidY }, color.Lighter(0.08f));
    }

    protected override SKSize MeasureContent(float maxWidth) => new(60, 0);

    protected override void Paint(SKCanvas canvas) => Draw(canvas, Inner, share(), Color(), Reversed);
}
