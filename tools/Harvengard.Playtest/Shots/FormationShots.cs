/*
 * Lists the shots of the formation scene, of retreats from it and of the reports after a battle.
 * Most begin with Muster, which stages two armies of a chosen size and loads the scene, and then
 * click their way on. The results come from battles that are really fought out, with the numbers
 * tilted towards the wanted outcome.
 */
using Harvengard.Playtest.Staging;

namespace Harvengard.Playtest.Shots;

/// <summary>What comes before and after a battle: the formation, the retreat and the reports.</summary>
internal static class FormationShots
{
    public static IEnumerable<Shot> All =>
    [
        Shot.Of(StagedScenes.FormationEmpty),
        Shot.Of(StagedScenes.FormationAttack, driver => driver.Click("一键布阵").Click("关羽").Click("阵前")),
        Shot.Of(StagedScenes.FormationDefence, driver => driver.Click("一键布阵").Click("诸葛亮").Click("后方")),
        Shot.Of("formation-drag", driver => PickUp(Muster(driver, GameConfig.BZaoYu, ours: 4).Click("一键布阵"))),
        Shot.Of("formation-retreat", driver => Muster(driver, GameConfig.BGongCheng).Click("撤退").ChooseRefuge()),
        Shot.Of("formation-retreat-field", driver => Muster(driver, GameConfig.BZaoYu).Click("撤退").ChooseRefuge()),
        Shot.Of("formation-pursuit", driver => Muster(driver, GameConfig.BZaoYu).Click("撤退").ChooseRefuge().Click("确认撤退")),
        Shot.Of("result-victory", driver => Muster(driver, GameConfig.BGongCheng, theirs: 4).FightItOut().Advance(2)),
        Shot.Of("result-captives", driver => Muster(driver, GameConfig.BGongCheng, theirs: 4).FightItOut().Click("处理俘虏")),
        Shot.Of("result-defeat", driver => Muster(driver, GameConfig.BShouCheng, ours: 4, theirs: 7).FightItOut().Advance(2)),
    ];

    private static Driver Muster(Driver driver, string kind, int ours = 7, int theirs = 3)
    {
        // The armies must be staged before the scene is loaded, since the scene opens on them.
        StagedMuster.Start(kind, ours, theirs);
        return driver.Load(SceneNames.BattleSet);
    }

    private static void PickUp(Driver driver)
    {
        // The pointer goes down on one item and moves over another but is never released, so the
        // picture catches the item in mid-drag.
        driver.Stage.Input.PointerDown(driver.Find<Draggable>(index: 4).Bounds.Centre());
        driver.Stage.Input.PointerMove(driver.Find("ItemPanel-1").Bounds.Centre());
    }
}
