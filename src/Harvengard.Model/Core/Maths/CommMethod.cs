namespace Harvengard.Model.Core;

/// <summary>Stateless functions that every mode shares. This file has distances, angles and curves.</summary>
public static partial class CommMethod
{
    private const int AirborneLayerOffset = 9990;

    public static double GetDisByTwoVector2(Vector2 a, Vector2 b) => Vector2.Distance(a, b);

    public static double GetDisByTwoVector3(Vector3 a, Vector3 b) => GetDisByTwoPosition(a.X, a.Y, b.X, b.Y);

    public static double GetDisByTwoPosition(float x1, float y1, float x2, float y2) => GetDisByTwoVector2(new(x1, y1), new(x2, y2));

    public static double GetDisByTwoTranform(IPositioned a, IPositioned b) => GetDisByTwoVector2(a.Position, b.Position);

    /// <summary>Whether the point lies in the square of half-side <paramref name="dis"/> around the centre, edges included.</summary>
    public static bool IsInRect(Vector2 point, Vector2 center, float dis) =>
        InBox(point, center - new Vector2(dis), center + new Vector2(dis));

    /// <summary>Whether the point lies in the box that the segment spans, edges included.</summary>
    public static bool IsInLineBy3Position(Vector2 point, Vector2 start, Vector2 end) =>
        InBox(point, Vector2.Min(start, end), Vector2.Max(start, end));

    /// <summary>The direction of travel in degrees, counter-clockwise from +x. The destination comes first.</summary>
    public static float RotateAngle(Vector2 to, Vector2 from) => MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180 / MathF.PI;

    /// <summary>The direction of travel in degrees, counter-clockwise from +x.</summary>
    public static float GetRoationByTwoPosition(Vector2 from, Vector2 to) =>
        (float)(Math.Atan2(to.Y - from.Y, to.X - from.X) * 180 / Math.PI);

    /// <summary>The direction to a point in degrees, as seen in the local frame of a placed object.</summary>
    public static float GetRoationByTwoPoint(Matrix3x2 placement, Vector2 point)
    {
        Matrix3x2.Invert(placement, out var toLocal);
        return RotateAngle(Vector2.Transform(point, toLocal), Vector2.Zero);
    }

    public static Vector3 GetBezierPoint(float t, Vector3 start, Vector3 center, Vector3 end) =>
        (1 - t) * (1 - t) * start + 2 * t * (1 - t) * center + t * t * end;

    public static Vector2 GetBezierPoint2D(float t, Vector2 start, Vector2 center, Vector2 end) =>
        GetBezierPoint(t, new(start, 0), new(center, 0), new(end, 0)).AsVector2();

    /// <summary>An arc whose control point lies above the midpoint. It leaves out the start and ends on the end.</summary>
    public static Vector3[] GetBezierPath(Vector3 startPoint, Vector3 endPoint, int pointCount, float height)
    {
        var control = (startPoint + endPoint) / 2 + new Vector3(0, height, 0);
        return [.. Enumerable.Range(1, pointCount).Select(i => GetBezierPoint(i / (float)pointCount, startPoint, control, endPoint))];
    }

    /// <inheritdoc cref="GetBezierPath"/>
    public static Vector2[] GetBezierPath2D(Vector2 startPoint, Vector2 endPoint, int pointCount, float height) =>
        Array.ConvertAll(GetBezierPath(new(startPoint, 0), new(endPoint, 0), pointCount, height), point => point.AsVector2());

    /// <summary>The drawing order of something at this height: the lower it stands, the later it is drawn.</summary>
    public static int GetLayerOrder(float y, bool iskongjun = false) => (int)(-1000 * y) + (iskongjun ? AirborneLayerOffset : 0);

    private static bool InBox(Vector2 point, Vector2 min, Vector2 max) =>
        min.X <= point.X && point.X <= max.X && min.Y <= point.Y && point.Y <= max.Y;
}
