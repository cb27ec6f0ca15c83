namespace Harvengard.Model.Core;

// Dividing and crossing segments.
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

    /// <summary>Whether two segments of the plane cross or touch.</summary>
    public static bool IsIntersect(Vector2 aa, Vector2 bb, Vector2 cc, Vector2 dd) =>
        BoxesMeet(new(aa, 0), new(bb, 0), new(cc, 0), new(dd, 0))
        && Mult(cc, bb, aa) * Mult(bb, dd, aa) >= 0
        && Mult(aa, dd, cc) * Mult(dd, bb, cc) >= 0;

    /// <summary>The cross product of the vectors from <paramref name="c"/> to the other two points.</summary>
    private static double Mult(Vector2 a, Vector2 b, Vector2 c) => (a.X - c.X) * (b.Y - c.Y) - (b.X - c.X) * (a.Y - c.Y);

    /// <summary>Whether two segments in space cross. Touching is not crossing.</summary>
    public static bool TryGetIntersectPoint(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        const float Parallel = 1e-6f;
        var first = b - a;
        var second = d - c;
        return Vector3.Cross(first, second).LengthSquared() > Parallel
            && BoxesMeet(a, b, c, d)
            && Vector3.Dot(Vector3.Cross(first, a - c), Vector3.Cross(first, d - a)) > 0
            && Vector3.Dot(Vector3.Cross(a - c, second), Vector3.Cross(second, b - c)) > 0;
    }

    private static bool BoxesMeet(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var overlap = Vector3.Min(Vector3.Max(a, b), Vector3.Max(c, d)) - Vector3.Max(Vector3.Min(a, b), Vector3.Min(c, d));
        return overlap is { X: >= 0, Y: >= 0, Z: >= 0 };
    }
}
