namespace Harvengard.Model.Core;

/// <summary>Something that stands on a field and takes up room there.</summary>
public class Body : IPositioned
{
    public Vector2 Position { get; set; }

    /// <summary>Where the body stood when the step began.</summary>
    public Vector2 PreviousPosition { get; private set; }

    public BodyMode Mode { get; set; }

    /// <summary>Where to draw the body, <paramref name="blend"/> of the way through the step.</summary>
    public Vector2 PositionAt(float blend) => Vector2.Lerp(PreviousPosition, Position, blend);

    /// <summary>Puts the body somewhere without its being seen to travel there.</summary>
    public void Place(Vector2 position) => Position = PreviousPosition = position;

    /// <summary>To be called before a step moves the body.</summary>
    public void BeginStep() => PreviousPosition = Position;
}
