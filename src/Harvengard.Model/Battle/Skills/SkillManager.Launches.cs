namespace Harvengard.Model.Battle;

// What the skills aim at, and how strong their general makes them. The rows of SkillDefinitions call these.
public sealed partial class SkillManager
{
    /// <summary>Every so many great rallies, one heals the whole side.</summary>
    private const int GreatRallyCycle = 7;

    private const int StormArrows = 9;

    public static readonly IReadOnlyList<Vector2> AmbushCorners = [new(19, 3), new(19, -6), new(-19, 3), new(-19, -6)];

    /// <summary>Great rallies since the last one that healed everyone.</summary>
    private int cishu;

    /// <summary>The general's strength or his intelligence, whichever is higher.</summary>
    internal int JiChuAttackAdd => Math.Max(General.wuli, General.zhili);

    internal Vector2 Here => parentShiBing.Position;

    internal IEnumerable<SoldierManager> LivingUnit => Side.UnitOf(General).Where(figure => !figure.IsDead);

    /// <summary>Any figure of the enemy's, the dying among them; none when he has none.</summary>
    internal SoldierManager? RandomEnemy() => battle.Random.GetRandomPoint(Enemies);

    private IEnumerable<SoldierManager> EnemyGenerals => Enemies.Where(figure => figure.IsGeneral && !figure.IsDead);

    internal void Skill002()
    {
        List<SoldierManager> haslistFor002 = [];
        InWaves(5, 0.2f, () =>
        {
            if ((CommMethod.GetNearObjWithNotInList(haslistFor002, parentShiBing, Enemies) ?? Enemies.FirstOrDefault()) is { } target)
                Cast(new Skill002Manager(ByBest(0.6), target));
        });
    }

    /// <summary>The player picks the spot; the computer drops its soldiers on the loneliest of his figures.</summary>
    internal void Skill009()
    {
        if (Side.IsLeft)
        {
            battle.Orders.Skill009WuXingDunShu(parentShiBing);
        }
        else if (CommMethod.GetBianYuanObjByList(Enemies) is { } straggler)
        {
            battle.ChuangSong(parentShiBing, straggler.Position);
            battle.SoundSkill(Definition.Id);
        }
    }

    internal void Skill010()
    {
        battle.SoundSkill(Definition.Id);
        if (CommMethod.GetNearestObjByList(parentShiBing, Enemies) is { } target)
            Put(new Skill010Manager(ByBest(1), target));
    }

    internal void Skill013()
    {
        for (; parentShiBing.FallenSoldiers > 0; parentShiBing.FallenSoldiers--)
        {
            battle.SoundSkill(Definition.Id);
            battle.Show(MarkKind.Revival, battle.Summon(parentShiBing, General.bingzhong, Here, iszhaohuan: false).Position);
        }
    }

    internal void Skill014()
    {
        if (CommMethod.GetCenterObjByList(Enemies) is { } centre)
            Cast(new Skill014Manager(Side, General.zhili * 0.02f) { Position = centre.Position });
    }

    internal void Skill015()
    {
        if (EnemyGenerals.MinBy(figure => figure.General.zhongcheng) is { } waverer)
            Cast(new Skill015Manager(waverer, Side, General.zhili));
    }

    internal void Skill020()
    {
        cishu = (cishu + 1) % GreatRallyCycle;
        var living = Side.soliderList.Where(figure => !figure.IsDead);

        // The first of the weakest, without sorting the whole side for him.
        IEnumerable<SoldierManager> healed = cishu == 0 ? living : living.MinBy(figure => (float)figure.Stamina / figure.MaxStamina) is { } weakest ? [weakest] : [];
        OnEach(healed, figure => new Skill020Manager(figure, Healing));
    }

    /// <summary>Nine arrows from the caster's edge: at nine different enemies, or at all of them and then at random.</summary>
    internal void Skill021_1()
    {
        if (Enemies.Count == 0)
            return;
        var distinct = battle.Random.GenerateNumber(Enemies.Count, Math.Min(Enemies.Count, StormArrows));
        for (int i = 0; i < StormArrows; i++)
        {
            int spare = i - distinct.Count;
            var from = new Vector2(-22 * Side.Forward, 2.5f - (spare < 0 ? i : 0.65f * spare));
            Put(new Skill021Manager(ByBest(0.5), from, Enemies[spare < 0 ? distinct[i] : battle.Random.Next(Enemies.Count)]));
        }
        battle.SoundSkill(Definition.Id);
    }

    internal void Skill026()
    {
        battle.SoundSkill(Definition.Id);
        int toACorner = JiChuAttackAdd switch { < 95 => 2, < 110 => 3, _ => 4 };
        foreach (var corner in AmbushCorners.SelectMany(corner => Enumerable.Repeat(corner, toACorner)))
            battle.Show(MarkKind.Teleport, battle.Summon(parentShiBing, TroopType.Archer, corner, iszhaohuan: true).Position);
    }

    internal void Skill027()
    {
        foreach (var target in EnemyGenerals.Where(figure => !figure.IsWarded))
        {
            int chance = Math.Max(General.zhili - target.General.zhili, 10) + 25;
            if (battle.Random.Next(100) < chance)
                Cast(new Skill027Manager(target, Lasting(5), (int)Math.Round(JiChuAttackAdd * 0.3)));
        }
    }

    internal int Healing => Definition.Damage + General.zhili;

    internal Spell ByStrength(double share) => SpellOf(General.wuli * share);

    internal Spell ByBest(double share) => SpellOf(JiChuAttackAdd * share);

    private Spell SpellOf(double attackAdd) => new(Definition, parentShiBing, Side, Definition.Damage + (int)Math.Round(attackAdd));

    /// <summary>A duration, lengthened by the general's talent.</summary>
    internal float Lasting(float seconds) => JiChuAttackAdd * 0.02f + seconds;

    internal int ByTalent(int below90, int below100, int below120, int most) =>
        JiChuAttackAdd switch { < 90 => below90, < 100 => below100, < 120 => below120, _ => most };

    internal Vector2 Ahead(float distance, float up) => Here + new Vector2(parentShiBing.FacesRight ? distance : -distance, up);

    /// <summary>Sounds the skill's cue and puts an effect on the field.</summary>
    internal void Cast(BattleEffect effect)
    {
        battle.SoundSkill(Definition.Id);
        Put(effect);
    }

    /// <summary>Sounds the skill's cue once and puts an effect on each of some figures.</summary>
    internal void OnEach(IEnumerable<SoldierManager> figures, Func<SoldierManager, BattleEffect> effect)
    {
        battle.SoundSkill(Definition.Id);
        foreach (var figure in figures)
            Put(effect(figure));
    }

    /// <summary>An area skill on the spot where a figure stands.</summary>
    internal void Strike(SoldierManager? target, double share)
    {
        if (target is not null)
            Cast(new AreaSkill(ByBest(share), target.Position));
    }

    private void Put(BattleEffect effect)
    {
        effect.Launcher = this;
        battle.Add(effect);
    }
}
