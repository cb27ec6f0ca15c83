/*
 * Pictures observation mode from the choice of a faction to a right and a wrong prediction.
 * Observations.Start clicks through the first page and predicts the scenario's first faction;
 * UnderWay then lets the world run on, and Ended forces a quick finish.
 */
using Harvengard.Playtest.Staging;

namespace Harvengard.Playtest.Shots;

/// <summary>Observation mode: its first page, the chart of every map, its panels and both ends.</summary>
internal static class ObservationShots
{
    private const string Warlords = "群雄割据[大]";

    /// <summary>
    /// Scenarios can share a map, so DistinctBy keeps the first of each and every chart is taken
    /// once.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        Shot.Of("observe-choice", driver => driver.Load(SceneNames.GuanCe).Click(Warlords).Click("刘备")),
        Shot.Of("observe-start", driver => Observations.Start(driver, "群雄割据[巨]")),
        .. GameConfig.GetJuBenMapList().DistinctBy(scenario => scenario.map).Select(scenario =>
            Shot.Of($"observe-chart-{scenario.map}", driver => UnderWay(driver, scenario.name))),
        Shot.Of("observe-near", driver => UnderWay(driver).Slide(driver.Find<Slider>(), 16)),
        Shot.Of("observe-crowd", driver => UnderWay(driver, "群雄割据[巨]")),
        Shot.Of("observe-cards", driver => UnderWay(driver).Click("势力道具").Click("励志卡").Click("刘备").Click("使用").Advance(0.3f).Click("刘备")),
        Shot.Of("observe-lists", driver => UnderWay(driver).Click("城池部队")),
        Shot.Of("observe-help", driver => UnderWay(driver).Click("帮助")),
        Shot.Of("observe-menu", driver => UnderWay(driver).Click("菜单")),
        Shot.Of("observe-right", driver => Ended(driver, winner: 1)),
        Shot.Of("observe-wrong", driver => Ended(driver, winner: 2)),
    ];

    /// <summary>
    /// The 240 seconds are stepped in the world alone, without the scene; the last second goes
    /// through the driver, so that the scene takes up the new state before the picture.
    /// </summary>
    private static Driver UnderWay(Driver driver, string scenario = Warlords)
    {
        Observations.Start(driver, scenario).Run(seconds: 240);
        return driver.Advance(1);
    }

    /// <summary>
    /// The winner decides the shot: 1 ends in the picture for a right prediction, 2 in the one for
    /// a wrong one. BringToTheBrink leaves a single city to be taken, and time then passes until
    /// the driver has a message.
    /// </summary>
    private static void Ended(Driver driver, int winner)
    {
        Observations.Start(driver, "风中的翅膀").BringToTheBrink(winner);
        driver.AdvanceUntil(() => driver.Message is not null).Advance(1);
    }
}
