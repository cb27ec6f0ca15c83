namespace Harvengard.Model.Core;

// The nearest point on a segment.
public static partial class CommMethod
{
    /// <summary>The point of a segment that lies nearest to another point.</summary>
    public static Vector2 NearestOnSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        const float NegligibleLengthSquared = 1e-4f;
        var way = end - start;
        return way.LengthSquared() < NegligibleLengthSquared
            ? start
            : start + way * Math.Clamp(Vector2.Dot(point - start, way) / way.LengthSquared(), 0, 1);
    }
}
