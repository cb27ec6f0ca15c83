namespace Harvengard.Model.Battle;

/// <summary>A prison drawn on the ground, which stuns the enemies who stand in it at that moment.</summary>
public sealed class Skill014Manager(BattleSide zhenying, float yunxuanaddshijian) : BattleEffect
{
    /// <summary>How many seconds the lines stay on the ground.</summary>
    public float Duration => yunxuanaddshijian + 3;

    protected override void Start()
    {
        var prison = Prison.Around(Position);
        foreach (var enemy in zhenying.Enemy.soliderList.Where(enemy => prison.Contains(enemy.Position)))
            enemy.Stun(yunxuanaddshijian + 1);
    }

    protected override void Update()
    {
        if (!Prison.Stands(this, Duration))
            EndSkill();
    }
}
