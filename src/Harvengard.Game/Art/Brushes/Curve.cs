namespace Harvengard.Game.Art;

/// <summary>An open line for the <see cref="InkBrush"/>. Text converts to one: see <see cref="Spline"/>.</summary>
public readonly record struct Curve(SKPoint[] Points)
{
    public static implicit operator Curve(string notation) => new(Spline.Trace(notation, closed: false));

    public static Curve Through(params ReadOnlySpan<SKPoint> points) => new(Spline.Trace(points, closed: false));

    public static Curve Straight(SKPoint from, SKPoint to) => new([from, to]);

    /// <summary>Part of the way to another curve with as many points.</summary>
    public Curve Towards(Curve other, float amount) => new([.. Points.Select((point, i) => point.Towards(other.Points[i], amount))]);
}
