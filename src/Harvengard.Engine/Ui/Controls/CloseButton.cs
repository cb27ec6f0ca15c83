/*
 * Draws a cross from two strokes around the centre of a box that starts at 36 by 36, and runs the
 * given action on a click.
 */
namespace Harvengard.Engine.Ui;

/// <summary>The cross in a panel's corner.</summary>
public sealed class CloseButton : Widget
{
    private const float Arm = 7;

    public CloseButton(Action close) => (Click, Width, Height, Name) = (close, 36, 36, "关闭");

    protected override void Paint(SKCanvas canvas)
    {
        var centre = Bounds.Centre();
        // The disc's radius of 16 leaves 2 free on each side of the 36 box.
        if (IsHovered)
            canvas.FillCircle(centre, 16, Theme.Vermilion.Faded(IsPressed ? 0.5f : 0.85f));
        var color = !IsEnabled ? Theme.Disabled : IsHovered ? Theme.Highlight : Theme.Gold;
        canvas.StrokeLine(centre + new SKPoint(-Arm, -Arm), centre + new SKPoint(Arm, Arm), color, 2);
        canvas.StrokeLine(centre + new SKPoint(Arm, -Arm), centre + new SKPoint(-Arm, Arm), color, 2);
    }
}
