/*
 * Runs one defender through the fight, one Step at a time. When the cooldown is over,
 * FindAndAttack picks a target and begins a swing; when the swing comes to its blow,
 * AttackForAnimation launches the shot that fits the unit's leixing. A fire bomber with enough
 * tech also repairs the wall on a separate timer.
 */
namespace Harvengard.Model.CityDefence;

/// <summary>A unit on its slot, which shoots at the nearest enemy and is never attacked.</summary>
public sealed class CFSoliderManager(WallDefence world, CFSolider unit, Vector2 position)
{
    private const float ExtraArrowInterval = 0.1f;

    private CFEnemyManager? attackingenemy;
    private float attackCdTime;

    /// <summary>Seconds since the last repair.</summary>
    private float skillCdJiShi;

    public CFSolider solider { get; } = unit;

    public DefenderStats Stats { get; } = new(unit);

    public Vector2 Position => position;

    public Swing Swing { get; } = new();

    /// <summary>The share of the wait for the next repair that is left.</summary>
    public float RepairWait => 1 - skillCdJiShi / Stats.skillCdTime;

    internal void Step()
    {
        // Comes before the pause test, so a swing already begun still ends in a shot during a
        // pause, while both timers stand still.
        if (Swing.Step())
            AttackForAnimation();
        if (world.isPause)
            return;
        if (attackCdTime.HasReached(Stats.attackspeed))
            FindAndAttack();
        attackCdTime += Motion.Step;
        if (Stats.RepairsWall)
            SkillXiuFuChengQiang();
    }

    private void FindAndAttack()
    {
        attackingenemy = world.NearestEnemy(Position, attackingenemy);
        // Range is tested only as the swing begins, not again at the blow.
        if (attackingenemy is not null && Vector2.Distance(Position, attackingenemy.Position) <= Stats.range)
            Swing.Begin();
    }

    private void AttackForAnimation()
    {
        // A target who is dead but still on the field is shot at all the same; one who has left it
        // cancels the shot and leaves the cooldown full, so the next search follows at once.
        if (attackingenemy is not { IsGone: false } target)
            return;
        // The wait runs from blow to blow, not from the start of the swing.
        attackCdTime = 0;
        switch (solider.leixing)
        {
            case DefenderType.Archer:
                AddGongJian(target);
                break;
            case DefenderType.FireBomber:
                CFhuoleiManager.Launch(world, this, target.Position);
                break;
            default:
                CFtoushiManager.Launch(world, this, target.Position);
                break;
        }
    }

    private void AddGongJian(CFEnemyManager target)
    {
        world.Sound(Cue.DefenderBowShot);
        world.Add(new CFGongJianManager(target, solider.gongji, Stats.HasIceArrows, Stats.SpikeChance), Position);
        // Two extra arrows leave 0.1 and 0.2 seconds after the first, each choosing its target as
        // it leaves.
        for (int extra = 1; extra <= Stats.ExtraArrows; extra++)
            world.After(extra * ExtraArrowInterval, AddGongJianLianNu);
    }

    /// <summary>An extra ice arrow, for the second or third nearest enemy, dead or alive.</summary>
    private void AddGongJianLianNu()
    {
        int rank = world.Dice.GetRandomIntNumber(2, 4);
        var closest = world.enemylist.OrderBy(enemy => Vector2.DistanceSquared(Position, enemy.Position)).Take(rank).ToList();
        // A roll of 3 with only two enemies listed falls back to the nearest; with none the target
        // is null.
        var target = closest.Count == rank ? closest[^1] : closest.FirstOrDefault();
        world.Add(new CFGongJianManager(target, solider.gongji, isIce: true, Stats.ExtraSpikeChance), Position);
    }

    private void SkillXiuFuChengQiang()
    {
        skillCdJiShi += Motion.Step;
        // At sudu 50 the wait is 20 * 0.5 + 10 = 20 seconds; from 100 up it stays at 10.
        if (!skillCdJiShi.HasReached(Stats.skillCdTime))
            return;
        skillCdJiShi = 0;
        world.Repair(this, Stats.RepairAmount);
    }
}
