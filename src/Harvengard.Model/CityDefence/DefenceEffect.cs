namespace Harvengard.Model.CityDefence;

/// <summary>Something that acts by itself for a while, even in a pause: an arrow, a stun, a skill.</summary>
public abstract class DefenceEffect : FieldEffect
{
    protected WallDefence World { get; private set; } = null!;

    internal void Begin(WallDefence world, Vector2 position)
    {
        World = world;
        Place(position);
        Start();
    }
}
