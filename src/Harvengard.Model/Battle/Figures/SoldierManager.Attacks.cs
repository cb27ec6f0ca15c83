/*
 * Turns a target chosen by the order methods into blows, missiles and technology strikes. An order
 * calls AttackIfInReach, which halts the figure and starts the wind-up once the interval has
 * passed; Strike then delivers the blow and restarts that interval. UseTroopTechnology runs on its
 * own timers beside this cycle, looses the archers' second arrow and tries the blink or the
 * charge. All of them read the shared Target, which may be null by the time they act.
 */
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

    private float sinceLastBlow;
    /// <summary>
    /// Zero or less means that no second arrow is pending.
    /// </summary>
    private float repeatArrowIn;

    /// <summary>Seconds since a light swordsman's last blink or a rider's last charge.</summary>
    private float sinceTechnology;

    /// <summary>
    /// True means the target is in reach, even if the next blow is not due yet, so that the caller
    /// stays put instead of walking on.
    /// </summary>
    private bool AttackIfInReach()
    {
        if (Target is not { } target || !IsWithin(Reach, target.Position))
            return false;
        Mode = BodyMode.Immovable;
        Stand();
        // The timer is not reset here but in Strike, so a wind-up that is cut short leaves the
        // blow still due.
        if (sinceLastBlow >= stats.Interval)
            Play(Activity.WindUp, target.Position);
        return true;
    }

    /// <summary>The blow lands on the current target, wherever that is by now.</summary>
    private void Strike()
    {
        if (Target is not { } target)
        {
            Play(Activity.Idle);
            return;
        }

        sinceLastBlow = 0;
        Play(Activity.FollowThrough, target.Position);
        switch (Troop)
        {
            case TroopType.Hammer:
                battle.Sound(Cue.HammerThrow);
                ZDFeiChuiManager.Throw(battle, this, target);
                break;
            case TroopType.Archer:
                battle.Sound(Cue.BowShot);
                ShootArrow(target);
                repeatArrowIn = Side.keji.Has(Tech.RepeatingBow) ? RepeatArrowDelay : 0;
                break;
            case TroopType.FireBomb:
                battle.Sound(Cue.FireBombThrow);
                // Only the target's present spot is passed, as for the catapult's stone, while
                // hammers and arrows are given the figure itself.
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
                target.TakeHit(Attack, this, DamageKind.Melee);
                break;
        }
    }

    private void ShootArrow(SoldierManager target) =>
        ZDGongJianManager.Shoot(battle, this, Position, target, Side.keji.Has(Tech.FireArrows));

    /// <summary>The technologies that act by themselves, whatever the figure's state.</summary>
    private void UseTroopTechnology()
    {
        // The arrow flies in the one step that takes the countdown to zero or below; with no
        // target at that moment it is lost.
        if (repeatArrowIn > 0 && (repeatArrowIn -= Motion.Step) <= 0 && Target is not null)
            ShootArrow(Target);

        if (Target is { } target && !IsDead)
        {
            if (sinceTechnology > BlinkCooldown && Is(TroopType.Swordsman, Tech.SwordsmanBlink))
                Blink(target);
            else if (sinceTechnology > CavalryChargeCooldown && Is(TroopType.Cavalry, Tech.CavalryCharge))
                CavalryCharge(target);
        }
        sinceTechnology += Motion.Step;
    }

    /// <summary>A light swordsman blinks to a horse archer whom he could never catch.</summary>
    private void Blink(SoldierManager target)
    {
        // Returning before the reset keeps the blink ready, so it is tried again on the next step.
        if (target.Troop != TroopType.HorseArcher || IsWithin(Reach + 1, target.Position))
            return;
        sinceTechnology = 0;
        Teleport(battle.Random.GetRandomPointNear(target.Position, BlinkScatter));
    }

    /// <summary>A rider's charge, on top of his ordinary blows.</summary>
    private void CavalryCharge(SoldierManager target)
    {
        if (!IsWithin(Reach, target.Position))
            return;
        sinceTechnology = 0;
        bool rightwards = target.Position.X > Position.X;
        battle.Show(rightwards ? MarkKind.ChargeRightwards : MarkKind.ChargeLeftwards, Position + new Vector2(rightwards ? 1 : -1, 0));
        // With no attacker given, TakeHit skips blocking, troop counters and thorns, but still
        // subtracts defence and shield cover: against defence 10 without cover, 55 becomes 45,
        // then 43 to 47 after the random variation. A warded target loses nothing.
        target.TakeHit(CavalryChargeDamage, null, DamageKind.Skill);
    }
}
