namespace Harvengard.Model.CityDefence;

/// <summary>An enemy, who walks along his row to the wall and attacks it.</summary>
public sealed class CFEnemyManager : Body
{
    private const float FrozenSpeed = 0.3f;

    /// <summary>Beyond this x nobody is jostled, so that a crowd cannot shove its front rank off the wall.</summary>
    private const float FootOfWall = -9.5f;

    private readonly WallDefence world;
    private float attackCdTime;
    private float frozenSecondsLeft;

    internal CFEnemyManager(WallDefence world, int bingzhong, Vector2 position)
    {
        this.world = world;
        this.bingzhong = bingzhong;
        Stats = EnemyStats.Of(bingzhong);
        tili = sbmaxtili = Stats.HitPointsIn(world.gcurrentguanqia);
        Place(position);
    }

    /// <summary>His troop type.</summary>
    public int bingzhong { get; }

    public EnemyStats Stats { get; }

    public int sbmaxtili { get; }

    /// <summary>Hit points.</summary>
    public int tili { get; private set; }

    public bool isDead => tili == 0;

    /// <summary>Frozen: he crawls, but attacks at his usual pace.</summary>
    public bool isBingDong => frozenSecondsLeft > 0;

    /// <summary>Stunned: he neither walks nor starts an attack.</summary>
    public bool isYunXuan { get; internal set; }

    /// <summary>Whether anything has hit him, even for no damage.</summary>
    public bool WasHit { get; private set; }

    public bool IsWalking { get; private set; }

    /// <summary>How far he has walked by himself.</summary>
    public float Walked { get; private set; }

    public Swing Swing { get; } = new();

    public float SecondsDead { get; private set; }

    /// <summary>Whether he has finished dying and left the field.</summary>
    public bool IsGone => SecondsDead.HasReached(DefenceTuning.Death);

    public void BeAttack(int attack, ShotKind zidanleixing)
    {
        if (isDead)
            return;
        WasHit = true;
        tili = Math.Max(0, tili - zidanleixing switch
        {
            ShotKind.FireBomb when bingzhong == TroopType.Rattan => attack * 2,
            ShotKind.Stone when bingzhong != TroopType.Cavalry => attack / 2,
            _ => attack,
        });
        if (isDead)
            Swing.Cancel();
    }

    /// <summary>Freezes him for so many seconds from now, whatever was left of an earlier freeze.</summary>
    public void BeBingDong(float bingDongChiXuTime)
    {
        if (!isDead)
            frozenSecondsLeft = bingDongChiXuTime;
    }

    /// <summary>Stuns him. Of several stuns, the first to end frees him.</summary>
    public void BeYunXuan(float chixu)
    {
        if (!isDead)
            world.Add(new CFYunXuanManager(this, chixu), Position);
    }

    internal void Step()
    {
        BeginStep();
        IsWalking = false;
        if (isDead)
            SecondsDead += Motion.Step;
        if (Swing.Step())
            AttackForAnimation();
        if (world.isPause)
            return;

        if (!isDead && !isYunXuan)
            DoLogic();
        if (isBingDong)
            frozenSecondsLeft -= Motion.Step;
        Mode = Position.X < FootOfWall ? BodyMode.Immovable : BodyMode.Pushable;
    }

    private void DoLogic()
    {
        attackCdTime += Motion.Step;
        if (MathF.Abs(Position.X - ChengFangConfig.WallX) > Stats.attackRange)
            MoveToWall();
        else if (attackCdTime.HasReached(Stats.attackspeed))
            Swing.Begin();
    }

    private void MoveToWall()
    {
        float movespeed = isBingDong ? FrozenSpeed : Stats.movespeed;
        Swing.Cancel();
        IsWalking = true;
        Walked += movespeed * Motion.Step;
        Position = Motion.Towards(Position, Position with { X = ChengFangConfig.WallX }, movespeed);
    }

    private void AttackForAnimation()
    {
        attackCdTime = 0;
        if (bingzhong is TroopType.Hammer or TroopType.Archer or TroopType.FireBomb)
        {
            WallShot.Launch(world, this);
            return;
        }
        world.Sound(Cue.Blow);
        world.Show(DefenceMark.WeaponHit, Position with { X = ChengFangConfig.WallX });
        world.BeAttackWall(Stats.wuli);
    }
}
