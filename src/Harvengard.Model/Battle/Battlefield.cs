namespace Harvengard.Model.Battle;

/// <summary>The pending battle of the campaign in play, fought step by step with no window.</summary>
public sealed partial class Battlefield
{
    /// <summary>How many different landscapes an encounter may be fought in.</summary>
    public const int OpenFields = 6;

    private const int TopCityDefenceBonus = 5;

    private readonly BodySolver solver;
    private readonly List<SoldierManager> bodies = [];
    private readonly List<BattleEffect> effects = [];
    private bool isFiguresTurn;

    /// <summary>Draws up both sides of the announced battle as the formation drew them; nothing moves until <see cref="Begin"/>.</summary>
    /// <param name="ground">Where a figure may stand, if not on the game's one field: only hosts too large for it need more.</param>
    public Battlefield(Campaign campaign, BattleAnnouncement battle, LineUps lineUps, Box? ground = null)
    {
        Campaign = campaign;
        Announced = battle;
        Random = campaign.random;
        var (cundang, data) = (campaign.cundang, campaign.cunDangData);
        bool defends = Kind == GameConfig.BShouCheng;
        bool attacks = Kind == GameConfig.BGongCheng;
        if (battle.City is { } city)
            (City, Wall) = (city, new CityWall(defends));
        else
            Landscape = Random.Next(1, OpenFields + 1);
        var field = ground ?? BattleTuning.Ground;
        solver = new BodySolver(field, BattleTuning.BodyRadius, Wall?.Halves ?? []) { ElbowRoom = Spacing };

        int walls = Math.Min((City?.chengfang ?? 0) / 100, TopCityDefenceBonus);
        var (ours, theirs) = (BattleTechnology.OfPlayer(data), BattleTechnology.OfComputer(cundang, data));
        Left = new BattleSide(field, isLeft: true, Faction(battle.Ours), lineUps.Left, lineUps.LeftBonus, ours, defends ? walls : 0);
        Right = new BattleSide(field, isLeft: false, Faction(battle.Theirs), lineUps.Right, lineUps.RightBonus, theirs, attacks ? walls : 0);
        (Left.Enemy, Right.Enemy) = (Right, Left);

        Orders = new PlayerOrders(this);
        Computer = new ComputerOrders(this);
        AddSoldier(Left);
        AddSoldier(Right);

        TShiLi Faction(BattleParty side) => GameConfig.GetShiLiByMapNameAndShiLiId(cundang.mapName, side.FactionId)!;
    }

    /// <summary>The battle of a campaign that was stored or staged on the field, rebuilt from its record once.</summary>
    public static Battlefield Recorded(Campaign campaign, Box? ground = null) =>
        new(campaign, BattleAnnouncement.Pending(campaign), LineUps.Recorded(campaign), ground);

    public event Action<Cue>? Sounded;

    /// <summary>A skill's launch sounds, or one of its waves: the skill's id. Each skill has a sound of its own.</summary>
    public event Action<int>? SkillSounded;

    public event Action<Mark>? Marked;

    /// <summary>A figure, the stamina it lost (negative for a heal) and to what.</summary>
    public event Action<SoldierManager, int, DamageKind>? Hurt;

    /// <summary>A fallen figure has been taken out of the fight.</summary>
    public event Action<SoldierManager>? Removed;

    public event Action<SkillManager>? SkillFired;

    public event Action<BattleEffect>? EffectStarted;

    /// <summary>The battle is won or lost; a <see cref="Victory"/> or a <see cref="Defeat"/> settles it.</summary>
    public event Action? Ended;

    /// <summary>The campaign whose pending battle this is.</summary>
    public Campaign Campaign { get; }

    /// <summary>The battle as the map announced it: its kind, and each side's faction, city or army.</summary>
    public BattleAnnouncement Announced { get; }

    /// <summary>A siege, a city's defence or an encounter in the open.</summary>
    public string Kind => Announced.Kind;

    /// <summary>The city fought over; none in a field encounter.</summary>
    public TCity? City { get; }

    public CityWall? Wall { get; }

    /// <summary>On which of the open fields, from 1, an encounter is fought.</summary>
    public int Landscape { get; }

    public BattleSide Left { get; }

    public BattleSide Right { get; }

    public PlayerOrders Orders { get; }

    public BattlePhase Phase { get; private set; }

    public bool isEnd => Phase is BattlePhase.Won or BattlePhase.Lost;

    /// <summary>A settlement has carried the outcome into the campaign.</summary>
    public bool IsSettled { get; internal set; }

    public bool isPause => Phase != BattlePhase.Fighting || Orders.IsDeliberating;

    /// <summary>Steps to a sixtieth of a second: 1 or 2.</summary>
    public int gameSpeed { get; private set; } = 1;

    /// <summary>Steps fought so far.</summary>
    public int Steps { get; private set; }

    public Volley<ZDGongJianManager> Arrows { get; } = new();

    public Volley<ZDFeiChuiManager> Hammers { get; } = new();

    public Volley<ZDHuoLeiManager> FireBombs { get; } = new();

    public Volley<ZDTouShiManager> Stones { get; } = new();

    internal ComputerOrders Computer { get; }

    internal Random Random { get; }

    /// <summary>Closes the comparison and lets the battle run.</summary>
    public void Begin()
    {
        if (Phase == BattlePhase.Briefing)
            Phase = BattlePhase.Fighting;
    }

    public void BtnSpeed()
    {
        if (!isPause)
            gameSpeed = gameSpeed == 1 ? 2 : 1;
    }

    /// <summary>Fights on for one <see cref="Motion.Step"/>, unless paused or over. Once over, only the express missiles fly on.</summary>
    public void Step()
    {
        if (isEnd)
            StepEffects();
        if (isPause)
            return;
        Steps++;
        Computer.AIZhiLing();
        isFiguresTurn = true;
        StepFigures(Left);
        StepFigures(Right);
        isFiguresTurn = false;
        GameEnd();
        if (isEnd)
            return;
        SeparateBodies();
        Arrows.Step();
        Hammers.Step();
        FireBombs.Step();
        Stones.Step();
        StepEffects();
        StepSkills(Left);
        StepSkills(Right);
    }

    /// <summary>The nearest place to a point that is on the field and not in the wall.</summary>
    internal Vector2 Confine(Vector2 point) => solver.Confine(point);

    internal void Add(BattleEffect effect)
    {
        if (!effect.Begin(this))
            return;
        effects.Add(effect);
        EffectStarted?.Invoke(effect);
    }

    /// <summary>
    /// The end test, due whenever a figure has left a side's list. In the figures' turn it waits until both sides have
    /// stepped, so that when the last of both fall in one step the player has won.
    /// </summary>
    internal void GameEnd()
    {
        if (isEnd || isFiguresTurn || (Left.soliderList.Count > 0 && Right.soliderList.Count > 0))
            return;
        Phase = Right.soliderList.Count == 0 ? BattlePhase.Won : BattlePhase.Lost;
        Ended?.Invoke();
    }

    internal void Sound(Cue cue) => Sounded?.Invoke(cue);

    internal void SoundSkill(int skill) => SkillSounded?.Invoke(skill);

    internal void Show(MarkKind kind, Vector2 position, float size = 1) => Marked?.Invoke(new Mark(kind, position, size));

    internal void AnnounceHurt(SoldierManager figure, int amount, DamageKind kind) => Hurt?.Invoke(figure, amount, kind);

    internal void AnnounceRemoved(SoldierManager figure) => Removed?.Invoke(figure);

    internal void AnnounceFired(SkillManager skill) => SkillFired?.Invoke(skill);

    // While one side acts the other stands still, so one index of it serves every search.
    private void StepFigures(BattleSide side)
    {
        side.Enemy.Index.Rebuild(side.Enemy.soliderList);
        for (int i = 0; i < side.soliderList.Count && !isEnd; i++)
        {
            var figure = side.soliderList[i];
            figure.Step();
            if (figure.IsGone)
                i--;
        }
    }

    private void SeparateBodies()
    {
        bodies.Clear();
        bodies.AddRange(Left.soliderList);
        bodies.AddRange(Right.soliderList);
        solver.Solve(bodies);
    }

    // The effects that outlive the battle step on when it is over, and keep it from ending again.
    private void StepEffects()
    {
        bool wasOver = isEnd;
        for (int i = 0; i < effects.Count && isEnd == wasOver; i++)
        {
            if (!wasOver || effects[i].OutlivesTheBattle)
                effects[i].Step();
        }
        effects.RemoveAll(effect => effect.IsOver);
    }

    // A general can die of another's skill only in the effects' turn, so the list holds still here.
    private void StepSkills(BattleSide side)
    {
        for (int i = 0; i < side.Skills.Count && !isPause; i++)
            side.Skills[i].Step();
    }
}
