namespace Harvengard.Model.Core;

// Dividing segments and the nearest point on one.
public static partial class CommMethod
{
    /// <summary>The points that divide a segment into <paramref name="count"/> + 1 equal parts.</summary>
    public static List<Vector2> GetDengFenPoint(int count, Vector2 p1, Vector2 p2) =>
        [.. Enumerable.Range(1, count).Select(i => p1 + i / (count + 1f) * (p2 - p1))];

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
