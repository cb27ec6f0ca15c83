namespace Harvengard.Model.Battle;

// How a figure carries out its order: targeting and movement.
public sealed partial class SoldierManager
{
    /// <summary>A catapult cannot aim at anyone nearer than this.</summary>
    private const float CatapultDeadZone = 1.5f;

    /// <summary>A crowd sent to one point cannot all stand on it; this near counts as there for the look of it.</summary>
    private const float ArrivedWithin = 0.05f;

    private void FollowOrder()
    {
        switch (Order)
        {
            case Order.Advance:
                Advance();
                break;
            case Order.Charge:
                Charge();
                break;
            case Order.Retreat:
                Retreat();
                break;
            case Order.Move:
                MoveToPosition(Goal, Activity.Walk);
                break;
            default:
                Hold();
                break;
        }
    }

    private void Advance()
    {
        Target = NearestEnemy();
        if (!AttackIfInReach())
            MoveToPosition(Goal, Activity.Walk);
    }

    private void Hold()
    {
        Mode = BodyMode.Immovable;
        Target = NearestEnemy();
        if (!AttackIfInReach())
            Stand();
    }

    /// <summary>Keeps its target while that is in reach, and runs at whoever is nearest otherwise.</summary>
    private void Charge()
    {
        bool hadTarget = Target is { IsDead: false };
        if (hadTarget && AttackIfInReach())
            return;
        Target = NearestEnemy();
        if (Target is null)
            Stand();
        else if (hadTarget)
            MoveToPosition(Target.Position, Activity.Run);
    }

    private void Retreat()
    {
        Mode = BodyMode.Ghostly;
        var ahead = Position - new Vector2(Side.Forward * stats.RunSpeed * Motion.Step, 0);
        Play(Activity.Run, ahead);
        Position = ahead;
        if (-Side.Forward * Position.X <= BattleTuning.chetuipositionX)
            return;
        Side.cheTuiList.Add(this);
        Leave();
    }

    private SoldierManager? NearestEnemy() =>
        Side.Enemy.Index.Nearest(Position, Target, Troop == TroopType.Catapult ? CatapultDeadZone : 0);

    private void MoveToPosition(Vector2 goal, Activity gait)
    {
        Mode = BodyMode.Pushable;
        if (IsWithin(ArrivedWithin, goal))
            Stand();
        else
            Play(gait, goal);
        var waypoint = battle.Wall?.Waypoint(Position, goal, IsMounted) ?? goal;
        Position = Motion.Towards(Position, waypoint, gait == Activity.Run ? stats.RunSpeed : Speed);
    }

    /// <summary>Stops the legs, but lets a swing finish.</summary>
    private void Stand()
    {
        if (Activity is Activity.Walk or Activity.Run)
            Play(Activity.Idle);
    }
}
