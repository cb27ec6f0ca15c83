namespace Harvengard.Model.Core;

/// <summary>Stateless functions that every mode shares. This file has distances, angles and curves.</summary>
public static partial class CommMethod
{
    /// <summary>Whether the point lies in the square of half-side <paramref name="dis"/> around the centre, edges included.</summary>
    public static bool IsInRect(Vector2 point, Vector2 center, float dis) =>
        InBox(point, center - new Vector2(dis), center + new Vector2(dis));

    /// <summary>Whether the point lies in the box that the segment spans, edges included.</summary>
    public static bool IsInLineBy3Position(Vector2 point, Vector2 start, Vector2 end) =>
        InBox(point, Vector2.Min(start, end), Vector2.Max(start, end));

    /// <summary>An arc whose control point lies above the midpoint. It leaves out the start and ends on the end.</summary>
    public static Vector2[] GetBezierPath2D(Vector2 startPoint, Vector2 endPoint, int pointCount, float height) =>
        Array.ConvertAll(GetBezierPath(new(startPoint, 0), new(endPoint, 0), pointCount, height), point => point.AsVector2());

    private static Vector3[] GetBezierPath(Vector3 startPoint, Vector3 endPoint, int pointCount, float height)
    {
        var control = (startPoint + endPoint) / 2 + new Vector3(0, height, 0);
        return [.. Enumerable.Range(1, pointCount).Select(i => GetBezierPoint(i / (float)pointCount, startPoint, control, endPoint))];
    }

    private static Vector3 GetBezierPoint(float t, Vector3 start, Vector3 center, Vector3 end) =>
        (1 - t) * (1 - t) * start + 2 * t * (1 - t) * center + t * t * end;

    private static bool InBox(Vector2 point, Vector2 min, Vector2 max) =>
        min.X <= point.X && point.X <= max.X && min.Y <= point.Y && point.Y <= max.Y;
}
