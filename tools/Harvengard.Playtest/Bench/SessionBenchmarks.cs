using System.Globalization;
using Harvengard.Game.Sound;

namespace Harvengard.Playtest.Bench;

/// <summary>The figures that belong to no one screen: starting, changing scene, and the memory that all this leaves in use.</summary>
internal static class SessionBenchmarks
{
    public const string FirstFrameVerb = "first-frame";

    private static readonly string[] Itinerary =
    [
        SceneNames.Index, SceneNames.NewGame, SceneNames.Record, SceneNames.Setting, SceneNames.ChengJiu, SceneNames.ChenLie,
        SceneNames.AdLiBao, SceneNames.MainGame, SceneNames.BattleSet, SceneNames.Battle, SceneNames.MainGame, SceneNames.NeiZheng,
        SceneNames.TingWei, SceneNames.WuBingCao, SceneNames.LiCao, SceneNames.DaSiNongFu, SceneNames.ShangFangJian, SceneNames.WuKu,
        SceneNames.ChengFang, SceneNames.GuanCe,
    ];

    /// <summary>The scenes that a player may reach first after the title, each timed in a fresh process. A battle follows its formation.</summary>
    private static readonly string[] FirstScenes =
        [SceneNames.Index, SceneNames.MainGame, SceneNames.BattleSet, SceneNames.NeiZheng, SceneNames.ChengFang, SceneNames.GuanCe];

    public static IEnumerable<Benchmark> All => [new("start", Start), new("scene.first", FirstScene), new("scene", Tour)];

    /// <summary>In a fresh process: shows the title, or a scene with a campaign in hand and prints how long that took.</summary>
    public static bool DrawFirstFrame(Arguments arguments)
    {
        using var surface = Timing.CreateScreen();
        if (arguments.Optional("--scene") is { } scene)
        {
            Console.WriteLine(new SceneVisit(surface).Time(scene, Sounds.Prefetch).ToString("0.###", CultureInfo.InvariantCulture));
            return true;
        }
        var driver = new Driver(Timing.Screen).Load(SceneNames.Login);
        bool isShown = false;
        driver.Stage.SceneShown += _ => isShown = true;
        driver.Stage.Draw(surface.Canvas);
        Sounds.Prefetch();
        for (; !isShown; driver.Stage.Draw(surface.Canvas))
            Thread.Sleep(8);
        Console.WriteLine("drawn");
        return true;
    }

    /// <summary>From launch to the title on the screen.</summary>
    private static IEnumerable<Reading> Start()
    {
        var times = Timing.Sample(runs: 5, warmUp: 1, _ =>
        {
            using var child = Processes.StartSelf(FirstFrameVerb);
            child.StandardOutput.ReadLine();
            child.WaitForExit();
        });
        return [new("start", times.Median())];
    }

    /// <summary>The slowest first scene, where nothing is yet compiled or baked.</summary>
    private static IEnumerable<Reading> FirstScene()
    {
        var times = FirstScenes.Select(scene =>
            new Reading($"scene.first.{scene}", double.Parse(Processes.Run("dotnet", FirstFrameArguments(scene)), CultureInfo.InvariantCulture)))
            .ToList();
        return [new("scene.first", times.Max(time => time.Value)), .. times];
    }

    private static string[] FirstFrameArguments(string scene) =>
        [typeof(SessionBenchmarks).Assembly.Location, FirstFrameVerb, "--scene", scene];

    private static IEnumerable<Reading> Tour()
    {
        const int Changes = 200;
        using var surface = Timing.CreateScreen();
        var visit = new SceneVisit(surface);
        Sounds.Prefetch();

        // The cache cannot hold the art of every scene at once, so a scene counts as baked when it has just been seen.
        List<(string Scene, double Again)> visits = [];
        double halfway = 0;
        for (int change = 0; change < Changes; change += 2)
        {
            string scene = Itinerary[change / 2 % Itinerary.Length];
            visit.Time(scene);
            visits.Add((scene, visit.Time(scene)));
            if (change == Changes / 2)
                halfway = ResidentMegabytes();
        }
        return
        [
            new("scene.change", visits.GroupBy(visit => visit.Scene).Max(same => same.Select(visit => visit.Again).ToArray().Median())),
            new("memory", ResidentMegabytes(), "MB"),
            new("memory.halfway", halfway, "MB"),
            new("memory.managed", GC.GetGCMemoryInfo().HeapSizeBytes / (double)(1 << 20), "MB"),
        ];
    }

    private static double ResidentMegabytes() => Environment.WorkingSet / (double)(1 << 20);
}
