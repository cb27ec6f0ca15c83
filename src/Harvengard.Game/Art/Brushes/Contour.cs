namespace Harvengard.Game.Art;

/// <summary>A closed outline for the <see cref="InkBrush"/>. Text converts to one: see <see cref="Spline"/>.</summary>
public readonly record struct Contour(SKPoint[] Points)
{
    public static implicit operator Contour(string notation) => new(Spline.Trace(notation, closed: true));

    /// <summary>The outline as a line that ends where it began.</summary>
    public Curve Edge => new([.. Points, Points[0]]);

    public static Contour Through(params ReadOnlySpan<SKPoint> points) => new(Spline.Trace(points, closed: true));

    public static Contour Oval(float x, float y, float radiusX, float radiusY)
    {
        var points = new SKPoint[Math.Clamp((int)(MathF.Max(radiusX, radiusY) * 2.5f), 16, 96)];
        for (int i = 0; i < points.Length; i++)
        {
            var direction = PointMaths.Polar(i * 360f / points.Length);
            points[i] = new SKPoint(x + direction.X * radiusX, y + direction.Y * radiusY);
        }
        return new Contour(points);
    }

    public static Contour Box(float left, float top, float width, float height, float cornerRadius = 0)
    {
        const int StepsPerCorner = 5;
        var inner = SKRect.Create(left, top, width, height).Inset(cornerRadius);
        SKPoint[] centres = [new(inner.Right, inner.Top), new(inner.Right, inner.Bottom), new(inner.Left, inner.Bottom), inner.Location];
        var points = new List<SKPoint>();
        foreach (var (corner, centre) in centres.Index())
        {
            for (int step = 0; step <= (cornerRadius > 0 ? StepsPerCorner : 0); step++)
                points.Add(centre + PointMaths.Polar(90 * (corner + step / (float)StepsPerCorner), cornerRadius));
        }
        return new Contour([.. points]);
    }

    /// <summary>A brush mark along a spine: it swells to its width at <paramref name="peak"/> (0 to 1) and ends in a point.</summary>
    public static Contour Taper(Curve spine, float width, float peak = 0.4f)
    {
        const float StartWidth = 0.15f;
        float Swell(float t) => t < peak
            ? float.Lerp(StartWidth, 1, MathF.Sin(t / peak * MathF.PI / 2))
            : MathF.Cos((t - peak) / (1.001f - peak) * MathF.PI / 2);
        return new Contour(spine.Points.Ribbon(t => width * Swell(t)));
    }
}
