namespace Harvengard.Model.Battle;

/// <summary>The falling-moon arrow. It flies to where its target stood, and hits him wherever he is by then.</summary>
public sealed class Skill010Manager(Spell spell, SoldierManager targetEnemy) : SkillShot(spell, moveSpeed: 22, nearEnough: 0.2f)
{
    protected override void Start() => (Position, lastPosition) = (Spell.Caster.Position, targetEnemy.Position);

    protected override void Arrive()
    {
        if (!targetEnemy.IsGone)
            Spell.Hit(Battle, targetEnemy);
    }
}
