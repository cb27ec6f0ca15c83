/*
 * Copies the target's current position into lastPosition before each base update, so the aim keeps
 * up with him as he moves.
 */
namespace Harvengard.Model.Battle;

/// <summary>An ice arrow that follows its target.</summary>
public sealed class Skill002Manager(Spell spell, SoldierManager targetEnemy) : SkillShot(spell, moveSpeed: 18, nearEnough: 0.1f)
{
    protected override void Start() => (Position, lastPosition) = (Spell.Caster.Position, targetEnemy.Position);

    protected override void Update()
    {
        lastPosition = targetEnemy.Position;
        base.Update();
    }

    protected override void Arrive()
    {
        // A target already gone on arrival takes no hit.
        if (targetEnemy.IsGone)
            return;
        Spell.Hit(Battle, targetEnemy);
    }
}
