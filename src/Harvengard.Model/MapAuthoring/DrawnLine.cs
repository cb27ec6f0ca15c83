namespace Harvengard.Model.MapAuthoring;

/// <summary>A link or a road as the map tool shows it.</summary>
public sealed class DrawnLine(List<Vector2> points, Rgba color)
{
    public List<Vector2> Points => points;
    public Rgba Color => color;
}
