namespace Harvengard.Model.Battle;

/// <summary>What a launch hands to a harmful effect: which skill, whose, and how hard it hits.</summary>
/// <param name="zhenying">The caster's side at the launch.</param>
public sealed record Spell(SkillDefinition Skill, SoldierManager Caster, BattleSide zhenying, int Damage)
{
    internal List<SoldierManager> Enemies => zhenying.Enemy.soliderList;

    /// <summary>Wounds a figure, shows the skill's mark on him and leaves its state.</summary>
    internal void Hit(Battlefield battle, SoldierManager figure)
    {
        figure.TakeHit(Damage, null, DamageKind.Skill);
        battle.Show(Skill.Mark, figure.Position);
        Skill.State.Befall(figure);
    }

    /// <summary>The living enemies within the skill's reach of a point.</summary>
    internal Around<SoldierManager> EnemiesAround(Vector2 centre) =>
        new(Enemies, centre, Skill.Radius, static (enemy, centre, radius) => !enemy.IsDead && enemy.IsWithin(radius, centre));
}
