namespace Harvengard.Engine.Ui;

/// <summary>Text that wraps and reads line-break and colour markup.</summary>
public class Paragraph(Func<string?> markup, TextStyle? style = null) : TextWidget(markup, style ?? Theme.Body)
{
    /// <summary>One layout asks for a few widths, and the next for the same again.</summary>
    private const int WidthsKept = 8;

    private readonly Dictionary<(string Markup, float Size, float Width), TextBlock> blocks = [];

    public Paragraph(string? markup, TextStyle? style = null) : this(() => markup, style) { }

    public override string Caption => RichText.Plain(Value);

    public override string? Flaw() => Block(Inner.Width).Size.Height > Inner.Height + Tolerance ? "text is cut off" : null;

    protected override SKSize MeasureContent(float maxWidth) => Block(maxWidth).Size;

    protected override void Paint(SKCanvas canvas) => Block(Inner.Width).Draw(canvas, Inner, Color, TextAlign);

    private TextBlock Block(float width)
    {
        var key = (Value, Style.Size, MathF.Round(width, 2));
        if (blocks.TryGetValue(key, out var block))
            return block;
        if (blocks.Count == WidthsKept)
            blocks.Clear();
        return blocks[key] = new TextBlock(Value, Style, width);
    }
}
