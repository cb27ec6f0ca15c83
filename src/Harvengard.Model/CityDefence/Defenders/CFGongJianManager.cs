namespace Harvengard.Model.CityDefence;

/// <summary>A defender's arrow, which follows its target. Without one it flies to the middle of the field.</summary>
/// <param name="bingciteji">The highest roll of 0 to 99 on which it raises an ice spike; 0 for never.</param>
public sealed class CFGongJianManager(CFEnemyManager? enemySolider, int attack, bool isIce, int bingciteji) : DefenceEffect
{
    public const float moveSpeed = 15;

    private const float NearEnough = 0.2f;
    private const float FreezeSeconds = 1;

    public bool IsIce => isIce;

    /// <summary>The point it flies to; an enemy who has left the field stays where he fell.</summary>
    public Vector2 lastPosition => enemySolider?.Position ?? Vector2.Zero;

    protected override void Update()
    {
        if (Vector2.Distance(Position, lastPosition) >= NearEnough)
        {
            Position = Motion.Towards(Position, lastPosition, moveSpeed);
            return;
        }
        if (enemySolider is { isDead: false })
            Hit(enemySolider);
        EndSkill();
    }

    private void Hit(CFEnemyManager enemy)
    {
        World.Show(isIce ? DefenceMark.SkillHit : DefenceMark.WeaponHit, enemy.Position);
        if (isIce && enemy.bingzhong != TroopType.Rattan)
            enemy.BeBingDong(FreezeSeconds);
        if (bingciteji > 0 && World.Dice.GetRandomIntNumber(0, 100) <= bingciteji)
            World.Add(new CFBingCiManager(), Position);
        enemy.BeAttack(attack, ShotKind.Arrow);
    }
}
