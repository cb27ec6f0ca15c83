namespace Harvengard.Model.CityDefence;

/// <summary>A crack in the ground, which stuns everyone near.</summary>
internal sealed class CFDiLieManager() : TimedStrike(DefenceMark.GroundCrack, DefenceTuning.CrackHit)
{
    private const float attackRange = 1.7f;
    private const float StunSeconds = 2;

    protected override void AttackForAnimator()
    {
        foreach (var enemy in World.EnemiesAround(Position, attackRange))
            enemy.BeYunXuan(StunSeconds);
    }
}
