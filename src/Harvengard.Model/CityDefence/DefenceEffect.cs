namespace Harvengard.Model.CityDefence;

/// <summary>Something that acts by itself for a while, even in a pause: an arrow, a stun, a skill.</summary>
public abstract class DefenceEffect : Body
{
    /// <summary>Seconds since it appeared.</summary>
    public float Age { get; private set; }

    internal bool IsOver { get; private set; }

    protected WallDefence World { get; private set; } = null!;

    internal void Begin(WallDefence world, Vector2 position)
    {
        World = world;
        Place(position);
        Start();
    }

    internal void Step()
    {
        BeginStep();
        Age += Motion.Step;
        Update();
    }

    protected virtual void Start()
    {
    }

    protected abstract void Update();

    protected void EndSkill() => IsOver = true;
}
