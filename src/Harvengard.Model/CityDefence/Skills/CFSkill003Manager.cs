/*
 * Strikes up to nine enemies in turn: Cast queues one delayed call per enemy on the world, and
 * each call adds a bolt that steps as an effect until Thunderbolt.Strikes ends it, the damage
 * landing through Strike.
 */
namespace Harvengard.Model.CityDefence;

/// <summary>One thunderbolt, bound for one enemy.</summary>
internal sealed class CFSkill003Manager(CFEnemyManager targetEnemy, int damage) : DefenceEffect, IThunderbolt
{
    private const int MostTargets = 9;
    private const float Interval = 0.15f;
    private const int DamagePerWave = 3;

    bool IThunderbolt.TargetLives => !targetEnemy.isDead;

    /// <summary>Strikes the enemies nearest the wall, one after another.</summary>
    public static void Cast(WallDefence world, int baseDamage)
    {
        // Fixed at the cast for every bolt: a base of 100 in wave 10 gives 100 + 3 * 10 = 130.
        int damage = baseDamage + DamagePerWave * world.gcurrentguanqia;
        foreach (var (turn, enemy) in world.enemylist.OrderBy(enemy => enemy.Position.X).Take(MostTargets).Index())
        {
            world.After(turn * Interval, () =>
            {
                // The ninth bolt waits 8 * 0.15 = 1.2 seconds, so its enemy may have left the
                // field; that turn then passes without a bolt, and no other enemy takes it.
                if (enemy.IsGone)
                    return;
                world.Sound(Cue.DefenceThunder);
                world.Add(new CFSkill003Manager(enemy, damage), enemy.Position);
            });
        }
    }

    protected override void Start() => World.Show(DefenceMark.Thunder, Position);

    protected override void Update()
    {
        if (Thunderbolt.Strikes(this))
            EndSkill();
    }

    void IThunderbolt.Strike()
    {
        targetEnemy.BeAttack(damage, ShotKind.Thunder);
        World.Show(DefenceMark.SkillHit, targetEnemy.Position);
    }
}
