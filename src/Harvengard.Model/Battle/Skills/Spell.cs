namespace Harvengard.Model.Battle;

/// <summary>What a launch hands to a harmful effect: which skill, whose, and how hard it hits.</summary>
/// <param name="zhenying">The caster's side at the launch.</param>
public sealed record Spell(int SkillId, SoldierManager Caster, BattleSide zhenying, int Damage)
{
    internal List<SoldierManager> Enemies => zhenying.Enemy.soliderList;

    internal void Hit(Battlefield battle, SoldierManager figure, MarkKind mark = MarkKind.SkillHit)
    {
        figure.BeAttack(Damage, null, DamageKind.Skill);
        battle.Show(mark, figure.Position);
    }

    /// <summary>The living enemies within <paramref name="radius"/> of a point.</summary>
    internal IEnumerable<SoldierManager> EnemiesAround(Vector2 centre, float radius) =>
        Enemies.Where(enemy => !enemy.isDead && enemy.IsWithin(radius, centre));
}
