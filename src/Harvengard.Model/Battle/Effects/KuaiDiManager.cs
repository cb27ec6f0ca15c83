namespace Harvengard.Model.Battle;

/// <summary>An express missile: it climbs, then arcs ever faster to where a random enemy stood at its launch.</summary>
public sealed class KuaiDiManager : BattleEffect
{
    public const float boomRange = 2.5f;

    private const int attackAdd = 220;
    private const float riseheight = 6;
    private const float gaodu = 6;
    private const int pointCount = 20;
    private const float BoostInterval = 0.2f;
    private const float ClimbBoost = 3;
    private const float CruiseBoost = 2;

    /// <summary>It goes off this near to the end of its arc.</summary>
    private const float Fuse = 1.2f;

    /// <summary>The top of the climb, then the points of the arc.</summary>
    private Vector2[] path = [];

    private int currentPointPath;
    private float movespeed = 3.5f;
    private float jiasujishi;

    /// <summary>The way it points.</summary>
    public Vector2 Heading { get; private set; } = Vector2.UnitY;

    internal override bool OutlivesTheBattle => true;

    protected override void Start()
    {
        if (Battle.Random.GetRandomPoint(Battle.Right.soliderList) is not { Position: var aim })
        {
            EndSkill();
            return;
        }
        var top = Position + new Vector2(0.05f * MathF.Max(aim.X - Position.X, 0), riseheight);
        path = [top, .. CommMethod.GetBezierPath2D(top, aim, pointCount, gaodu)];
    }

    protected override void Update()
    {
        if ((jiasujishi += Motion.Step) >= BoostInterval)
        {
            jiasujishi = 0;
            movespeed += currentPointPath == 0 ? ClimbBoost : CruiseBoost;
        }

        var point = path[currentPointPath];
        if (currentPointPath == pointCount && Vector2.Distance(Position, point) <= Fuse)
        {
            Attack(point);
            return;
        }
        if (Position == point)
            point = path[++currentPointPath];
        Heading = point - Position;
        Position = Motion.Towards(Position, point, movespeed);
    }

    private void Attack(Vector2 aim)
    {
        foreach (var enemy in Battle.Right.soliderList)
        {
            if (enemy.IsWithin(boomRange, Position))
                enemy.TakeHit(attackAdd, null, DamageKind.Skill);
        }
        Battle.Sound(Cue.MissileBlast);
        Battle.Show(MarkKind.MissileBlast, aim);
        EndSkill();
    }
}
