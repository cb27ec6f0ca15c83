namespace Harvengard.Model.MapAuthoring;

/// <summary>Tells whether a point lies on a line of some width.</summary>
public static class LineHitTest
{
    /// <summary>A segment whose squared length is below this counts as a point.</summary>
    private const float Negligible = 1e-4f;

    public static bool IsPointOnPolyline(Vector2 point, List<Vector2>? pathList, float lineWidth) =>
        pathList is not null && pathList.Zip(pathList.Skip(1))
            .Any(segment => IsPointNearLineSegment(point, segment.First, segment.Second, lineWidth * lineWidth / 4));

    private static bool IsPointNearLineSegment(Vector2 point, Vector2 start, Vector2 end, float sqrHalfWidth)
    {
        var way = end - start;
        float along = way.LengthSquared() < Negligible ? 0 : Math.Clamp(Vector2.Dot(point - start, way) / way.LengthSquared(), 0, 1);
        return Vector2.DistanceSquared(point, start + way * along) <= sqrHalfWidth;
    }
}
