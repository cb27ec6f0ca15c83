/*
 * Sizes, checks and draws a caption with an optional icon and a corner badge. Bind derives the
 * text style from the height, MeasureContent turns that style into a wanted width, and Paint
 * centres icon and caption as one group, shrinking the text to CaptionRoom. The factory methods
 * choose look and height, and Round also fixes the width.
 */
namespace Harvengard.Engine.Ui;

/// <summary>A captioned button. Its caption's size follows its height.</summary>
public class Button : TextWidget
{
    private const float IconShare = 0.68f;
    private const float IconGap = 6;

    private static readonly Skin pill = new((canvas, box) =>
    {
        canvas.FillRounded(box, box.Height / 2, Theme.Vermilion);
        canvas.StrokeRounded(box, box.Height / 2, Theme.Highlight);
    });

    public Button(ButtonLook look, Func<string?> caption, Action click, float height = Theme.ButtonHeight) : base(caption, Theme.Name) =>
        (Look, Click, Height) = (look, click, height);

    public ButtonLook Look { get; set; }

    /// <summary>Drawn before the caption.</summary>
    public Sprite? Icon { get; set; }

    /// <summary>While true, the button shows as the one chosen of its group.</summary>
    public Func<bool>? Selected { get; set; }

    /// <summary>A mark on the corner: none for null, a dot for the empty text.</summary>
    public Func<string?>? Badge { get; set; }

    private float IconSize => Icon is null ? 0 : (Height ?? Theme.ButtonHeight) * IconShare;
    /// <summary>
    /// The gap counts only between an icon and a caption, so that an icon alone is truly centred.
    /// At a height of 50 the icon takes 34, and 40 with the gap.
    /// </summary>
    private float IconRoom => Icon is null || Value.Length == 0 ? IconSize : IconSize + IconGap;
    /// <summary>
    /// The margin is 30% of the height up to 14: 12 at a height of 40, 14 at 60.
    /// </summary>
    private float CaptionRoom => Bounds.Width - IconRoom - MathF.Min(Bounds.Height * 0.3f, 14);

    public static Button Plain(string caption, Action click) => Plain(() => caption, click);

    public static Button Plain(Func<string?> caption, Action click) => new(ButtonLook.Plain, caption, click);

    /// <summary>The vermilion button: one to a screen.</summary>
    public static Button Primary(string caption, Action click) => Primary(() => caption, click);

    public static Button Primary(Func<string?> caption, Action click) => new(ButtonLook.Primary, caption, click);

    /// <summary>For bars and tool rows.</summary>
    public static Button Compact(string caption, Action click) => new(ButtonLook.Plain, () => caption, click, Theme.CompactButton);

    /// <summary>Fits in a table's row.</summary>
    public static Button Small(string caption, Action click) => new(ButtonLook.Plain, () => caption, click, Theme.SmallButton);

    public static Button Round(Func<string?> caption, Action click, float size = 68) =>
        new(ButtonLook.Round, caption, click, size) { Width = size };

    public override string? Flaw() => FlawOfFitting(CaptionRoom);

    protected override void Bind()
    {
        base.Bind();
        // The look is tested first, or a small round button would match a height case. A round one
        // of 68 gets 21.76, rounded to 22. The bounds are exclusive, so a height of 40 gets 20,
        // and a null height falls to the last case.
        var (size, spacing) = Height switch
        {
            _ when Look == ButtonLook.Round => (MathF.Round(Height * 0.32f ?? 20), 0),
            < 32 => (15, 1),
            < 40 => (17, 2),
            < 48 => (20, 3),
            < 56 => (22, 4),
            _ => (26, 6),
        };
        // Each bind overwrites size, spacing and weight, so setting them from outside does not
        // last. The colour is kept.
        Style = Style with { Size = size, Spacing = spacing, Bold = size > 15 };
    }

    protected override SKSize MeasureContent(float maxWidth)
    {
        float height = Height ?? Theme.ButtonHeight;
        // Without a caption the least width equals the height, which makes a square.
        float least = Value.Length == 0 ? height : height * (height < Theme.ButtonHeight ? 2.1f : 2.6f);
        return new SKSize(MathF.Ceiling(MathF.Max(least, Text.Width(Value, Style) + IconRoom + height * 0.8f)), height);
    }

    protected override void Paint(SKCanvas canvas)
    {
        var look = Selected?.Invoke() == true ? ButtonLook.Chosen : Look;
        look.For(this).Draw(canvas, Bounds);

        // Being disabled beats a colour binding, which beats the look's own caption colour.
        var color = !IsEnabled ? Theme.Disabled : ColorBinding is null ? look.Caption : Color;
        var style = Text.Fit(Value, Style with { Color = color }, CaptionRoom);
        // Half the joint width of icon and caption left of the middle: 80 of text and 40 of icon
        // room start 60 left of it.
        float left = Bounds.MidX - (Text.Width(Value, style) + IconRoom) / 2;
        // The content sinks by 1 while pressed, and comes back up if the pointer slides off before
        // letting go.
        float midY = Bounds.MidY + (IsPressed && IsHovered ? 1 : 0);
        Icon?.DrawInside(canvas, SKRect.Create(left, midY - IconSize / 2, IconSize, IconSize), alpha: IsEnabled ? 1 : 0.4f);
        canvas.DrawLabel(Value, left + IconRoom, midY, style, Align.Start);
        if (Badge?.Invoke() is { } badge)
            PaintBadge(canvas, badge);
    }

    private void PaintBadge(SKCanvas canvas, string text)
    {
        var style = Text.Legible(new TextStyle(14, Theme.Highlight) { Bold = true });
        var centre = new SKPoint(Bounds.Right - 4, Bounds.Top + 3);
        float height = text.Length == 0 ? 10 : 21;
        // The width is at least the height, so a dot or a single narrow digit stays a circle and
        // longer text stretches it into a pill.
        pill.Draw(canvas, Geometry.Around(centre, MathF.Max(height, Text.Width(text, style) + 10), height));
        canvas.DrawLabel(text, centre.X, centre.Y, style);
    }
}
