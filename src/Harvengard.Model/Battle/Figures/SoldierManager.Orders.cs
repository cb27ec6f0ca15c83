namespace Harvengard.Model.Battle;

// How a figure carries out its order: targeting and movement.
public sealed partial class SoldierManager
{
    /// <summary>A catapult cannot aim at anyone nearer than this.</summary>
    private const float CatapultDeadZone = 1.5f;

    /// <summary>A crowd sent to one point cannot all stand on it; this near counts as there for the look of it.</summary>
    private const float ArrivedWithin = 0.05f;

    private void DoByZhiLing()
    {
        switch (zhiling)
        {
            case Order.Advance:
                ZhiXian();
                break;
            case Order.Charge:
                TuJi();
                break;
            case Order.Retreat:
                CheTui();
                break;
            case Order.Move:
                MoveToPosition(zhixianV, Activity.Walk);
                break;
            default:
                DaiJi();
                break;
        }
    }

    private void ZhiXian()
    {
        attackingenemy = GetNearEnemy();
        if (!AttackIfInReach())
            MoveToPosition(zhixianV, Activity.Walk);
    }

    private void DaiJi()
    {
        Mode = BodyMode.Immovable;
        attackingenemy = GetNearEnemy();
        if (!AttackIfInReach())
            Stand();
    }

    /// <summary>Keeps its target while that is in reach, and runs at whoever is nearest otherwise.</summary>
    private void TuJi()
    {
        bool hadTarget = attackingenemy is { isDead: false };
        if (hadTarget && AttackIfInReach())
            return;
        attackingenemy = GetNearEnemy();
        if (attackingenemy is null)
            Stand();
        else if (hadTarget)
            MoveToPosition(attackingenemy.Position, Activity.Run);
    }

    private void CheTui()
    {
        Mode = BodyMode.Ghostly;
        var ahead = Position - new Vector2(zhenying.Forward * stats.RunSpeed * Motion.Step, 0);
        Play(Activity.Run, ahead);
        Position = ahead;
        if (-zhenying.Forward * Position.X <= BattleTuning.chetuipositionX)
            return;
        zhenying.cheTuiList.Add(this);
        Leave();
    }

    private SoldierManager? GetNearEnemy() =>
        zhenying.Enemy.Index.Nearest(Position, attackingenemy, bingzhong == TroopType.Catapult ? CatapultDeadZone : 0);

    private void MoveToPosition(Vector2 goal, Activity gait)
    {
        Mode = BodyMode.Pushable;
        if (IsWithin(ArrivedWithin, goal))
            Stand();
        else
            Play(gait, goal);
        var waypoint = battle.Wall?.Waypoint(Position, goal, IsMounted) ?? goal;
        Position = Motion.Towards(Position, waypoint, gait == Activity.Run ? stats.RunSpeed : movespeed);
    }

    /// <summary>Stops the legs, but lets a swing finish.</summary>
    private void Stand()
    {
        if (Activity is Activity.Walk or Activity.Run)
            Play(Activity.Idle);
    }
}
