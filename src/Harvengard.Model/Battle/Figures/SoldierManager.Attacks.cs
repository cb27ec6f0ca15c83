namespace Harvengard.Model.Battle;

// How a figure strikes and shoots.
public sealed partial class SoldierManager
{
    private const float RepeatArrowDelay = 0.35f;
    private const float BlinkCooldown = 5;
    private const float BlinkScatter = 0.6f;
    private const float CavalryChargeCooldown = 8;
    private const int CavalryChargeDamage = 55;

    private static readonly Vector2 SaddleHeight = new(0, 0.4f);
    private static readonly Vector2 CatapultHeight = new(0, 0.3f);

    private float attackCdTime;
    private float repeatArrowIn;

    /// <summary>Seconds since a light swordsman's last blink or a rider's last charge.</summary>
    private float technologyCdTime;

    private bool AttackIfInReach()
    {
        if (attackingenemy is not { } target || !IsWithin(attackRange, target.Position))
            return false;
        Mode = BodyMode.Immovable;
        Stand();
        if (attackCdTime >= stats.Interval)
            Play(Activity.WindUp, target.Position);
        return true;
    }

    /// <summary>The blow lands on the current target, wherever that is by now.</summary>
    private void AttackForAnimation()
    {
        if (attackingenemy is not { } target)
        {
            Play(Activity.Idle);
            return;
        }

        attackCdTime = 0;
        Play(Activity.FollowThrough, target.Position);
        switch (bingzhong)
        {
            case TroopType.Hammer:
                battle.Sound(Cue.HammerThrow);
                ZDFeiChuiManager.Throw(battle, this, target);
                break;
            case TroopType.Archer:
                battle.Sound(Cue.BowShot);
                AddGongJian(target);
                repeatArrowIn = zhenying.keji.Has(Tech.RepeatingBow) ? RepeatArrowDelay : 0;
                break;
            case TroopType.FireBomb:
                battle.Sound(Cue.FireBombThrow);
                ZDHuoLeiManager.Throw(battle, this, target.Position);
                break;
            case TroopType.HorseArcher:
                battle.Sound(Cue.BowShot);
                ZDGongJianManager.Shoot(battle, this, Position + SaddleHeight, target, isBurning: false);
                break;
            case TroopType.Catapult:
                battle.Sound(Cue.CatapultShot);
                ZDTouShiManager.Throw(battle, this, Position + CatapultHeight, target.Position);
                break;
            default:
                battle.Sound(Cue.Blow);
                target.BeAttack(sbwuli, this, DamageKind.Melee);
                break;
        }
    }

    private void AddGongJian(SoldierManager target) =>
        ZDGongJianManager.Shoot(battle, this, Position, target, zhenying.keji.Has(Tech.FireArrows));

    /// <summary>The technologies that act by themselves, whatever the figure's state.</summary>
    private void UseTroopTechnology()
    {
        if (repeatArrowIn > 0 && (repeatArrowIn -= Motion.Step) <= 0 && attackingenemy is not null)
            AddGongJian(attackingenemy);

        if (attackingenemy is { } target && !isDead)
        {
            if (technologyCdTime > BlinkCooldown && Is(TroopType.Swordsman, Tech.SwordsmanBlink))
                QingJianShiShanXian(target);
            else if (technologyCdTime > CavalryChargeCooldown && Is(TroopType.Cavalry, Tech.CavalryCharge))
                QiBingTuJin(target);
        }
        technologyCdTime += Motion.Step;
    }

    /// <summary>A light swordsman blinks to a horse archer whom he could never catch.</summary>
    private void QingJianShiShanXian(SoldierManager target)
    {
        if (target.bingzhong != TroopType.HorseArcher || IsWithin(attackRange + 1, target.Position))
            return;
        technologyCdTime = 0;
        Teleport(battle.Random.GetRandomPointNear(target.Position, BlinkScatter));
    }

    /// <summary>A rider's charge, on top of his ordinary blows.</summary>
    private void QiBingTuJin(SoldierManager target)
    {
        if (!IsWithin(attackRange, target.Position))
            return;
        technologyCdTime = 0;
        bool rightwards = target.Position.X > Position.X;
        battle.Show(rightwards ? MarkKind.ChargeRightwards : MarkKind.ChargeLeftwards, Position + new Vector2(rightwards ? 1 : -1, 0));
        target.BeAttack(CavalryChargeDamage, null, DamageKind.Skill);
    }
}
