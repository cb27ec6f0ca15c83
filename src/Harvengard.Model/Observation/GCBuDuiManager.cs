namespace Harvengard.Model.Observation;

/// <summary>Marches an observed unit along its road, and into whoever it meets there.</summary>
public sealed class GCBuDuiManager(ObservedWorld world, GCBuDuiModel unit)
{
    // Both are multiplied by the map factor, so that a road takes about as long on a large map as on a small one.
    private const float MoveSpeed = 0.2f;
    private const float EncounterDistance = 0.1f;

    public GCBuDuiModel buduimodel => unit;
    public Vector2 Position { get; private set; } = unit.currentposition;
    public bool FacesRight { get; private set; } = unit.positionList[^1].X > unit.positionList[0].X;

    /// <summary>It has arrived or been beaten.</summary>
    public bool IsGone { get; internal set; }

    public Vector2 PositionAt(float blend) => Vector2.Lerp(unit.currentposition, Position, blend);

    internal void Step()
    {
        MoveTo();
        if (!IsGone)
            IsZaoYuZhan();
    }

    private void MoveTo()
    {
        var next = unit.positionList[unit.currentPosIndex + 1];
        unit.currentposition = Position;
        if (next.X != Position.X)
            FacesRight = next.X > Position.X;

        if (Position != next)
            Position = Motion.Towards(Position, next, MoveSpeed * world.MapFactor);
        else if (unit.currentPosIndex + 2 == unit.positionList.Count)
            GuanChaController.GetEndPathToLogic(world, unit);
        else
            unit.currentPosIndex++;
    }

    /// <summary>Fights the first unit of another faction within reach.</summary>
    private void IsZaoYuZhan()
    {
        float reach = EncounterDistance * world.MapFactor;
        foreach (var other in world.buduiObjects)
        {
            if (other.buduimodel.shiliid == unit.shiliid || Vector2.DistanceSquared(other.Position, Position) >= reach * reach)
                continue;
            world.AnnounceClash(Vector2.Lerp(Position, other.Position, 0.5f));
            GuanChaController.ZaoYuAi(world, unit, other.buduimodel);
            return;
        }
    }
}
