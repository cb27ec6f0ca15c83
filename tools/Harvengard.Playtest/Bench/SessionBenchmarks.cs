using System.Diagnostics;
using Harvengard.Game.Sound;

namespace Harvengard.Playtest.Bench;

/// <summary>The figures that belong to no one screen: starting, changing scene, and the memory that all this leaves in use.</summary>
internal static class SessionBenchmarks
{
    public const string FirstFrameVerb = "first-frame";

    /// <summary>What a first frame's process says once its screen is shown.</summary>
    private const string Drawn = "drawn";

    /// <summary>The scenes that a player may reach first after the title, each timed in a fresh process. A battle follows its formation.</summary>
    private static readonly string[] FirstScenes =
        [SceneNames.Index, SceneNames.MainGame, SceneNames.BattleSet, SceneNames.NeiZheng, SceneNames.ChengFang, SceneNames.GuanCe];

    public static IEnumerable<Benchmark> All =>
        [new("start", Start), new("scene.first", FirstScene), new("scene", TourBench.Run), new("session", RealSession)];

    /// <summary>
    /// In a fresh process: shows the title, or a scene with a campaign in hand, says so once it is on the screen, and then starts
    /// the sounds as the game does.
    /// </summary>
    public static bool DrawFirstFrame(Arguments arguments)
    {
        using var surface = Timing.CreateScreen();
        if (arguments.Optional("--scene") is { } scene)
        {
            new SceneVisit(surface, Timing.Screen).Time(scene, shown: () =>
            {
                Console.WriteLine(Drawn);
                Sounds.Prefetch();
            });
            return true;
        }
        var driver = new Driver(Timing.Screen).Load(SceneNames.Login);
        bool isShown = false;
        driver.Stage.SceneShown += _ => isShown = true;
        for (driver.Stage.Draw(surface.Canvas); !isShown; driver.Stage.Draw(surface.Canvas))
            Thread.Sleep(8);
        Console.WriteLine(Drawn);
        // As the game does once its first scene is shown.
        Sounds.Prefetch();
        return true;
    }

    /// <summary>From launch to the title on the screen.</summary>
    private static IEnumerable<Reading> Start()
    {
        var times = Timing.Sample(runs: 5, warmUp: 1, _ => FromLaunch(FirstFrameVerb));
        return [new("start", times.Median())];
    }

    /// <summary>
    /// The slowest first scene, where nothing is yet compiled or baked: from launch, as the player waits for it, so with the
    /// runtime's start and the campaign's loading. Each scene's is the median of a few launches, as one launch may meet a
    /// machine busy with something else.
    /// </summary>
    private static IEnumerable<Reading> FirstScene()
    {
        const int Launches = 3;
        var times = FirstScenes.Select(scene => new Reading($"scene.first.{scene}",
            Enumerable.Range(0, Launches).Select(_ => FromLaunch(FirstFrameVerb, "--scene", scene)).ToArray().Median())).ToList();
        return [new("scene.first", times.Max(time => time.Value)), .. times];
    }

    /// <summary>
    /// A quarter of an hour of every scene in the game's own window at each screen size, and the memory that it holds. It needs an
    /// X display with room for the largest screen, so without one it is left out.
    /// </summary>
    private static IEnumerable<Reading> RealSession()
    {
        const int Rounds = 4;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("session needs an X display, as under xvfb-run, and is left out");
            return [];
        }
        return Timing.Screens.SelectMany(screen => SessionCommand.Watch(GameProgram, Session.Full, screen, Rounds));
    }

    /// <summary>The game's build beside this one's.</summary>
    private static string GameProgram => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Harvengard.Desktop",
        Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)), "Harvengard3.dll"));

    /// <summary>Times a fresh process from its launch until it says that its screen is shown; its exit is not timed.</summary>
    private static double FromLaunch(params string[] arguments)
    {
        long start = Stopwatch.GetTimestamp();
        using var child = Processes.StartSelf(arguments);
        string? said = child.StandardOutput.ReadLine();
        double time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return said == Drawn && child.ExitCode == 0 ? time : throw new InvalidOperationException($"{string.Join(' ', arguments)} failed.");
    }
}
