namespace Harvengard.Engine.Ui;

/// <summary>A widget that shows text, fixed or read afresh each frame.</summary>
public abstract class TextWidget(Func<string?> source, TextStyle style) : Widget
{
    private Func<string?>? source = source;
    private string shown = "";

    /// <summary>Setting it ends the binding.</summary>
    public string Value
    {
        get => shown;
        set => (shown, source) = (value, null);
    }

    private TextStyle style = style;

    /// <summary>The style as drawn: never smaller than the screen's floor.</summary>
    public TextStyle Style
    {
        get => Text.Legible(style);
        set => style = value;
    }
    public Func<SKColor>? ColorBinding { get; set; }
    public Align TextAlign { get; set; }

    public override string Caption => shown;

    protected SKColor Color => ColorBinding?.Invoke().Readable() ?? Style.Color;

    protected override void Bind()
    {
        if (source is not null)
            shown = source() ?? "";
    }

    /// <summary>Text may shrink to fit, but only so far before it is hard to read.</summary>
    protected string? FlawOfFitting(float width)
    {
        const float SmallestShare = 0.7f;
        if (shown.Length == 0)
            return null;
        float natural = Text.Width(shown, Style);
        if (natural * SmallestShare > width)
            return "text is squeezed";
        return Text.Width(shown, Text.Fit(shown, Style, width)) > width + 0.5f ? "text is too small to fit" : null;
    }
}
