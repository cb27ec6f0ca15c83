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
        HeldStance = general.battlewz;

    /// <summary>A soldier of <paramref name="leader"/>.</summary>
    internal SoldierManager(Battlefield battle, SoldierManager leader, int bingzhong, TroopBonus bonus, bool iszhaohuan)
        : this(battle, leader.Side, leader.General, bingzhong, bonus)
    {
        Leader = leader;
        this.IsSummoned = iszhaohuan;
    }

    private SoldierManager(Battlefield battle, BattleSide side, TJiangLing general, int bingzhong, TroopBonus bonus)
    {
        this.battle = battle;
        this.Troop = bingzhong;
        Side = side;
        General = general;
        Leader = this;
        FacesRight = side.IsLeft;
        stats = TroopStats.Of(bingzhong);
        Attack = stats.Attack + bonus.Attack + (Is(TroopType.FireBomb, Tech.HighExplosive) ? HighExplosiveAttack : 0);
        Defence = stats.Defence + bonus.Defence;
        Stamina = MaxStamina = stats.Stamina + bonus.Stamina;
        Speed = stats.MoveSpeed * (Is(TroopType.HorseArcher, Tech.SwiftHorseArchers) ? 2 : 1);
    }

    /// <summary>The side for which it fights now.</summary>
    public BattleSide Side { get; internal set; }

    /// <summary>The battle copy of its general.</summary>
    public TJiangLing General { get; }

    /// <summary>Its general's own figure.</summary>
    public SoldierManager Leader { get; }

    /// <summary>Its <see cref="TroopType"/>, or <see cref="TroopStats.General"/>.</summary>
    public int Troop { get; }

    public bool IsGeneral => Troop == TroopStats.General;

    public bool IsMounted => Troop is TroopType.Cavalry or TroopType.HorseArcher;

    /// <summary>Summoned for this battle only, and none of its general's troops.</summary>
    public bool IsSummoned { get; }

    public Order Order { get; internal set; } = Order.Hold;

    /// <summary>The goal of an advance or a move.</summary>
    public Vector2 Goal { get; internal set; }

    /// <summary>A general's <see cref="Stance"/>, until he is called out of it; empty for a soldier.</summary>
    public string HeldStance { get; internal set; } = "";

    /// <summary>Attack.</summary>
    public int Attack { get; internal set; }

    /// <summary>Defence.</summary>
    public int Defence { get; internal set; }

    /// <summary>Stamina.</summary>
    public int Stamina { get; private set; }

    public int MaxStamina { get; }

    public float Speed { get; internal set; }

    public float Reach => stats.Reach;

    public SoldierManager? Target { get; private set; }

    public bool IsDead { get; private set; }

    /// <summary>No longer on the field: dead and removed, or retreated.</summary>
    public bool IsGone { get; private set; }

    public bool IsAlive => !IsDead && !IsGone;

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
        if (IsDead)
        {
            ActivityTime += Motion.Step;
            if (ActivityTime >= BattleTuning.Death)
                BeCarriedOff();
            return;
        }

        if (Target is { } target && (target.IsGone || target.Side == Side))
            Target = null;
        if (!IsFrozen && !IsStunned)
        {
            sinceLastBlow += Motion.Step;
            FollowOrder();
            Animate();
        }
        Thaw();
        if (Order != Order.Retreat)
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
    private bool Is(int troop, int technology) => Troop == troop && Side.keji.Has(technology);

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
            Strike();
        else if (Activity == Activity.FollowThrough && ActivityTime >= BattleTuning.FollowThrough)
            Play(Activity.Idle);
    }

    private void Leave()
    {
        IsGone = true;
        Side.soliderList.Remove(this);
        battle.GameEnd();
    }
}
