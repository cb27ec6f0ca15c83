namespace Harvengard.Model.Battle;

/// <summary>Something on the field that acts by itself for a while: a spell, a stun, a missile.</summary>
public abstract class BattleEffect : FieldEffect
{
    protected Battlefield Battle { get; private set; } = null!;

    /// <summary>Whether it goes on after the battle has ended, as the express missiles do, which heed no pause but the menu's.</summary>
    internal virtual bool OutlivesTheBattle => false;

    /// <summary>The skill whose launch put it on the field; none for what another effect, a figure or an item brings.</summary>
    public SkillManager? Launcher { get; internal set; }

    /// <summary>Puts the effect on a field; false when it finds nothing to do there.</summary>
    internal bool Begin(Battlefield battle)
    {
        Battle = battle;
        Start();
        BeginStep();
        return !IsOver;
    }
}
