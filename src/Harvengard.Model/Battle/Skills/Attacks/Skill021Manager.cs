namespace Harvengard.Model.Battle;

/// <summary>One arrow of the storm. It misses a target who has stepped away.</summary>
public sealed class Skill021Manager(Spell spell, Vector2 from, SoldierManager targetEnemy) : BattleEffect
{
    private Flight flight = Flight.Arc(from, targetEnemy.Position, speed: 20, height: 5);

    public Spell Spell => spell;

    public Flight Flight => flight;

    protected override void Update()
    {
        if (!flight.Step())
            return;
        if (!targetEnemy.IsGone && targetEnemy.IsWithin(spell.Skill.Radius, flight.To))
            spell.Hit(Battle, targetEnemy);
        EndSkill();
    }
}
