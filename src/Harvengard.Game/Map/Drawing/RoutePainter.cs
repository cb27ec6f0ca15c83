/*
 * Strokes one path three times, each stroke narrower than the last: a dark edge, the route's
 * colour, then the beads. DrawPathLine keeps nothing between frames, so the beads move only
 * because the caller passes a growing time.
 */
namespace Harvengard.Game.Map;

/// <summary>Draws a planned march as an orange line, with beads of light that run along it towards the goal.</summary>
internal static class RoutePainter
{
    // In map units.
    private const float Width = 0.2f;
    private const float CornerRadius = 0.4f;
    private const float BeadSpacing = 0.6f;
    private const float BeadSpeed = 1.5f;

    public static void DrawPathLine(SKCanvas canvas, MapView view, List<Vector2> pathList, SKColor color, double seconds)
    {
        if (pathList.Count < 2)
            return;
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. pathList.Select(view.ToScreen)], close: false);
        using var path = builder.Detach();
        using var corners = SKPathEffect.CreateCorner(CornerRadius * view.Unit);
        // A dash of length zero under a round cap shows as a dot. The negative phase moves the
        // dots towards the path's end; at 1 second it is 1.5 % 0.6 = 0.3 map units, half a gap.
        using var dashes = SKPathEffect.CreateDash([0, BeadSpacing * view.Unit], -(float)(seconds * BeadSpeed % BeadSpacing) * view.Unit);
        // The inner effect runs first, so the beads are spaced along the rounded corners.
        using var beads = SKPathEffect.CreateCompose(dashes, corners);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };

        Stroke(color.Darker(0.6f), Width * 1.4f, corners);
        Stroke(color, Width, corners);
        Stroke(color.Lighter(0.85f), Width * 0.6f, beads);

        void Stroke(SKColor ink, float width, SKPathEffect effect)
        {
            (paint.Color, paint.StrokeWidth, paint.PathEffect) = (ink, width * view.Unit, effect);
            canvas.DrawPath(path, paint);
        }
    }
}
