namespace Harvengard.Game.Art;

/// <summary>Vector arithmetic on the points of a drawing.</summary>
public static class PointMaths
{
    /// <summary>The point at a distance from the origin, in degrees clockwise from straight up.</summary>
    public static SKPoint Polar(float degrees, float distance = 1)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new SKPoint(sin * distance, -cos * distance);
    }

    public static SKPoint Times(this SKPoint point, float factor) => new(point.X * factor, point.Y * factor);

    public static SKPoint Towards(this SKPoint from, SKPoint to, float amount) => from + (to - from).Times(amount);

    public static SKPoint WithLength(this SKPoint vector, float length) => vector.Times(length / MathF.Max(vector.Length, 0.001f));

    /// <summary>The vector turned a quarter clockwise.</summary>
    public static SKPoint Across(this SKPoint vector) => new(-vector.Y, vector.X);
}
