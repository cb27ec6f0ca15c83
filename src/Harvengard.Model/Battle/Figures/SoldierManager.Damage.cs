namespace Harvengard.Model.Battle;

// What hits do to a figure: defence, troop counters, states and death.
public sealed partial class SoldierManager
{
    /// <summary>A shield bearer blocks on a roll from 0 to 99 of at most this.</summary>
    private const int BlockRoll = 35;

    private const int Variation = 2;
    private const double ThornsShare = 0.1;

    private float frozenFor;

    /// <summary>Frozen.</summary>
    public bool IsFrozen { get; private set; }

    /// <summary>Stunned.</summary>
    public bool IsStunned { get; internal set; }

    /// <summary>Invincible: neither hurt nor healed.</summary>
    public bool IsInvincible { get; internal set; }

    /// <summary>Immune to skills.</summary>
    public bool IsWarded { get; internal set; }

    /// <summary>His skill does not recharge.</summary>
    public bool IsSealed { get; internal set; }

    /// <summary>Takes a hit, or with a negative amount a heal. All damage in a battle passes through here.</summary>
    /// <param name="isReflected">The hit is a reflection, and is not reflected again.</param>
    public void TakeHit(int attack, SoldierManager? attacker, DamageKind kind, bool isReflected = false)
    {
        if (!IsAlive || IsInvincible)
            return;
        if (!Side.IsLeft && Order != Order.Charge && Target is { } target && !IsWithin(Reach, target.Position))
            battle.Computer.Provoke(this);
        if (IsWarded && attack > 0 && kind == DamageKind.Skill)
            return;

        int damage = attack - Defence - ShieldCover();
        if (attacker is { IsGone: false })
        {
            if (!attacker.IsGeneral)
            {
                if (Blocks())
                    return;
                damage = Countered(damage, attacker.Troop, kind);
                if (!isReflected)
                    Reflect(damage, attacker, kind);
            }
            battle.Show(MarkKind.WeaponHit, Position);
        }

        damage += battle.Random.Next(-Variation, Variation + 1);
        Lose(kind == DamageKind.Heal ? damage : Math.Max(damage, 1), kind);
    }

    /// <summary>Freezes the figure; a second freeze starts the time afresh.</summary>
    internal void Freeze(float seconds)
    {
        if (!IsAlive || IsWarded)
            return;
        (IsFrozen, frozenFor) = (true, seconds);
        Mode = BodyMode.Immovable;
    }

    /// <summary>Stuns the figure until the first of its stuns wears off.</summary>
    internal void Stun(float seconds)
    {
        if (!IsAlive || IsWarded)
            return;
        Mode = BodyMode.Immovable;
        battle.Add(new YunXuanManager(this, seconds));
    }

    private static int Scaled(int amount, double factor) => (int)Math.Round(amount * factor);

    private void Thaw()
    {
        if (IsFrozen && (frozenFor -= Motion.Step) <= 0)
            IsFrozen = false;
    }

    private int ShieldCover()
    {
        int cover = 0;
        foreach (var shield in Side.Shields)
            cover += IsWithin(Skill004FuJiaManager.Radius, shield.Position) ? Skill004FuJiaManager.Cover : 0;
        return cover;
    }

    private bool Blocks()
    {
        if (!Is(TroopType.Shield, Tech.ShieldBlock) || battle.Random.Next(100) > BlockRoll)
            return false;
        battle.Show(MarkKind.Block, Position);
        return true;
    }

    /// <summary>The damage after the strengths and weaknesses of this troop type against the attacker's.</summary>
    private int Countered(int damage, int attacker, DamageKind kind)
    {
        if (Troop == TroopType.Rattan && attacker == TroopType.FireBomb)
            battle.Show(MarkKind.Doubled, Position);
        int unarmoured = damage + Defence;
        return (Troop, attacker) switch
        {
            (TroopType.Shield, TroopType.Archer) => Scaled(damage, 0.75),
            (TroopType.HeavyArmour, TroopType.Archer or TroopType.HorseArcher) => Scaled(damage, 0.5),
            (TroopType.HeavyArmour, TroopType.FireBomb) => Scaled(damage, 0.75),
            (TroopType.HeavyArmour, TroopType.Catapult or TroopType.Hammer) => unarmoured,
            (TroopType.Rattan, TroopType.FireBomb) => unarmoured * 2,
            (TroopType.Rattan, TroopType.Archer) when kind == DamageKind.FireArrow => unarmoured * 2,
            (TroopType.Cavalry or TroopType.HorseArcher, TroopType.Halberd) => Scaled(unarmoured, 1.25),
            _ => damage,
        };
    }

    /// <summary>Thorned armour gives back a tenth of a melee blow, and a point for any hit too slight to have a tenth.</summary>
    private void Reflect(int damage, SoldierManager attacker, DamageKind kind)
    {
        if (!Is(TroopType.HeavyArmour, Tech.ArmourThorns))
            return;
        int share = Scaled(damage, ThornsShare);
        if (share <= 0 || kind == DamageKind.Melee)
            attacker.TakeHit(Math.Max(share, 1), this, DamageKind.Melee, isReflected: true);
    }

    private void Lose(int stamina, DamageKind kind)
    {
        int before = Stamina;
        Stamina = Math.Min(Stamina - stamina, MaxStamina);
        ShowsHealth = true;
        battle.AnnounceHurt(this, before - Stamina, kind);
        if (Stamina <= 0)
            Die();
    }

    private void Die()
    {
        IsDead = true;
        Mode = BodyMode.Ghostly;
        Play(Activity.Dying, Target?.Position ?? Position);
        if (!IsGeneral)
            return;
        if (!Side.IsLeft && Order != Order.Retreat)
            battle.Computer.JiangLingLinSiZhiLingAI(General);
        if (Side.SkillOf(General) is { } skill)
            Side.Skills.Remove(skill);
    }

    private void BeCarriedOff()
    {
        if (!IsGeneral && !IsSummoned)
            Leader.FallenSoldiers++;
        battle.AnnounceRemoved(this);
        Leave();
    }
}
