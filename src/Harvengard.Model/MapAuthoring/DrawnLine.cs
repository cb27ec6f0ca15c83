namespace Harvengard.Model.MapAuthoring;

/// <summary>A link or a road as the map tool shows it.</summary>
public sealed class DrawnLine(List<Vector2> points, Rgba color)
{
    /// <summary>Widths in map units: of a line, and of one that a click has hit.</summary>
    public const float Thin = 0.2f, Thick = 0.6f;

    public List<Vector2> Points => points;
    public Rgba Color => color;

    /// <summary>Set by clicks, and kept by the lines that a click did not reach.</summary>
    public float Width { get; internal set; } = Thin;
}
