/*
 * Draws a tab as a trapezoid whose skin and caption colour follow whether it is chosen, hovered or
 * disabled. A tab does not store whether it is chosen: it asks isChosen at each paint. Strip
 * answers that by comparing the current value with the tab's own, so a click moves the highlight
 * only once the owner's value has changed.
 */
using static Harvengard.Engine.Graphics.Colors;

namespace Harvengard.Engine.Ui;

/// <summary>One of a set of tabs.</summary>
public sealed class Tab : TextWidget
{
    private const float Slant = 8;

    private static readonly Skin resting = Make(Rgb(0x2B201C), Rgb(0x1E1614), Theme.Gold.Faded(0.3f));
    private static readonly Skin hovered = Make(Rgb(0x40302A), Rgb(0x261B18), Theme.Gold.Faded(0.7f));
    private static readonly Skin chosen = Make(Rgb(0x77561F), Rgb(0x45321C), Theme.Highlight);

    private readonly Func<bool> isChosen;

    public Tab(string caption, Func<bool> isChosen, Action choose) : base(() => caption, Theme.Name with { Spacing = 3 }) =>
        (this.isChosen, Click, Height) = (isChosen, choose, 40);

    /// <summary>A row of tabs, one for each option.</summary>
    public static Row Strip<T>(Func<T> current, Action<T> choose, params IEnumerable<(string Caption, T Value)> options) =>
        new(options.Select(o => new Tab(o.Caption, () => EqualityComparer<T>.Default.Equals(current(), o.Value), () => choose(o.Value))))
        {
            Gap = 4,
        };

    /// <summary>
    /// Both slanted ends are left out, as in Paint, so the check judges the same width that the
    /// text is fitted to.
    /// </summary>
    public override string? Flaw() => FlawOfFitting(Bounds.Width - 2 * Slant);

    /// <summary>
    /// Text of 80 asks for 124, while text of 50 would give 94 and is raised to 104.
    /// </summary>
    protected override SKSize MeasureContent(float maxWidth) => new(MathF.Max(104, MathF.Ceiling(Text.Width(Value, Style)) + 44), 0);

    protected override void Paint(SKCanvas canvas)
    {
        bool on = isChosen();
        (on ? chosen : IsHovered ? hovered : resting).Draw(canvas, Bounds);
        var color = !IsEnabled ? Theme.Disabled : on ? Theme.Highlight : IsHovered ? Theme.Ivory : Theme.Muted;
        canvas.DrawLabel(Value, Bounds.MidX, Bounds.MidY + 1, Text.Fit(Value, Style with { Color = color }, Bounds.Width - 2 * Slant));
    }

    private static Skin Make(SKColor top, SKColor bottom, SKColor edge) => new((canvas, box) =>
    {
        // Left and top are written as 0, so this relies on a box that begins at the origin.
        using var shape = Shapes.Polyline(
            [new(0, box.Bottom), new(Slant, 0.5f), new(box.Right - Slant, 0.5f), new(box.Right, box.Bottom)], close: true);
        Lacquerware.Coat(canvas, shape, top, bottom);
        canvas.StrokePath(shape, edge);
    });
}
