namespace Harvengard.Model.CityDefence;

/// <summary>An ice spike, which freezes everyone near, even in rattan armour.</summary>
internal sealed class CFBingCiManager() : TimedStrike(DefenceMark.IceSpike, DefenceTuning.SpikeHit)
{
    private const float attackRange = 1.3f;
    private const float FreezeSeconds = 2;

    protected override void AttackForAnimator()
    {
        foreach (var enemy in World.EnemiesAround(Position, attackRange))
        {
            enemy.BeBingDong(FreezeSeconds);
            World.Show(DefenceMark.SkillHit, enemy.Position);
        }
    }
}
