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

    public static SKPath ToPath(IEnumerable<SKPoint[]> lines, bool closed)
    {
        using var builder = new SKPathBuilder();
        foreach (var line in lines)
            builder.AddPoly(line, closed);
        return builder.Detach();
    }
}
