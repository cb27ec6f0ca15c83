namespace Harvengard.Model.Battle;

/// <summary>A prison drawn on the ground, which stuns the enemies who stand in it at that moment.</summary>
public sealed class Skill014Manager(BattleSide zhenying, float yunxuanaddshijian) : BattleEffect
{
    public static readonly Vector2 HalfSize = new(3, 2);

    /// <summary>How many seconds the lines stay on the ground.</summary>
    public float Duration => yunxuanaddshijian + 3;

    protected override void Start()
    {
        var prison = new Box(Position - HalfSize, Position + HalfSize);
        foreach (var enemy in zhenying.Enemy.soliderList.Where(enemy => prison.Contains(enemy.Position)))
            enemy.Stun(yunxuanaddshijian + 1);
    }

    protected override void Update()
    {
        if (Age >= Duration)
            EndSkill();
    }
}
