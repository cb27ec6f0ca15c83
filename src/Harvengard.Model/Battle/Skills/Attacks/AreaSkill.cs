/*
 * Waits at a fixed spot until its age reaches BattleTuning.SkillHit, then hits everyone there in a
 * single pass and ends.
 */
namespace Harvengard.Model.Battle;

/// <summary>A skill that hits everyone around one spot, once.</summary>
public sealed class AreaSkill : BattleEffect
{
    internal AreaSkill(Spell spell, Vector2 centre)
    {
        if (spell.Skill.Radius <= 0)
            throw new ArgumentException($"Skill {spell.Skill.Id} hits no area.", nameof(spell));
        Spell = spell;
        Position = centre;
    }

    public Spell Spell { get; }

    public float attackRange => Spell.Skill.Radius;

    protected override void Update()
    {
        if (Age < BattleTuning.SkillHit)
            return;
        // Enemies are looked up only now, so those who left the area during the wait are spared.
        foreach (var enemy in Spell.EnemiesAround(Position))
            Spell.Hit(Battle, enemy);
        EndSkill();
    }
}
