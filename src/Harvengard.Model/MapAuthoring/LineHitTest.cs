/*
 * Tests a point against the stretches of a polyline by its distance to the nearest spot on them.
 */
namespace Harvengard.Model.MapAuthoring;

/// <summary>Tells whether a point lies on a line of some width.</summary>
public static class LineHitTest
{
    /// <summary>
    /// Width 1 gives 0.25, half the width squared; a null list or a single point gives false.
    /// </summary>
    public static bool IsPointOnPolyline(Vector2 point, List<Vector2>? pathList, float lineWidth) =>
        pathList is not null && pathList.Zip(pathList.Skip(1))
            .Any(segment => IsPointNearLineSegment(point, segment.First, segment.Second, lineWidth * lineWidth / 4));

    private static bool IsPointNearLineSegment(Vector2 point, Vector2 start, Vector2 end, float sqrHalfWidth) =>
        Vector2.DistanceSquared(point, CommMethod.NearestOnSegment(point, start, end)) <= sqrHalfWidth;
}
