/*
 * Lists the shots of the city defence, from its panels before the fight to its end. The helpers
 * below load a defence at a chosen wave and bring it to a common starting point, from which each
 * shot goes on with its own clicks.
 */
using System.Numerics;
using Harvengard.Model.CityDefence;
using Harvengard.Playtest.Staging;

namespace Harvengard.Playtest.Shots;

/// <summary>The city defence: its panels, and the fight from a skirmish to a flood.</summary>
internal static class DefenceShots
{
    public static IEnumerable<Shot> All =>
    [
        Shot.Of("defence-new", driver => driver.Load(SceneNames.ChengFang)),
        Shot.Of(StagedScenes.Defence),
        Shot.Of("defence-slot", driver => driver.LoadDefence(wave: 24).Click("位置2")),
        Shot.Of("defence-roster", driver => Roster(driver).Click("在阵 [7]")),
        Shot.Of("defence-drawn", driver => Roster(driver).Click("高级招募(1广告点+1成就点)")),
        Shot.Of("defence-fight", driver => Fight(driver).ClickWorld(new Vector2(-12, 3))),
        Shot.Of("defence-aim", driver => Fight(driver).Click("陨石天命")),
        Shot.Of("defence-skills", driver => Fight(driver)
            .Click("画地为域").ClickWorld(new Vector2(13, -3)).Advance(1)
            .Click("陨石天命").ClickWorld(new Vector2(7, 1)).Click("天雷怒劫").Advance(0.9f)),
        Shot.Of("defence-flood", driver => Flood(driver).Advance(4)),
        Shot.Of("defence-pause", driver => Fight(driver).Click("暂停")),
        Shot.Of("defence-won", driver => ToTheEnd(driver.LoadDefence(wave: 10).Click("开始战斗"))),
        Shot.Of("defence-lost", driver => ToTheEnd(Flood(driver))),
    ];

    private static Driver Roster(Driver driver) => driver.LoadDefence(wave: 24).Click("将领管理");

    /// <summary>
    /// The 27 seconds let the fight develop before a shot pauses it or aims a skill.
    /// </summary>
    private static Driver Fight(Driver driver) => driver.LoadDefence(wave: 30).Click("开始战斗").Advance(27);

    private static Driver Flood(Driver driver)
    {
        // Crowd is called on the defence and not on the driver, so the driver has to be returned
        // separately. The same flood serves two shots, one taken 4 seconds in and one at its end.
        driver.LoadDefence(ChengFangConfig.MaxWave - 2).Click("开始战斗").Defence().Crowd(1000);
        return driver;
    }

    /// <summary>
    /// Waits for the fight itself to report its end, however long that takes, and then one second
    /// more for what follows.
    /// </summary>
    private static Driver ToTheEnd(Driver driver) => driver.AdvanceUntil(() => driver.Defence().isEnd).Advance(1);
}
