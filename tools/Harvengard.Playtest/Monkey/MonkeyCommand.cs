/*
 * Plays the game at random in sittings of at most 500 actions. Each sitting starts a new run,
 * stages an opening from a rotating list, loads that scene into a fresh driver and lets a monkey
 * act, with the campaign checked along the way. An exception ends only its own sitting, and the
 * scenes and layout flaws of all sittings are pooled for the report. One seeded random source
 * feeds the run, the opening and the monkey in that order, so an added or moved draw changes what
 * later sittings do under the same seed.
 */
using Harvengard.Playtest.SelfPlay;
using Harvengard.Playtest.Staging;

namespace Harvengard.Playtest;

/// <summary>Sets the monkey on the game, a few hundred actions at a sitting, and reports where it got to.</summary>
internal static class MonkeyCommand
{
    private const int ActionsPerSitting = 500;
    private const int ActionsPerCheck = 10;

    private static readonly SKSizeI WindowSize = new(1024, 576);

    /// <summary>How each sitting begins, in turn. Left to itself a monkey would seldom get far into a campaign.</summary>
    private static readonly Func<Random, string>[] Openings =
    [
        _ => SceneNames.Login,
        random => InCampaign(random, SceneNames.MainGame),
        random => InCampaign(random, SceneNames.NeiZheng),
        _ => SceneNames.ChengFang,
        random => InCampaign(random, SceneNames.MainGame),
        _ => SceneNames.GuanCe,
        BeforeABattle,
        random => InCampaign(random, SceneNames.Record),
        random => random.Next(3) == 0 ? SceneNames.MapTool : InCampaign(random, SceneNames.MainGame),
    ];

    public static bool Run(Arguments arguments)
    {
        int actions = arguments.Number("--actions");
        bool everyFrame = arguments.Optional("--every-frame") is "yes";
        var random = new Random(arguments.Number("--seed", 1));
        SortedSet<string> reached = new(StringComparer.Ordinal), flaws = new(StringComparer.Ordinal);
        int failures = 0;
        // The last sitting may be short: 1200 actions give sittings of 500, 500 and 200. Zero
        // actions give none, and the command then succeeds.
        for (int sitting = 0; sitting * ActionsPerSitting < actions; sitting++)
        {
            // The run must exist before the opening is chosen, because InCampaign works on
            // GlobalManager.instance.
            GlobalManager.StartRun(random.Next());
            string opening = Openings[sitting % Openings.Length](random);
            var driver = new Driver(WindowSize);
            using var monkey = new Monkey(driver, random.Next()) { LooksAtEveryFrame = everyFrame };
            try
            {
                driver.Load(opening);
                for (int action = 0; action < Math.Min(ActionsPerSitting, actions - sitting * ActionsPerSitting); action++)
                {
                    monkey.Act();
                    // Falls on actions 0, 10, 20 and so on. Being inside the try, a broken
                    // campaign fails the sitting and gets the monkey's trail printed with it.
                    if (action % ActionsPerCheck == 0)
                        CheckCampaign(driver);
                }
            }
            catch (Exception e)
            {
                failures++;
                Console.Error.WriteLine($"Sitting {sitting} failed after:\n{monkey.Trail}\n{e}\n");
            }
            // Gathered after the catch, so a failed sitting still adds what it reached before
            // failing.
            reached.UnionWith(monkey.Reached);
            flaws.UnionWith(monkey.Flaws);
        }

        foreach (string flaw in flaws)
            Console.WriteLine($"layout: {flaw}");
        Console.WriteLine($"reached: {string.Join(' ', reached)}");
        Console.WriteLine($"scenes not reached: {string.Join(' ', SceneCatalog.Names.Except(reached).DefaultIfEmpty("none"))}");
        Console.WriteLine($"{actions} actions, {failures} failures");
        // Only exceptions decide the result; layout flaws are printed but do not fail the command.
        return failures == 0;
    }

    private static string InCampaign(Random random, string scene)
    {
        var scenario = random.Pick(GameConfig.GetJuBenMapList());
        // The scenario is picked first because the factions on offer depend on its map and id.
        var faction = random.Pick(GameConfig.GetFristShiLiListByMapAndJuBenId(scenario.map, scenario.juben));
        Campaigns.Add(scenario.id, faction.id, difficulty: random.Next(1, 101));
        // The two tosses are independent, so about one campaign in four gets both riches and
        // armies.
        if (random.Next(2) == 0)
            LivedIn.MakeRich(GlobalManager.instance.Campaign);
        if (random.Next(2) == 0)
            LivedIn.PutArmiesOnTheRoads(20);
        return scene;
    }

    private static string BeforeABattle(Random random)
    {
        string kind = random.Pick([GameConfig.BZaoYu, GameConfig.BGongCheng, GameConfig.BShouCheng]);
        GrandBattle.Stage(kind, random.Next(), figures: random.Next(16));
        return SceneNames.BattleSet;
    }

    /// <summary>A battle's settlement takes several clicks, so the campaign is judged only outside one.</summary>
    private static void CheckCampaign(Driver driver)
    {
        var run = GlobalManager.instance;
        if (run.HasCampaign && driver.Scene.Name != SceneNames.Battle)
            Invariants.Check(run.cundang, run.cunDangData);
    }
}
