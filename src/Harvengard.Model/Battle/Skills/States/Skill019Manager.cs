namespace Harvengard.Model.Battle;

/// <summary>A beauty's glance over the whole field, which stuns about half of the enemy.</summary>
public sealed class Skill019Manager(BattleSide zhenying, float stunSeconds) : BattleEffect
{
    protected override void Update()
    {
        if (Age < BattleTuning.Enchantment)
            return;
        foreach (var enemy in zhenying.Enemy.soliderList)
        {
            if (enemy.IsDead || enemy.IsWarded || Battle.Random.Next(100) <= 50)
                continue;
            Battle.Add(new Skill019FuJiaManager(enemy));
            enemy.Stun(stunSeconds);
        }
        EndSkill();
    }
}
