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
            rough.Add(new SKPoint(middle.X - along.Y * aside, middle.Y + along.X * aside));
        }
        return Roughened([.. rough, points[^1]], random, passes - 1, share);
    }

    /// <summary>The outline of a band along the line; its width is given from 0 at the start to 1 at the end.</summary>
    public static SKPoint[] Ribbon(this SKPoint[] spine, Func<float, float> width)
    {
        var outline = new SKPoint[spine.Length * 2];
        for (int i = 0; i < spine.Length; i++)
        {
            var along = spine[Math.Min(i + 1, spine.Length - 1)] - spine[Math.Max(i - 1, 0)];
            float reach = width(i / (spine.Length - 1f)) / 2 / MathF.Max(0.001f, along.Length);
            var aside = new SKPoint(-along.Y * reach, along.X * reach);
            outline[i] = spine[i] + aside;
            outline[^(i + 1)] = spine[i] - aside;
        }
        return outline;
    }

    public static float Between(this Random random, float low, float high) => low + (high - low) * random.NextSingle();
}
