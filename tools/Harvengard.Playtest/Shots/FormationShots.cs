using Harvengard.Playtest.Staging;

namespace Harvengard.Playtest.Shots;

/// <summary>What comes before and after a battle: the formation, the retreat and the reports.</summary>
internal static class FormationShots
{
    private const int Scenario = 101;

    public static IEnumerable<Shot> All =>
    [
        Shot.Of("formation-empty", driver => Muster(driver, GameConfig.BZaoYu, ours: 3)),
        Shot.Of("formation-attack", driver => Muster(driver, GameConfig.BGongCheng).Click("一键布阵").Click("关羽").Click("阵前")),
        Shot.Of("formation-defence", driver => Muster(driver, GameConfig.BShouCheng, ours: 9).Click("一键布阵").Click("诸葛亮").Click("后方")),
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
        var staged = new StagedBattle(kind, scenarioId: Scenario);
        int[] troops =
        [
            TroopType.Cavalry, TroopType.Halberd, TroopType.Archer, TroopType.Shield, TroopType.Swordsman,
            TroopType.Catapult, TroopType.HeavyArmour, TroopType.FireBomb, TroopType.Militia,
        ];
        for (int i = 0; i < ours; i++)
            staged.Ours(troops[i], troops: 14 - i, skill: 2 + i);
        for (int i = 0; i < theirs; i++)
            staged.Theirs(troops[i], troops: 2 * theirs - 1, skill: 8);
        return driver.Load(SceneNames.BattleSet);
    }

    private static void PickUp(Driver driver)
    {
        driver.Stage.Input.PointerDown(driver.Find<Draggable>(index: 4).Bounds.Centre());
        driver.Stage.Input.PointerMove(driver.Find("ItemPanel-1").Bounds.Centre());
    }
}
