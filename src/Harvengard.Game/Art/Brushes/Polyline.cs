namespace Harvengard.Game.Art;

/// <summary>Lines as arrays of points, before they become paths.</summary>
public static class Polyline
{
    /// <summary>Points from x, y, x, y, …</summary>
    public static SKPoint[] Through(params ReadOnlySpan<float> coordinates)
    {
        var points = new SKPoint[coordinates.Length / 2];
        for (int i = 0; i < points.Length; i++)
            points[i] = new SKPoint(coordinates[2 * i], coordinates[2 * i + 1]);
        return points;
    }

    /// <summary>The least rectangle that holds every point.</summary>
    public static SKRect Bounds(this SKPoint[] points) => new(
        points.Min(point => point.X), points.Min(point => point.Y), points.Max(point => point.X), points.Max(point => point.Y));

    public static SKPoint[] Shifted(this SKPoint[] points, float x, float y) =>
        Array.ConvertAll(points, point => point + new SKPoint(x, y));

    /// <summary>Cuts every corner, doubling the points with each pass.</summary>
    public static SKPoint[] Rounded(this SKPoint[] points, int passes, bool closed = false)
    {
        if (passes == 0)
            return points;
        var cut = new List<SKPoint>(points.Length * 2);
        for (int i = 0; i < points.Length - (closed ? 0 : 1); i++)
        {
            var next = points[(i + 1) % points.Length];
            cut.Add(points[i].Towards(next, 0.25f));
            cut.Add(points[i].Towards(next, 0.75f));
        }
        return Rounded(closed ? [.. cut] : [points[0], .. cut, points[^1]], passes - 1, closed);
    }

    /// <summary>Pushes the middle of every stretch aside by up to a share of its length, doubling the points with each pass.</summary>
    public static SKPoint[] Roughened(this SKPoint[] points, Random random, int passes, float share)
    {
        if (passes == 0)
            return points;
        var rough = new List<SKPoint>(points.Length * 2);
        for (int i = 0; i < points.Length - 1; i++)
        {
            var along = points[i + 1] - points[i];
            var middle = points[i].Towards(points[i + 1], random.Between(0.4f, 0.6f));
            float aside = random.Between(-share, share);
            rough.Add(points[i]);
            rough.Add(middle + along.Across().Times(aside));
        }
        return Roughened([.. rough, points[^1]], random, passes - 1, share);
    }

    /// <summary>The same line, with no stretch longer than <paramref name="step"/>.</summary>
    public static SKPoint[] Divided(this SKPoint[] line, float step)
    {
        List<SKPoint> points = [line[0]];
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            int pieces = (int)MathF.Ceiling(SKPoint.Distance(from, to) / step - 0.01f);
            for (int piece = 1; piece <= pieces; piece++)
                points.Add(from.Towards(to, piece / (float)pieces));
        }
        return [.. points];
    }

    /// <summary>Bends a line by a noise that depends on place alone, so that lines that share a stretch stay together.</summary>
    public static SKPoint[] Wandering(this SKPoint[] line, float wavelength, float reach) => Array.ConvertAll(line, point =>
    {
        var (x, y) = (point.X / wavelength, point.Y / wavelength);
        return point + new SKPoint(Noise.Smooth(x, y) - 0.5f, Noise.Smooth(x + 31, y + 17) - 0.5f).Times(2 * reach);
    });

    /// <summary>The outline of a band along the line; its width is given from 0 at the start to 1 at the end.</summary>
    public static SKPoint[] Ribbon(this SKPoint[] spine, Func<float, float> width)
    {
        var outline = new SKPoint[spine.Length * 2];
        for (int i = 0; i < spine.Length; i++)
        {
            var along = spine[Math.Min(i + 1, spine.Length - 1)] - spine[Math.Max(i - 1, 0)];
            var aside = along.Across().WithLength(width(i / (spine.Length - 1f)) / 2);
            outline[i] = spine[i] + aside;
            outline[^(i + 1)] = spine[i] - aside;
        }
        return outline;
    }
}
