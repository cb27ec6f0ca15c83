/*
 * Draws a box, ticked or empty, with a caption to its right. The state belongs to the owner: a
 * click hands change the opposite of what isOn says at that moment, and the tick moves only when
 * isOn answers differently.
 */
namespace Harvengard.Engine.Ui;

/// <summary>A tick box with a caption. Without a <c>change</c> it only shows a state, as in a row that is clicked as a whole.</summary>
public sealed class Toggle : TextWidget
{
    private const float Box = 18;
    private const float CaptionGap = 9;

    private static readonly Skin empty = Skins.Plate(Theme.Groove, Theme.Groove, Theme.Gold.Faded(0.55f));
    /// <summary>
    /// The tick's points are fixed for a box of 18 that begins at the origin, so they must change
    /// along with Box.
    /// </summary>
    private static readonly Skin ticked = new((canvas, box) =>
    {
        canvas.FillRounded(box, 2, Theme.Gold);
        canvas.StrokePolyline([new(4, 9.5f), new(7.5f, 13.5f), new(14, 4.5f)], Theme.Lacquer, 2.4f);
    });

    private readonly Func<bool> isOn;

    public Toggle(string caption, Func<bool> isOn, Action<bool>? change = null) : base(() => caption, Theme.Body)
    {
        this.isOn = isOn;
        if (change is not null)
            Click = () => change(!isOn());
    }

    public bool IsOn => isOn();

    /// <summary>
    /// A caption 60 wide gives 18 + 9 + 60 = 87; without one the gap goes too.
    /// </summary>
    protected override SKSize MeasureContent(float maxWidth) =>
        new(Box + (Value.Length > 0 ? CaptionGap + Text.Width(Value, Style) : 0), 28);

    protected override void Paint(SKCanvas canvas)
    {
        var box = SKRect.Create(Inner.Left, Inner.MidY - Box / 2, Box, Box);
        (IsOn ? ticked : empty).Draw(canvas, box, IsEnabled ? 1 : 0.45f);
        if (IsHovered)
            canvas.StrokeRounded(box.Inset(-1), 3, Theme.Highlight);
        var color = !IsEnabled ? Theme.Disabled : IsHovered ? Theme.Highlight : Color;
        canvas.DrawLabel(Value, box.Right + CaptionGap, box.MidY, Style with { Color = color }, Align.Start);
    }
}
