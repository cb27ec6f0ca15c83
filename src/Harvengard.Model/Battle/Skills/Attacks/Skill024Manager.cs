namespace Harvengard.Model.Battle;

/// <summary>A thunderbolt on one random enemy.</summary>
public sealed class Skill024Manager(Spell spell) : BattleEffect
{
    private SoldierManager? targetEnemy;

    public Spell Spell => spell;

    protected override void Start()
    {
        targetEnemy = Battle.Random.GetRandomPoint(spell.Enemies);
        if (targetEnemy is null)
            EndSkill();
        else
            Position = targetEnemy.Position;
    }

    protected override void Update()
    {
        if (Age < BattleTuning.SkillHit)
            return;
        if (targetEnemy is { IsAlive: true })
            spell.Hit(Battle, targetEnemy);
        EndSkill();
    }
}
