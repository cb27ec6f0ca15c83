namespace Harvengard.Game.Art;

/// <summary>The terrain is painted in sprite units with y down; the game counts in map units with y up.</summary>
internal static class Sheet
{
    public const float Unit = MapArt.PerMapUnit;

    public static SKPoint At(float mapX, float mapY) => new(mapX * Unit, -mapY * Unit);

    public static SKPoint At(Vector2 point) => At(point.X, point.Y);

    public static Vector2 ToMap(SKPoint point) => new(point.X / Unit, -point.Y / Unit);

    /// <summary>From map units written x, y, x, y, …</summary>
    public static SKPoint[] Line(float[] coordinates) => Array.ConvertAll(Polyline.Through(coordinates), point => At(point.X, point.Y));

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

    public static SKPath ToPath(IEnumerable<SKPoint[]> lines, bool closed)
    {
        using var builder = new SKPathBuilder();
        foreach (var line in lines)
            builder.AddPoly(line, closed);
        return builder.Detach();
    }
}
