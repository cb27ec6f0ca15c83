namespace Harvengard.Model.Battle;

/// <summary>A figure on the battlefield: a general in person, or one of his soldiers.</summary>
public sealed partial class SoldierManager : Body
{
    private const int HighExplosiveAttack = 5;

    private readonly Battlefield battle;
    private readonly TroopStats stats;

    /// <summary>A general's own figure.</summary>
    internal SoldierManager(Battlefield battle, BattleSide side, TJiangLing general)
        : this(battle, side, general, TroopStats.General, new TroopBonus(general.wuli, side.addChengFang, general.tili)) =>
        jianglingwz = general.battlewz;

    /// <summary>A soldier of <paramref name="leader"/>.</summary>
    internal SoldierManager(Battlefield battle, SoldierManager leader, int bingzhong, TroopBonus bonus, bool iszhaohuan)
        : this(battle, leader.zhenying, leader.parentJiangLing, bingzhong, bonus)
    {
        Leader = leader;
        this.iszhaohuan = iszhaohuan;
    }

    private SoldierManager(Battlefield battle, BattleSide side, TJiangLing general, int bingzhong, TroopBonus bonus)
    {
        this.battle = battle;
        this.bingzhong = bingzhong;
        zhenying = side;
        parentJiangLing = general;
        Leader = this;
        FacesRight = side.IsLeft;
        stats = TroopStats.Of(bingzhong);
        sbwuli = stats.Attack + bonus.Attack + (Is(TroopType.FireBomb, Tech.HighExplosive) ? HighExplosiveAttack : 0);
        sbfangyu = stats.Defence + bonus.Defence;
        sbtili = sbmaxtili = stats.Stamina + bonus.Stamina;
        movespeed = stats.MoveSpeed * (Is(TroopType.HorseArcher, Tech.SwiftHorseArchers) ? 2 : 1);
    }

    /// <summary>The side for which it fights now.</summary>
    public BattleSide zhenying { get; internal set; }

    /// <summary>The battle copy of its general.</summary>
    public TJiangLing parentJiangLing { get; }

    /// <summary>Its general's own figure.</summary>
    public SoldierManager Leader { get; }

    /// <summary>Its <see cref="TroopType"/>, or <see cref="TroopStats.General"/>.</summary>
    public int bingzhong { get; }

    public bool isJiangLing => bingzhong == TroopStats.General;

    public bool IsMounted => bingzhong is TroopType.Cavalry or TroopType.HorseArcher;

    /// <summary>Summoned for this battle only, and none of its general's troops.</summary>
    public bool iszhaohuan { get; }

    public Order zhiling { get; internal set; } = Order.Hold;

    /// <summary>The goal of an advance or a move.</summary>
    public Vector2 zhixianV { get; internal set; }

    /// <summary>A general's <see cref="Stance"/>, until he is called out of it; empty for a soldier.</summary>
    public string jianglingwz { get; internal set; } = "";

    /// <summary>Attack.</summary>
    public int sbwuli { get; internal set; }

    /// <summary>Defence.</summary>
    public int sbfangyu { get; internal set; }

    /// <summary>Stamina.</summary>
    public int sbtili { get; private set; }

    public int sbmaxtili { get; }

    public float movespeed { get; internal set; }

    public float attackRange => stats.Reach;

    public SoldierManager? attackingenemy { get; private set; }

    public bool isDead { get; private set; }

    /// <summary>No longer on the field: dead and removed, or retreated.</summary>
    public bool IsGone { get; private set; }

    public bool IsAlive => !isDead && !IsGone;

    /// <summary>The health bar appears with the first hit.</summary>
    public bool ShowsHealth { get; internal set; }

    public Activity Activity { get; private set; }

    /// <summary>Seconds spent in the current <see cref="Activity"/>.</summary>
    public float ActivityTime { get; private set; }

    public bool FacesRight { get; private set; }

    /// <summary>On a general's figure: how many of his own soldiers have fallen and not been revived.</summary>
    internal int FallenSoldiers { get; set; }

    internal void Step()
    {
        BeginStep();
        if (isDead)
        {
            ActivityTime += Motion.Step;
            if (ActivityTime >= BattleTuning.Death)
                DeadForAnimation();
            return;
        }

        if (attackingenemy is { } target && (target.IsGone || target.zhenying == zhenying))
            attackingenemy = null;
        if (!isBingDong && !isYunXuan)
        {
            attackCdTime += Motion.Step;
            DoByZhiLing();
            Animate();
        }
        BingDongJiShi();
        if (zhiling != Order.Retreat)
            UseTroopTechnology();
    }

    internal void Teleport(Vector2 point)
    {
        Place(battle.Confine(point));
        battle.Show(MarkKind.Teleport, Position);
    }

    /// <summary>Whether the figure lies within <paramref name="radius"/> of a point, the rim included.</summary>
    internal bool IsWithin(float radius, Vector2 point) => Vector2.Distance(Position, point) <= radius;

    /// <summary>Whether it is of a troop type and its side has that type's technology.</summary>
    private bool Is(int troop, int technology) => bingzhong == troop && zhenying.keji.Has(technology);

    /// <summary>Takes up an activity, facing a point; the activity under way just goes on.</summary>
    private void Play(Activity activity, Vector2 facing)
    {
        FacesRight = facing.X == Position.X ? FacesRight : facing.X > Position.X;
        Play(activity);
    }

    private void Play(Activity activity)
    {
        if (activity != Activity)
            (Activity, ActivityTime) = (activity, 0);
    }

    private void Animate()
    {
        ActivityTime += Motion.Step;
        if (Activity == Activity.WindUp && ActivityTime >= BattleTuning.WindUp)
            AttackForAnimation();
        else if (Activity == Activity.FollowThrough && ActivityTime >= BattleTuning.FollowThrough)
            Play(Activity.Idle);
    }

    private void Leave()
    {
        IsGone = true;
        zhenying.soliderList.Remove(this);
        battle.GameEnd();
    }
}
