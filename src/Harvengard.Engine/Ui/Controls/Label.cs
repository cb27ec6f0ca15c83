/*
 * Asks for the text's natural width on a single line, then at paint time shrinks the text to the
 * width it was really given.
 */
namespace Harvengard.Engine.Ui;

/// <summary>One line of text, drawn literally, that shrinks to fit.</summary>
public class Label(Func<string?> text, TextStyle? style = null) : TextWidget(text, style ?? Theme.Body)
{
    private const float LineHeight = 1.35f;

    public Label(string? text, TextStyle? style = null) : this(() => text, style) { }

    public Label(Func<long> number, TextStyle? style = null) : this(() => number().ToString(), style) { }

    public override string? Flaw() => FlawOfFitting(Inner.Width);

    /// <summary>
    /// The limit on width is ignored because the text does not wrap. A size of 20 asks for a height
    /// of 27.
    /// </summary>
    protected override SKSize MeasureContent(float maxWidth) =>
        new(MathF.Ceiling(Text.Width(Value, Style)), MathF.Round(Style.Size * LineHeight));

    protected override void Paint(SKCanvas canvas)
    {
        var box = Inner;
        var style = Text.Fit(Value, Style with { Color = Color }, box.Width);
        canvas.DrawLabel(Value, box.Left + TextAlign.Offset(box.Width), box.MidY, style, TextAlign);
    }
}
