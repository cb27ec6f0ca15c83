namespace Harvengard.Model.Battle;

// What hits do to a figure: defence, troop counters, states and death.
public sealed partial class SoldierManager
{
    /// <summary>A shield bearer blocks on a roll from 0 to 99 of at most this.</summary>
    private const int BlockRoll = 35;

    private const int Variation = 2;
    private const double ThornsShare = 0.1;

    private float bingDongTimeLeft;

    /// <summary>Frozen.</summary>
    public bool isBingDong { get; private set; }

    /// <summary>Stunned.</summary>
    public bool isYunXuan { get; internal set; }

    /// <summary>Invincible: neither hurt nor healed.</summary>
    public bool isWuDi { get; internal set; }

    /// <summary>Immune to skills.</summary>
    public bool isWanFaBuQing { get; internal set; }

    /// <summary>His skill does not recharge.</summary>
    public bool isSkillSuoDing { get; internal set; }

    /// <summary>Takes a hit, or with a negative amount a heal. All damage in a battle passes through here.</summary>
    /// <param name="isfanshang">The hit is a reflection, and is not reflected again.</param>
    public void BeAttack(int attack, SoldierManager? enemyobj, DamageKind zdleixing, bool isfanshang = false)
    {
        if (!IsAlive || isWuDi)
            return;
        if (!zhenying.IsLeft && zhiling != Order.Charge && attackingenemy is { } target && !IsWithin(attackRange, target.Position))
            battle.Computer.Provoke(this);
        if (isWanFaBuQing && attack > 0 && zdleixing == DamageKind.Skill)
            return;

        int damage = attack - sbfangyu - ShieldCover();
        if (enemyobj is { IsGone: false })
        {
            if (!enemyobj.isJiangLing)
            {
                if (Blocks())
                    return;
                damage = Countered(damage, enemyobj.bingzhong, zdleixing);
                if (!isfanshang)
                    Reflect(damage, enemyobj, zdleixing);
            }
            battle.Show(MarkKind.WeaponHit, Position);
        }

        damage += battle.Random.Next(-Variation, Variation + 1);
        Lose(zdleixing == DamageKind.Heal ? damage : Math.Max(damage, 1), zdleixing);
    }

    /// <summary>Freezes the figure; a second freeze starts the time afresh.</summary>
    internal void BeBingDong(float seconds)
    {
        if (!IsAlive || isWanFaBuQing)
            return;
        (isBingDong, bingDongTimeLeft) = (true, seconds);
        Mode = BodyMode.Immovable;
    }

    /// <summary>Stuns the figure until the first of its stuns wears off.</summary>
    internal void BeYunXuan(float chixu)
    {
        if (!IsAlive || isWanFaBuQing)
            return;
        Mode = BodyMode.Immovable;
        battle.Add(new YunXuanManager(this, chixu));
    }

    private static int Scaled(int amount, double factor) => (int)Math.Round(amount * factor);

    private void BingDongJiShi()
    {
        if (isBingDong && (bingDongTimeLeft -= Motion.Step) <= 0)
            isBingDong = false;
    }

    private int ShieldCover()
    {
        int cover = 0;
        foreach (var shield in zhenying.Shields)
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
        if (bingzhong == TroopType.Rattan && attacker == TroopType.FireBomb)
            battle.Show(MarkKind.Doubled, Position);
        int unarmoured = damage + sbfangyu;
        return (bingzhong, attacker) switch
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
            attacker.BeAttack(Math.Max(share, 1), this, DamageKind.Melee, isfanshang: true);
    }

    private void Lose(int stamina, DamageKind kind)
    {
        int before = sbtili;
        sbtili = Math.Min(sbtili - stamina, sbmaxtili);
        ShowsHealth = true;
        battle.AnnounceHurt(this, before - sbtili, kind);
        if (sbtili <= 0)
            Dead();
    }

    private void Dead()
    {
        isDead = true;
        Mode = BodyMode.Ghostly;
        Play(Activity.Dying, attackingenemy?.Position ?? Position);
        if (!isJiangLing)
            return;
        if (!zhenying.IsLeft && zhiling != Order.Retreat)
            battle.Computer.JiangLingLinSiZhiLingAI(parentJiangLing);
        if (zhenying.SkillOf(parentJiangLing) is { } skill)
            zhenying.Skills.Remove(skill);
    }

    private void DeadForAnimation()
    {
        if (!isJiangLing && !iszhaohuan)
            Leader.FallenSoldiers++;
        battle.AnnounceRemoved(this);
        Leave();
    }
}
