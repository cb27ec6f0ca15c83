namespace Harvengard.Model.Battle;

// What each skill aims at, and how strong its general makes it.
public sealed partial class SkillManager
{
    /// <summary>Every so many great rallies, one heals the whole side.</summary>
    private const int GreatRallyCycle = 7;

    private const int StormArrows = 9;

    public static readonly IReadOnlyList<Vector2> AmbushCorners = [new(19, 3), new(19, -6), new(-19, 3), new(-19, -6)];

    /// <summary>Great rallies since the last one that healed everyone.</summary>
    private int cishu;

    /// <summary>The general's strength or his intelligence, whichever is higher.</summary>
    private int JiChuAttackAdd => Math.Max(General.wuli, General.zhili);

    private Vector2 Here => parentShiBing.Position;

    private IEnumerable<SoldierManager> LivingUnit => Side.UnitOf(General).Where(figure => !figure.isDead);

    private IEnumerable<SoldierManager> EnemyGenerals => Enemies.Where(figure => figure.isJiangLing && !figure.isDead);

    private void Launch()
    {
        Action launch = skillModel.id switch
        {
            SkillId.Temper => () => OnEach(Side.soliderList, figure => new Skill001Manager(figure), Cue.Temper),
            SkillId.IceArrows => Skill002,
            SkillId.Haste => () => OnEach(LivingUnit, figure => new Skill003Manager(figure, Lasting(3.5f)), Cue.Haste),
            SkillId.GoldenShield => () => Cast(new Skill004Manager(parentShiBing), Cue.GoldenShield),
            SkillId.FlameRing => () => Cast(new AreaSkill(ByStrength(1.35), Here), Cue.FlameRing),
            SkillId.HalberdStrike => () => Cast(new AreaSkill(ByStrength(1.7), Ahead(1.8f, 0.3f)), Cue.HalberdStrike),
            SkillId.Roar => () => Cast(new AreaSkill(ByStrength(1.2), Here), Cue.Roar),
            SkillId.SwordDance => () => Cast(new Skill008Manager(ByStrength(0.8)), Cue.SwordDance),
            SkillId.Teleport => Skill009,
            SkillId.MoonArrow => Skill010,
            SkillId.IceSpikes => () => InWaves(3, 0.2f, () => Strike(battle.Random.GetRandomPoint(Enemies), 0.5, Cue.IceSpikes)),
            SkillId.SpearLight => () => Cast(new Skill012Manager(ByStrength(0.7), Ahead(1.2f, 0)), Cue.SpearLight),
            SkillId.Revive => Skill013,
            SkillId.Prison => Skill014,
            SkillId.Persuade => Skill015,
            SkillId.Rally => () => OnEach(LivingUnit, figure => new Skill016Manager(figure, Healing), Cue.Rally),
            SkillId.Ward => () => OnEach(LivingUnit, figure => new Skill017Manager(figure, Lasting(2)), Cue.Ward),
            SkillId.TaiJi => () => InWaves(2, 0.35f, () => Strike(battle.Random.GetRandomPoint(Enemies), 0.6, Cue.TaiJi)),
            SkillId.Charm => () => Cast(new Skill019Manager(Side, Lasting(4)), Cue.Charm),
            SkillId.GreatRally => Skill020,
            SkillId.ArrowStorm => () => InWaves(3, 1, Skill021_1),
            SkillId.Flood => () => Strike(CommMethod.GetCenterObjByList(Enemies), 0.55, Cue.Flood),
            SkillId.Meteors => () => InWaves(ByTalent(4, 5, 6, 7), 0.2f, () => Cast(new Skill023Manager(ByBest(0.5)), Cue.Meteors)),
            SkillId.Thunder => () => InWaves(ByTalent(6, 7, 8, 10), 0.2f, () => Cast(new Skill024Manager(ByBest(2)), Cue.Thunder)),
            SkillId.SwordRain => () => Strike(CommMethod.GetCenterObjByList(Enemies), 0.7, Cue.SwordRain),
            SkillId.Ambush => Skill026,
            _ => Skill027,
        };
        launch();
    }

    private void Skill002()
    {
        List<SoldierManager> haslistFor002 = [];
        InWaves(5, 0.2f, () =>
        {
            if ((CommMethod.GetNearObjWithNotInList(haslistFor002, parentShiBing, Enemies) ?? Enemies.FirstOrDefault()) is { } target)
                Cast(new Skill002Manager(ByBest(0.6), target), Cue.IceArrows);
        });
    }

    /// <summary>The player picks the spot; the computer drops its soldiers on the loneliest of his figures.</summary>
    private void Skill009()
    {
        if (Side.IsLeft)
        {
            battle.Orders.Skill009WuXingDunShu(parentShiBing);
        }
        else if (CommMethod.GetBianYuanObjByList(Enemies) is { } straggler)
        {
            battle.ChuangSong(parentShiBing, straggler.Position);
            battle.Sound(Cue.Teleport);
        }
    }

    private void Skill010()
    {
        battle.Sound(Cue.MoonArrow);
        if (CommMethod.GetNearestObjByList(parentShiBing, Enemies) is { } target)
            battle.Add(new Skill010Manager(ByBest(1), target));
    }

    private void Skill013()
    {
        for (; parentShiBing.FallenSoldiers > 0; parentShiBing.FallenSoldiers--)
        {
            battle.Sound(Cue.Revive);
            battle.Show(MarkKind.Revival, battle.Summon(parentShiBing, General.bingzhong, Here, iszhaohuan: false).Position);
        }
    }

    private void Skill014()
    {
        if (CommMethod.GetCenterObjByList(Enemies) is { } centre)
            Cast(new Skill014Manager(Side, General.zhili * 0.02f) { Position = centre.Position }, Cue.Prison);
    }

    private void Skill015()
    {
        if (EnemyGenerals.MinBy(figure => figure.parentJiangLing.zhongcheng) is { } waverer)
            Cast(new Skill015Manager(waverer, Side, General.zhili), Cue.Persuade);
    }

    private void Skill020()
    {
        cishu = (cishu + 1) % GreatRallyCycle;
        var living = Side.soliderList.Where(figure => !figure.isDead);
        var healed = cishu == 0 ? living : living.OrderBy(figure => (float)figure.sbtili / figure.sbmaxtili).Take(1);
        OnEach(healed, figure => new Skill020Manager(figure, Healing), Cue.GreatRally);
    }

    /// <summary>Nine arrows from the caster's edge: at nine different enemies, or at all of them and then at random.</summary>
    private void Skill021_1()
    {
        if (Enemies.Count == 0)
            return;
        var distinct = battle.Random.GenerateNumber(Enemies.Count, Math.Min(Enemies.Count, StormArrows));
        for (int i = 0; i < StormArrows; i++)
        {
            int spare = i - distinct.Count;
            var from = new Vector2(-22 * Side.Forward, 2.5f - (spare < 0 ? i : 0.65f * spare));
            battle.Add(new Skill021Manager(ByBest(0.5), from, Enemies[spare < 0 ? distinct[i] : battle.Random.Next(Enemies.Count)]));
        }
        battle.Sound(Cue.ArrowStorm);
    }

    private void Skill026()
    {
        battle.Sound(Cue.Ambush);
        int toACorner = JiChuAttackAdd switch { < 95 => 2, < 110 => 3, _ => 4 };
        foreach (var corner in AmbushCorners.SelectMany(corner => Enumerable.Repeat(corner, toACorner)))
            battle.Show(MarkKind.Teleport, battle.Summon(parentShiBing, TroopType.Archer, corner, iszhaohuan: true).Position);
    }

    private void Skill027()
    {
        foreach (var target in EnemyGenerals.Where(figure => !figure.isWanFaBuQing))
        {
            int chance = Math.Max(General.zhili - target.parentJiangLing.zhili, 10) + 25;
            if (battle.Random.Next(100) < chance)
                Cast(new Skill027Manager(target, Lasting(5), (int)Math.Round(JiChuAttackAdd * 0.3)), Cue.Seal);
        }
    }

    private int Healing => skillModel.hurt + General.zhili;

    private Spell ByStrength(double share) => SpellOf(General.wuli * share);

    private Spell ByBest(double share) => SpellOf(JiChuAttackAdd * share);

    private Spell SpellOf(double attackAdd) => new(skillModel.id, parentShiBing, Side, skillModel.hurt + (int)Math.Round(attackAdd));

    /// <summary>A duration, lengthened by the general's talent.</summary>
    private float Lasting(float seconds) => JiChuAttackAdd * 0.02f + seconds;

    private int ByTalent(int below90, int below100, int below120, int most) =>
        JiChuAttackAdd switch { < 90 => below90, < 100 => below100, < 120 => below120, _ => most };

    private Vector2 Ahead(float distance, float up) => Here + new Vector2(parentShiBing.FacesRight ? distance : -distance, up);

    private void Cast(BattleEffect effect, Cue cue)
    {
        battle.Sound(cue);
        battle.Add(effect);
    }

    private void OnEach(IEnumerable<SoldierManager> figures, Func<SoldierManager, BattleEffect> effect, Cue cue)
    {
        battle.Sound(cue);
        foreach (var figure in figures)
            battle.Add(effect(figure));
    }

    /// <summary>An area skill on the spot where a figure stands.</summary>
    private void Strike(SoldierManager? target, double share, Cue cue)
    {
        if (target is not null)
            Cast(new AreaSkill(ByBest(share), target.Position), cue);
    }
}
