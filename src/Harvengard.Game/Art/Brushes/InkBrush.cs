namespace Harvengard.Game.Art;

/// <summary>Paints in ink outline and flat colour, lit from the upper right. Make one in each painter.</summary>
public sealed partial class InkBrush(SKCanvas canvas, float lineWidth = 1.2f, float shadeDepth = 4) : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKPathBuilder builder = new();

    /// <summary>Above zero during the first pass of <see cref="Rimmed"/>, when only silhouettes are painted.</summary>
    private float rim;

    public SKCanvas Canvas => canvas;

    /// <summary>For subjects that will be seen small: hatching and fine patterns are left out.</summary>
    public bool Coarse { get; init; }

    /// <summary>An outlined, shaded shape. The pattern is clipped to it; <paramref name="shade"/> scales the shadow's depth.</summary>
    public void Shape(Contour contour, SKColor color, Action? pattern = null, float shade = 1)
    {
        using var path = PathOf(contour.Points, closed: true);
        if (rim > 0)
        {
            canvas.DrawPath(path, Pen(Pigment.Ink, LineWidth + rim * 2));
            return;
        }

        canvas.Save();
        canvas.Translate(-LineWidth * 0.3f, LineWidth * 0.35f);
        canvas.DrawPath(path, Pen(Pigment.Ink, LineWidth * 1.5f));
        canvas.Restore();
        canvas.DrawPath(path, Pen(color));
        if (pattern is not null || shade > 0)
        {
            canvas.Save();
            canvas.ClipPath(path, antialias: true);
            pattern?.Invoke();
            if (shade > 0)
                CastShade(path, shade);
            canvas.Restore();
        }
        canvas.DrawPath(path, Pen(Pigment.Ink, LineWidth * 0.8f));
    }

    /// <summary>An outlined, shaded disc.</summary>
    public void Ball(float x, float y, float radius, SKColor color) => Shape(Contour.Oval(x, y, radius, radius), color);

    /// <summary>An outlined, shaded taper: a ribbon, a feather, a leaf.</summary>
    public void Ribbon(Curve spine, float width, SKColor color, float peak = 0.4f) =>
        Shape(Contour.Taper(spine, width, peak), color, shade: 0.6f);

    /// <summary>An outlined line of even width: a pole, a cord, a limb.</summary>
    public void Rod(Curve curve, float width, SKColor color)
    {
        using var path = PathOf(curve.Points, closed: false);
        canvas.DrawPath(path, Pen(Pigment.Ink, width + (LineWidth + rim) * 2));
        if (rim == 0)
            canvas.DrawPath(path, Pen(color, width));
    }

    /// <summary>Flat colour without an outline.</summary>
    public void Fill(Contour contour, SKColor color) => Mark(contour.Points, closed: true, Pen(color));

    public void Dot(float x, float y, float radius, SKColor color) => Fill(Contour.Oval(x, y, radius, radius), color);

    /// <summary>A plain line of even width, in ink unless a colour is given.</summary>
    public void Line(Curve curve, float width, SKColor? color = null) =>
        Mark(curve.Points, closed: false, Pen(color ?? Pigment.Ink, width));

    /// <summary>A brush stroke that swells and ends in a point, in ink unless a colour is given.</summary>
    public void Stroke(Curve spine, float width, SKColor? color = null, float peak = 0.4f) =>
        Fill(Contour.Taper(spine, width, peak), color ?? Pigment.Ink);

    /// <summary>Strokes spread evenly from one curve to another with as many points: hair, pleats, thatch.</summary>
    public void Comb(Curve first, Curve last, int count, float width, SKColor color)
    {
        for (int i = 0; i < count && !Coarse; i++)
            Stroke(first.Towards(last, i / (count - 1f)), width, color);
    }

    /// <summary>An oval of colour that fades to nothing at its edge: rouge, a glow.</summary>
    public void Glow(float x, float y, float radiusX, float radiusY, SKColor color)
    {
        if (rim > 0)
            return;
        SKColor[] falloff = [color, color.Faded(0.55f), color.Faded(0)];
        using var shader = SKShader.CreateRadialGradient(SKPoint.Empty, 1, falloff, SKShaderTileMode.Clamp);
        using var glow = new SKPaint { Shader = shader };
        canvas.Save();
        canvas.Translate(Placed(new SKPoint(x, y)));
        canvas.Scale(radiusX, radiusY);
        canvas.DrawCircle(0, 0, 1, glow);
        canvas.Restore();
    }

    /// <summary>Fills with colours graded evenly from one height to another.</summary>
    public void Wash(Contour contour, float top, float bottom, params SKColor[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, SKShaderTileMode.Clamp);
        using var wash = new SKPaint { Shader = shader, IsAntialias = true };
        Mark(contour.Points, closed: true, wash);
    }

    /// <summary>Paints a subject with a bolder line round its whole silhouette, so that it stands out when small.</summary>
    public void Rimmed(float width, Action subject)
    {
        rim = width;
        subject();
        rim = 0;
        subject();
    }

    public void Dispose()
    {
        paint.Dispose();
        builder.Dispose();
    }

    /// <summary>Darkens whatever a copy of the shape, moved towards the light, leaves uncovered.</summary>
    private void CastShade(SKPath path, float shade)
    {
        var bounds = path.Bounds;
        float depth = MathF.Min(shadeDepth * shade, MathF.Min(bounds.Width, bounds.Height) / 4);
        canvas.Translate(depth, -depth * 0.55f);
        path.FillType = SKPathFillType.InverseWinding;
        canvas.DrawPath(path, Pen(Pigment.Shade, blend: SKBlendMode.Multiply));
        path.FillType = SKPathFillType.Winding;
    }

    private void Mark(SKPoint[] points, bool closed, SKPaint pen)
    {
        if (rim > 0)
            return;
        using var path = PathOf(points, closed);
        canvas.DrawPath(path, pen);
    }

    private SKPath PathOf(SKPoint[] points, bool closed)
    {
        builder.AddPoly(Array.ConvertAll(points, Placed), closed);
        return builder.Detach();
    }

    private SKPaint Pen(SKColor color, float width = 0, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        paint.Color = color;
        paint.IsStroke = width > 0;
        paint.StrokeWidth = width;
        paint.BlendMode = blend;
        return paint;
    }
}
