using System.Runtime.InteropServices;

namespace Harvengard.Game.Art;

/// <summary>
/// A canvas, a seeded hand and the basic strokes of landscape painting; the motifs are its extension methods.
/// The paths that it makes live until it is disposed.
/// </summary>
public sealed class Easel(SKCanvas canvas, int seed = 1) : IDisposable
{
    private static readonly SKColor OutlineInk = SceneryColors.Ink.Faded(0.85f);

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly List<SKPath> paths = [];

    public SKCanvas Canvas => canvas;
    public Random Random { get; private set; } = new(seed);

    /// <summary>A sprite's painter that works at an easel.</summary>
    public static Action<SKCanvas> Painter(Action<Easel> paint, int seed = 1) => canvas =>
    {
        using var easel = new Easel(canvas, seed);
        paint(easel);
    };

    /// <summary>Makes what follows independent of what was painted before.</summary>
    public void Reseed(int newSeed) => Random = new Random(newSeed);

    public float Between(float low, float high) => Random.Between(low, high);

    public bool Chance(float probability) => Random.NextSingle() < probability;

    public SKPath Svg(string data) => Keep(SKPath.ParseSvgPathData(data));

    public SKPath Polygon(params ReadOnlySpan<float> coordinates) => Polygon(Polyline.Through(coordinates));

    public SKPath Polygon(SKPoint[] points, bool closed = true)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points, closed);
        return Keep(builder.Detach());
    }

    public SKPath Box(float x, float y, float width, float height) => Polygon(x, y, x + width, y, x + width, y + height, x, y + height);

    public SKPath Box(SKRect box) => Box(box.Left, box.Top, box.Width, box.Height);

    public SKPath Oval(float x, float y, float radiusX, float radiusY)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return Keep(builder.Detach());
    }

    public SKPath Union(SKPath first, SKPath second) => Keep(first.Op(second, SKPathOp.Union));

    public void Fill(SKPath path, Wash wash) => canvas.DrawPath(path, Loaded(wash));

    public void Fill(SKRect area, Wash wash) => canvas.DrawRect(area, Loaded(wash));

    public void Stroke(SKPath path, Wash wash, float width = 1, SKPathEffect? effect = null) =>
        canvas.DrawPath(path, Loaded(wash, width, effect));

    /// <summary>Fills a shape and draws an ink line round it.</summary>
    public void Outlined(SKPath path, Wash wash, float width = 1, SKColor? ink = null)
    {
        Fill(path, wash);
        Stroke(path, ink ?? OutlineInk, width);
    }

    public void Line(float x0, float y0, float x1, float y1, Wash wash, float width = 1) =>
        canvas.DrawLine(x0, y0, x1, y1, Loaded(wash, width));

    public void Dab(float x, float y, float radiusX, float radiusY, Wash wash) => canvas.DrawOval(x, y, radiusX, radiusY, Loaded(wash));

    /// <summary>A brush stroke that swells unevenly and ends in points.</summary>
    public void Brush(SKPoint[] spine, float width, Wash wash)
    {
        if (spine.Length < 3)
            return;
        float phase = Between(0, 99);
        float Swell(float t) => MathF.Sqrt(MathF.Max(0, MathF.Sin(t * MathF.PI)));
        float Pressure(float t) => 0.35f + 1.2f * Noise.Smooth(phase + t * spine.Length * 0.17f, phase);
        Fill(Polygon(spine.Ribbon(t => width * Swell(t) * Pressure(t))), wash);
    }

    /// <summary>An oval that fades out from its middle: a light, a shadow or a puff of mist.</summary>
    public void Glow(float x, float y, float radiusX, float radiusY, SKColor color)
    {
        SKColor[] falloff = [color, color.Faded(0.72f), color.Faded(0.2f), color.Faded(0)];
        var stretch = SKMatrix.CreateScaleTranslation(radiusX, radiusY, x, y);
        using var shader = SKShader.CreateRadialGradient(SKPoint.Empty, 1, falloff, [0, 0.35f, 0.72f, 1], SKShaderTileMode.Clamp, stretch);
        Loaded(SKColors.White).Shader = shader;
        canvas.DrawRect(x - radiusX, y - radiusY, radiusX * 2, radiusY * 2, paint);
    }

    /// <summary>Colours an area by a function of position, sampled on a lattice so that neighbouring areas join.</summary>
    public void Field(SKRect area, float step, Func<float, float, SKColor> colorAt)
    {
        int left = (int)MathF.Floor(area.Left / step) - 1;
        int top = (int)MathF.Floor(area.Top / step) - 1;
        int columns = (int)(area.Width / step) + 4;
        int rows = (int)(area.Height / step) + 4;
        var pixels = new SKColor[columns * rows];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = colorAt((left + i % columns + 0.5f) * step, (top + i / columns + 0.5f) * step);

        var format = new SKImageInfo(columns, rows, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan()));
        canvas.Save();
        canvas.ClipRect(area);
        canvas.DrawImage(image, SKRect.Create(left * step, top * step, columns * step, rows * step), Surfaces.Smooth);
        canvas.Restore();
    }

    /// <summary>Moves the origin until the result is disposed.</summary>
    public SKAutoCanvasRestore At(float x, float y, float scale = 1, bool mirror = false, float degrees = 0)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(mirror ? -scale : scale, scale);
        return scope;
    }

    /// <summary>Keeps the paint inside a shape until the result is disposed.</summary>
    public SKAutoCanvasRestore Inside(SKPath shape)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape, antialias: true);
        return scope;
    }

    public void Dispose()
    {
        paint.Dispose();
        foreach (var path in paths)
            path.Dispose();
    }

    private SKPath Keep(SKPath path)
    {
        paths.Add(path);
        return path;
    }

    private SKPaint Loaded(Wash wash, float strokeWidth = 0, SKPathEffect? effect = null)
    {
        wash.Load(paint);
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        paint.PathEffect = effect;
        return paint;
    }
}
