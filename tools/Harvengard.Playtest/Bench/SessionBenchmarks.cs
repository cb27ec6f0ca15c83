using Harvengard.Game.Sound;
using Harvengard.Playtest.Staging;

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

    /// <summary>These run before all others: the tour must find no art baked.</summary>
    public static IEnumerable<Benchmark> All => [new("start", Start), new("scene", Tour)];

    public static bool DrawFirstFrame(Arguments _)
    {
        using var surface = Timing.CreateScreen();
        new Driver(Timing.Screen).Load(SceneNames.Login).Stage.Draw(surface.Canvas);
        Console.WriteLine("drawn");
        return true;
    }

    private static IEnumerable<Reading> Start()
    {
        var times = Timing.Sample(runs: 3, warmUp: 0, _ =>
        {
            using var child = Processes.StartSelf(FirstFrameVerb);
            child.StandardOutput.ReadLine();
        });
        return [new("start", times.Median())];
    }

    private static IEnumerable<Reading> Tour()
    {
        const int Changes = 200;
        var (header, data) = Campaigns.Start(Campaigns.Largest);
        LivedIn.PutArmiesOnTheRoads(40);
        Sounds.Prefetch();
        var driver = new Driver(Timing.Screen);
        using var surface = Timing.CreateScreen();
        bool isShown = false;
        driver.Stage.SceneShown += _ => isShown = true;

        double Visit(string scene)
        {
            isShown = false;
            if (scene is SceneNames.BattleSet or SceneNames.Battle)
                GrandBattle.Stage(GameConfig.BGongCheng);
            else
                (GlobalManager.instance.cundang, GlobalManager.instance.cunDangData) = (header, data);
            double time = Timing.Of(() =>
            {
                driver.Load(scene).Stage.Draw(surface.Canvas);
                for (; !isShown; driver.Stage.Draw(surface.Canvas))
                    Thread.Sleep(8);
            });
            driver.Settle(surface.Canvas);
            return time;
        }

        // The cache cannot hold the art of every scene at once, so a scene counts as baked when it has just been seen.
        List<(string Scene, double First, double Again)> visits = [];
        double halfway = 0;
        for (int visit = 0; visit < Changes / 2; visit++)
        {
            string scene = Itinerary[visit % Itinerary.Length];
            visits.Add((scene, Visit(scene), Visit(scene)));
            if (visit == Changes / 4)
                halfway = ResidentMegabytes();
        }
        return
        [
            new("scene.first", visits.Max(visit => visit.First)),
            new("scene.change", visits.GroupBy(visit => visit.Scene).Max(same => same.Select(visit => visit.Again).ToArray().Median())),
            new("memory", ResidentMegabytes(), "MB"),
            new("memory.halfway", halfway, "MB"),
        ];
    }

    private static double ResidentMegabytes() => Environment.WorkingSet / (double)(1 << 20);
}
