/*
 * Stateless helpers: the rectangle ones return a new value, and the matrix ones read scale and
 * orientation straight from a transform's coefficients.
 */
namespace Harvengard.Engine.Graphics;

/// <summary>Small conveniences on rectangles and matrices.</summary>
public static class Geometry
{
    public static SKPoint Centre(this SKRect rect) => new(rect.MidX, rect.MidY);

    public static SKRect Inset(this SKRect rect, float by) => rect.Inset(by, by);

    /// <summary>
    /// Nothing stops the sides crossing: a width of 10 inset by 6 puts Right 2 short of Left.
    /// Negative amounts grow the rectangle.
    /// </summary>
    public static SKRect Inset(this SKRect rect, float x, float y) => new(rect.Left + x, rect.Top + y, rect.Right - x, rect.Bottom - y);

    public static SKRect Moved(this SKRect rect, float x, float y) => new(rect.Left + x, rect.Top + y, rect.Right + x, rect.Bottom + y);

    public static SKRect Around(SKPoint centre, float width, float height) =>
        SKRect.Create(centre.X - width / 2, centre.Y - height / 2, width, height);

    /// <summary>How many pixels one unit of the canvas covers.</summary>
    public static float PixelScale(this SKCanvas canvas) => canvas.TotalMatrix.PixelScale();

    /// <summary>
    /// The length of a transformed horizontal unit, so turning leaves it unchanged: a quarter turn
    /// at double size has ScaleX 0 and SkewY 2, giving 2. Vertical scale plays no part.
    /// </summary>
    internal static float PixelScale(this in SKMatrix matrix) => MathF.Sqrt(matrix.ScaleX * matrix.ScaleX + matrix.SkewY * matrix.SkewY);

    /// <summary>Neither turned, flipped nor squashed.</summary>
    internal static bool IsUpright(this in SKMatrix matrix) =>
        matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0 } && matrix.ScaleX == matrix.ScaleY;
}
