namespace Harvengard.Model.Battle;

/// <summary>A spear of light, thrown at the farthest enemy general. It pierces everyone on its way, once each.</summary>
public sealed class Skill012Manager(Spell spell, Vector2 from) : SkillShot(spell, moveSpeed: 15, nearEnough: 0)
{
    private readonly HashSet<SoldierManager> listHasAttack = [];

    protected override void Start()
    {
        var living = Spell.Enemies.Where(enemy => !enemy.IsDead);
        Position = from;
        if (living.MaxBy(enemy => (enemy.IsGeneral, Vector2.Distance(enemy.Position, Spell.Caster.Position))) is { } target)
            lastPosition = target.Position;
        else
            EndSkill();
    }

    protected override void Update()
    {
        base.Update();
        foreach (var enemy in Spell.Enemies)
        {
            if (!enemy.IsDead && enemy.IsWithin(Spell.Skill.Radius, Position) && listHasAttack.Add(enemy))
                Spell.Hit(Battle, enemy);
        }
    }
}
