namespace Harvengard.Model.CityDefence;

/// <summary>One visit to the wall: the defenders on their slots, and then one wave from its start to its end.</summary>
public sealed partial class WallDefence
{
    private const float DefenderPickReach = 1;
    private const float EnemyPickReach = 0.6f;

    private readonly List<DefenceEffect> effects = [];
    private readonly BodySolver solver = new(DefenceTuning.Ground, DefenceTuning.BodyRadius);
    private readonly NearestIndex<CFEnemyManager> nearest = new(DefenceTuning.Ground, enemy => !enemy.isDead);


    /// <param name="dice">The source of the waves' troops and places, and of the defenders' chances.</param>
    public WallDefence(GlobalManager run, Random dice)
    {
        Run = run;
        Dice = dice;
        InitSoliderList();
    }

    public event Action<Cue>? Sounded;

    /// <summary>A sight, its place and its scale.</summary>
    public event Action<DefenceMark, Vector2, float>? Marked;

    /// <summary>A fire bomber has mended the wall by so many hit points.</summary>
    public event Action<CFSoliderManager, int>? Repaired;

    /// <summary>The run whose store holds the roster, the waves won and the points to spend.</summary>
    public GlobalManager Run { get; }

    public Random Dice { get; }

    public List<CFSoliderManager> soliderlist { get; } = [];

    /// <summary>The enemies on the field in order of arrival, the dying included.</summary>
    public List<CFEnemyManager> enemylist { get; } = [];

    public IReadOnlyList<DefenceEffect> Effects => effects;

    public Volley<WallShot> EnemyShots { get; } = new();

    public Volley<CFhuoleiManager> FireBombs { get; } = new();

    public Volley<CFtoushiManager> Stones { get; } = new();

    /// <summary>Stands the placed units of the record on their slots, afresh.</summary>
    public void InitSoliderList()
    {
        var slots = ChengFangConfig.GetCFWeiZhiPosition();
        soliderlist.Clear();
        soliderlist.AddRange(CFController.GetShangZhenJiangLing(Run).Select(unit => new CFSoliderManager(this, unit, slots[unit.weizhi - 1])));
    }

    /// <summary>A pause stops the clock, the figures' minds and the cooldowns; whatever is already under way goes on.</summary>
    public void Step()
    {
        if (!isPause)
            RunClocks();
        StepEnemies();
        foreach (var defender in soliderlist)
            defender.Step();

        EnemyShots.Step();
        FireBombs.Step();
        Stones.Step();
        for (int i = 0, count = effects.Count; i < count; i++)
            effects[i].Step();
        effects.RemoveAll(effect => effect.IsOver);
    }

    public CFSoliderManager? DefenderAt(Vector2 point) =>
        soliderlist.Find(unit => CommMethod.IsInRect(point, unit.Position, DefenderPickReach));

    public CFEnemyManager? EnemyAt(Vector2 point) => enemylist.Find(enemy => CommMethod.IsInRect(point, enemy.Position, EnemyPickReach));

    internal CFEnemyManager? NearestEnemy(Vector2 from, CFEnemyManager? likely) => nearest.Nearest(from, likely);

    /// <summary>The living enemies within a radius, its edge included.</summary>
    internal Around<CFEnemyManager> EnemiesAround(Vector2 point, float radius) =>
        new(enemylist, point, radius, static (enemy, point, radius) => !enemy.isDead && Vector2.Distance(enemy.Position, point) <= radius);

    internal void Add(DefenceEffect effect, Vector2 position)
    {
        effects.Add(effect);
        effect.Begin(this, position);
    }

    internal void After(float seconds, Action action) => Add(new DelayedCall(seconds, action), Vector2.Zero);

    internal void Show(DefenceMark mark, Vector2 position, float size = 1) => Marked?.Invoke(mark, position, size);

    internal void Sound(Cue cue) => Sounded?.Invoke(cue);

    internal void Repair(CFSoliderManager mender, int hitPoints)
    {
        BeAttackWall(-hitPoints);
        Sound(Cue.WallRepaired);
        Repaired?.Invoke(mender, hitPoints);
    }

    private void StepEnemies()
    {
        foreach (var enemy in enemylist)
            enemy.Step();
        if (enemylist.RemoveAll(enemy => enemy.IsGone) > 0)
            EndWinGameWave();
        if (isPause)
            return;
        solver.Solve(enemylist);
        Trap?.Hold(enemylist);
        nearest.Rebuild(enemylist);
    }
}
