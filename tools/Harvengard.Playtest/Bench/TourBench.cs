using System.Globalization;
using Harvengard.Game.Sound;

namespace Harvengard.Playtest.Bench;

/// <summary>
/// Changes scene 200 times on each screen, each tour in a fresh process, and reads what the tour leaves in use, halfway and at
/// the end, and the most that it held in any scene.
/// </summary>
internal static class TourBench
{
    public const string Verb = "tour";

    private const int Changes = 200;

    private static readonly string[] Itinerary =
    [
        SceneNames.Index, SceneNames.NewGame, SceneNames.Record, SceneNames.Setting, SceneNames.ChengJiu, SceneNames.ChenLie,
        SceneNames.AdLiBao, SceneNames.MainGame, SceneNames.BattleSet, SceneNames.Battle, SceneNames.MainGame, SceneNames.NeiZheng,
        SceneNames.TingWei, SceneNames.WuBingCao, SceneNames.LiCao, SceneNames.DaSiNongFu, SceneNames.ShangFangJian, SceneNames.WuKu,
        SceneNames.ChengFang, SceneNames.GuanCe,
    ];

    /// <summary>
    /// The last visit of the middle round of the itinerary. Each scene holds its own art, so both readings are taken in the same
    /// scene, the itinerary's last, for the difference to show what the tour leaves behind.
    /// </summary>
    private static readonly int HalfwayVisit = (Changes / 2 / Itinerary.Length + 1) / 2 * Itinerary.Length - 1;

    /// <summary>A process keeps some of what it once held, so each screen's tour has one of its own, as a player's session would.</summary>
    public static IEnumerable<Reading> Run() => Timing.Screens.SelectMany(screen =>
    {
        using var child = Processes.StartSelf(Verb, "--size", $"{screen.Width}x{screen.Height}");
        List<Reading> readings = [];
        for (string? line; (line = child.StandardOutput.ReadLine()) is not null;)
            readings.Add(line.Split(' ') is [var name, var value, var unit] ? new(name, double.Parse(value, CultureInfo.InvariantCulture), unit) : throw Failed(screen));
        child.WaitForExit();
        return child.ExitCode == 0 ? readings : throw Failed(screen);
    });

    /// <summary>In the fresh process: tours at one screen size and prints the figures, named for the screen unless it is the logical one.</summary>
    public static bool Tour(Arguments arguments)
    {
        var screen = arguments.Size("--size", Timing.Screen);
        string suffix = screen == Timing.Screen ? "" : $".{screen.Width}";
        using var surface = Timing.CreateScreen(screen);
        var visit = new SceneVisit(surface, screen);
        Sounds.Prefetch();

        // The cache cannot hold the art of every scene at once, so a scene counts as baked when it has just been seen.
        List<(string Scene, double Again)> visits = [];
        double halfway = 0, peak = 0;
        for (int change = 0; change < Changes; change += 2)
        {
            string scene = Itinerary[change / 2 % Itinerary.Length];
            visit.Time(scene);
            visits.Add((scene, visit.Time(scene)));
            peak = Math.Max(peak, ResidentMegabytes());
            if (change / 2 == HalfwayVisit)
                halfway = ResidentMegabytes();
        }
        Reading[] readings =
        [
            new("scene.change" + suffix, visits.GroupBy(visit => visit.Scene).Max(same => same.Select(visit => visit.Again).ToArray().Median())),
            new("memory" + suffix, ResidentMegabytes(), "MB"),
            new($"memory{suffix}.halfway", halfway, "MB"),
            new($"memory{suffix}.peak", peak, "MB"),
            new($"memory{suffix}.managed", GC.GetGCMemoryInfo().HeapSizeBytes / (double)(1 << 20), "MB"),
        ];
        foreach (var reading in readings)
            Console.WriteLine(FormattableString.Invariant($"{reading.Name} {reading.Value:0.###} {reading.Unit}"));
        return true;
    }

    private static double ResidentMegabytes() => Environment.WorkingSet / (double)(1 << 20);

    private static InvalidOperationException Failed(SKSizeI screen) => new($"The tour at {screen.Width}x{screen.Height} failed.");
}
