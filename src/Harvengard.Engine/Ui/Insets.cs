/*
 * Adds up the room on a box's sides and cuts it off a rectangle.
 */
namespace Harvengard.Engine.Ui;

/// <summary>Room on the four sides of a box.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float x, float y) : this(x, y, x, y) { }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>
    /// Edges at 0 and 100 with 12 on either side become 12 and 88.
    /// </summary>
    public SKRect Shrink(SKRect rect) => new(rect.Left + Left, rect.Top + Top, rect.Right - Right, rect.Bottom - Bottom);
}
