/*
 * Each call turns its colour and width into the settings of one paint kept per thread, then hands
 * that paint to the canvas at once. Fills leave the stroke width at 0, and outlines pass theirs
 * on, which is what tells the two apart. Shapes given as points are first built into a temporary
 * path, disposed once drawn.
 */
namespace Harvengard.Engine.Graphics;

/// <summary>Flat shapes in one colour, drawn without allocating a paint. Any thread.</summary>
public static class Shapes
{
    /// <summary>
    /// Starts null on each thread and is made in Paint, since an initializer on a thread-static
    /// field would run for one thread only.
    /// </summary>
    [ThreadStatic]
    private static SKPaint? shared;

    /// <summary>Not smoothed at the edges, which keeps it a plain fill.</summary>
    public static void FillRect(this SKCanvas canvas, SKRect rect, SKColor color) => canvas.DrawRect(rect, Paint(color, smooth: false));

    public static void FillRounded(this SKCanvas canvas, SKRect rect, float radius, SKColor color) =>
        canvas.DrawRoundRect(rect, radius, radius, Paint(color));

    public static void StrokeRounded(this SKCanvas canvas, SKRect rect, float radius, SKColor color, float width = 1) =>
        canvas.DrawRoundRect(rect, radius, radius, Paint(color, width));

    public static void FillCircle(this SKCanvas canvas, SKPoint centre, float radius, SKColor color) =>
        canvas.DrawCircle(centre, radius, Paint(color));

    public static void StrokeCircle(this SKCanvas canvas, SKPoint centre, float radius, SKColor color, float width = 1) =>
        canvas.DrawCircle(centre, radius, Paint(color, width));

    public static void FillOval(this SKCanvas canvas, SKRect box, SKColor color) => canvas.DrawOval(box, Paint(color));

    public static void StrokeLine(this SKCanvas canvas, SKPoint from, SKPoint to, SKColor color, float width = 1) =>
        canvas.DrawLine(from, to, Paint(color, width));

    public static void FillPath(this SKCanvas canvas, SKPath path, SKColor color) => canvas.DrawPath(path, Paint(color));

    public static void StrokePath(this SKCanvas canvas, SKPath path, SKColor color, float width = 1) =>
        canvas.DrawPath(path, Paint(color, width));

    public static void StrokePolyline(this SKCanvas canvas, ReadOnlySpan<SKPoint> points, SKColor color, float width = 1)
    {
        using var path = Polyline(points, close: false);
        canvas.StrokePath(path, color, width);
    }

    public static void FillPolygon(this SKCanvas canvas, ReadOnlySpan<SKPoint> points, SKColor color)
    {
        using var path = Polyline(points, close: true);
        canvas.FillPath(path, color);
    }

    /// <summary>
    /// The radius reaches from the centre to each corner: at (10, 10) with radius 4 the corners are
    /// (6, 10), (10, 6), (14, 10) and (10, 14).
    /// </summary>
    public static void FillDiamond(this SKCanvas canvas, SKPoint at, float radius, SKColor color) =>
        canvas.FillPolygon([new(at.X - radius, at.Y), new(at.X, at.Y - radius), new(at.X + radius, at.Y), new(at.X, at.Y + radius)], color);

    /// <summary>
    /// The caller owns the path and must dispose it. No points give an empty path.
    /// </summary>
    public static SKPath Polyline(ReadOnlySpan<SKPoint> points, bool close)
    {
        using var builder = new SKPathBuilder();
        for (int i = 0; i < points.Length; i++)
        {
            if (i == 0)
                builder.MoveTo(points[i]);
            else
                builder.LineTo(points[i]);
        }
        if (close)
            builder.Close();
        return builder.Detach();
    }

    /// <summary>
    /// The result is good only until the next call on this thread, which overwrites it, so don't
    /// keep it or ask for two at once. Whatever varies between shapes must be set here each time,
    /// or the last shape's value carries over; the round caps and joins are set once.
    /// </summary>
    private static SKPaint Paint(SKColor color, float strokeWidth = 0, bool smooth = true)
    {
        var paint = shared ??= new SKPaint { StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        paint.Color = color;
        paint.IsAntialias = smooth;
        // A width of 0 or less means a fill, so an outline needs a width above 0.
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }
}
