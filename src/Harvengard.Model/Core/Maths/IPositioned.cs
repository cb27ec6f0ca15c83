namespace Harvengard.Model.Core;

/// <summary>Something that stands at a point of a map or a battlefield.</summary>
public interface IPositioned
{
    Vector2 Position { get; }
}
