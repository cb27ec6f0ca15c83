namespace Harvengard.Model.Core;

/// <summary>An upright rectangle in world units, edges included.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Box(float left, float bottom, float right, float top) : this(new Vector2(left, bottom), new Vector2(right, top))
    {
    }

    public Vector2 Size => Max - Min;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The point of the box nearest to <paramref name="point"/>.</summary>
    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);
}
