namespace Harvengard.Model.Battle;

/// <summary>Something on the field that acts by itself for a while: a spell, a stun, a missile.</summary>
public abstract class BattleEffect : Body
{
    /// <summary>Seconds since it appeared.</summary>
    public float Age { get; private set; }

    public bool IsOver { get; private set; }

    protected Battlefield Battle { get; private set; } = null!;

    /// <summary>Puts the effect on a field; false when it finds nothing to do there.</summary>
    internal bool Begin(Battlefield battle)
    {
        Battle = battle;
        Start();
        BeginStep();
        return !IsOver;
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
