namespace Harvengard.Staging;

/// <summary>Starts campaigns for the tool's commands and for tests.</summary>
public static class Campaigns
{
    /// <summary>The Shang–Zhou legend: 25 cities and a roster of its own.</summary>
    public const int Legend = 101;

    /// <summary>The warlords on the largest map: 74 cities.</summary>
    public const int Largest = 6;

    /// <summary>The difficulty unless another is asked for.</summary>
    public const int Easy = 10;

    /// <summary>Starts a fresh run, in memory unless a folder is given, and a campaign in it.</summary>
    public static (TCunDang Header, CunDangData Data) Start(
        int scenario = Legend, int? faction = null, int difficulty = Easy, int seed = 1, string? dataFolder = null)
    {
        GlobalManager.StartRun(seed, dataFolder, new StoppedClock());
        return Add(scenario, faction, difficulty);
    }

    /// <summary>Starts a run of the caller's own, which is not the root, and a campaign in it, so that a test can run beside others.</summary>
    public static GlobalManager StartOwn(
        int scenario = Legend, int? faction = null, int difficulty = Easy, int seed = 1, string? dataFolder = null)
    {
        var run = GlobalManager.StartOwnRun(seed, dataFolder, new StoppedClock());
        Add(run, scenario, faction, difficulty);
        return run;
    }

    /// <summary>Starts a run of the caller's own as <see cref="StartOwn(int, int?, int, int, string?)"/> does and hands back its campaign.</summary>
    public static (TCunDang Header, CunDangData Data) StartOwn(
        out GlobalManager run, int scenario = Legend, int? faction = null, int difficulty = Easy, int seed = 1, string? dataFolder = null)
    {
        run = StartOwn(scenario, faction, difficulty, seed, dataFolder);
        return (run.cundang, run.cunDangData);
    }

    /// <summary>Starts one more campaign in the present run. The faction defaults to the scenario's first.</summary>
    public static (TCunDang Header, CunDangData Data) Add(int scenario = Legend, int? faction = null, int difficulty = Easy) =>
        Add(GlobalManager.instance, scenario, faction, difficulty);

    /// <summary>Starts one more campaign in a run and puts it into play.</summary>
    public static (TCunDang Header, CunDangData Data) Add(GlobalManager run, int scenario = Legend, int? faction = null, int difficulty = Easy)
    {
        var map = GameConfig.GetJuBenMapByMapId(scenario) ?? throw new ArgumentException($"There is no scenario {scenario}.");
        var player = GameConfig.GetFristShiLiListByMapAndJuBenId(map.map, map.juben).Find(f => faction is null || f.id == faction)
            ?? throw new ArgumentException($"Faction {faction} cannot be played in scenario {scenario}.");
        if (!run.Records.Start(map, player, difficulty))
            throw new IOException("The campaign could not be stored.");
        return (run.cundang, run.cunDangData);
    }

    // The same seed must give the same files and the same pictures.
    private sealed class StoppedClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(2025, 3, 8, 12, 30, 0, TimeSpan.Zero);
    }
}
