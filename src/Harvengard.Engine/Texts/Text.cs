using System.Text;

namespace Harvengard.Engine.Texts;

/// <summary>Measures and draws single lines of plain text, on any thread.</summary>
public static class Text
{
    /// <summary>From the middle of a Chinese character down to its baseline, in ems.</summary>
    private const float BaselineDrop = 0.36f;
    private const float BoldStroke = 0.028f;
    private const float OutlineStroke = 0.17f;

    [ThreadStatic]
    private static Typesetter? typesetter;

    /// <summary>The smallest size, in logical units, that still reads on this screen; the interface's text never falls below it.</summary>
    public static float Floor { get; set; }

    /// <summary>The style, made as large as the floor.</summary>
    public static TextStyle Legible(in TextStyle style) => style.Size >= Floor ? style : style with { Size = Floor };

    /// <summary>Raised when a character that no installed face has is set.</summary>
    public static event Action<Rune>? GlyphMissing;

    private static Typesetter Setter => typesetter ??= new Typesetter(rune => GlyphMissing?.Invoke(rune));

    public static float Width(string text, in TextStyle style) =>
        text.Length == 0 ? 0 : Setter.Set(text, style.Size, style.Spacing).Width;

    /// <summary>How far one character moves the pen.</summary>
    public static float Advance(Rune rune, in TextStyle style) => Setter.Glyph(rune).Advance * style.Size + style.Spacing;

    /// <summary>Draws a line whose middle lies at <paramref name="midY"/>, and returns its width.</summary>
    public static float DrawLabel(this SKCanvas canvas, string text, float x, float midY, in TextStyle style, Align align = Align.Centre)
    {
        if (text.Length == 0 || Setter.Set(text, style.Size, style.Spacing) is not ({ } blob, var width))
            return 0;
        float left = x - align.Offset(width);
        float baseline = midY + style.Size * BaselineDrop;
        var paint = Setter.Paint;
        if (style.Outline.Alpha > 0)
        {
            (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.StrokeAndFill, style.Size * OutlineStroke, style.Outline);
            canvas.DrawText(blob, left, baseline, paint);
        }
        paint.Style = style.Bold ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = style.Size * BoldStroke;
        paint.Color = style.Color;
        canvas.DrawText(blob, left, baseline, paint);
        return width;
    }

    /// <summary>The style, made smaller if the text would be wider than <paramref name="width"/>, but not below the floor.</summary>
    public static TextStyle Fit(string text, in TextStyle style, float width)
    {
        float natural = Width(text, style);
        if (natural <= width)
            return style;
        float size = MathF.Max(MathF.Max(1, MathF.Min(style.Size, Floor)), MathF.Floor(style.Size * width / natural * 2) / 2);
        return style with { Size = size, Spacing = style.Spacing * size / style.Size };
    }
}
