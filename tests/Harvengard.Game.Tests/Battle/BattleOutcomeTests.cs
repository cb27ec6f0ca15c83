/*
 * Stages lopsided battles with a fixed seed, lets the driver fight them out and clicks through the
 * result panel until the map is back. The victory test gives each of four captives a different
 * fate; the defeat test follows the survivors to their refuge. Both then compare the campaign's
 * cities, armies and generals with what was shown or chosen, and finish with the shared check of
 * scene, sounds and invariants.
 */
using Harvengard.Playtest.SelfPlay;
using Harvengard.Playtest.Staging;

namespace Harvengard.Game.Tests.Battle;

/// <summary>Whole battles by clicks, from the formation back to the map.</summary>
public sealed class BattleOutcomeTests
{
    [Theory]
    [InlineData(GameConfig.BZaoYu)]
    [InlineData(GameConfig.BGongCheng)]
    [InlineData(GameConfig.BShouCheng)]
    public void AfterAVictoryEachCaptiveMeetsTheFateChosenForHim(string kind)
    {
        // Even after a flawless win one general in a hundred escapes, and the most loyal may yet be won over; with this seed neither happens.
        var staged = new StagedBattle(kind, seed: 2, scenarioId: 101);
        var victors = Many(5, () => staged.Ours(TroopType.Archer, troops: 12));
        var enemies = Many(4, () => Feeble(staged.Theirs(TroopType.Militia, troops: 0)));
        // Full loyalty for all comes first and the turncoat's zero after it; in the other order he
        // would be loyal too and nobody would surrender.
        enemies.ForEach(enemy => enemy.zhongcheng = 100);
        var (turncoat, beheaded, jailed, released) = (enemies[0], enemies[1], enemies[2], enemies[3]);
        turncoat.zhongcheng = 0;
        var (player, enemy) = (staged.Info.leftshili, staged.Info.rightshili);

        var driver = new Driver().Load(SceneNames.BattleSet).FightItOut();
        // The panel cannot be left while captives still await a decision.
        Assert.False(driver.Shows("完成"));
        Assert.Equal($"{turncoat.name}  投降我方！", driver.Click("处理俘虏").Click("全部劝降").Message);
        Assert.False(driver.Click("确定").Shows("全部劝降"));
        // Only the jailed general is picked by name. The panel has to move on by itself after each
        // decision, so 斩首 falls on the second enemy and 释放 on the fourth.
        driver.Click($"A - {jailed.name} - Lv1").Click("关押").Click("斩首").Click("释放").Click("完成");

        AssertBackOnASoundMap(driver, "battlewin", "touxiang", "guanya", "zhanshou");
        // The home city stays with the player in each kind of battle; the frontier city changes
        // hands only when it was the one attacked.
        Assert.Equal((player, kind == GameConfig.BGongCheng ? player : enemy), (staged.Home.shili, staged.Frontier.shili));
        Assert.Equal((player, GeneralStatus.Captive), (turncoat.shiliid, jailed.status));
        Assert.DoesNotContain(beheaded, staged.Data.jiangLingList);
        // The released general must be alone in the only army marked iszhanbai.
        Assert.Equal([released.id], Assert.Single(staged.Data.buDuiList, army => army.iszhanbai).jianglingIds);
        Assert.All(victors, victor => Assert.InRange(victor.jingyan, 15, 19));
    }

    [Theory]
    [InlineData(GameConfig.BZaoYu, 1)]
    [InlineData(GameConfig.BGongCheng, 1)]
    [InlineData(GameConfig.BShouCheng, 1)]
    [InlineData(GameConfig.BZaoYu, 8)]
    [InlineData(GameConfig.BGongCheng, 8)]
    [InlineData(GameConfig.BShouCheng, 8)]
    public void AfterADefeatTheSurvivorsIfAnyFleeToTheChosenCity(string kind, int generals)
    {
        // An eighth general never takes the field, so he survives; under this seed a lone one does not.
        var staged = new StagedBattle(kind, seed: 2, scenarioId: 101);
        var ours = Many(generals, () => Feeble(staged.Ours(TroopType.Militia, troops: 0)));
        Many(5, () => staged.Theirs(TroopType.Archer, troops: 12));
        var (player, enemy) = (staged.Info.leftshili, staged.Info.rightshili);
        // With the home city as capital, losing it in its defence must also bring up the notice
        // 都城失陷.
        staged.Home.isducheng = 1;

        var driver = new Driver().Load(SceneNames.BattleSet).FightItOut();
        Assert.Equal(kind == GameConfig.BShouCheng, driver.Shows("都城失陷"));
        // The survivors are read from the result panel, as those with neither a beheading nor a
        // defection beside their name. This has to happen before the next click leaves the panel.
        var survivors = ours.FindAll(general => !driver.Shows(general.name + "：俘虏后被斩首") && !driver.Shows(general.name + "：俘虏后被敌人招降"));
        // Stays null when nobody survives; the panel then offers 全军覆没 instead of a city.
        string? refuge = driver.Texts().LastOrDefault(text => text.StartsWith("撤退至"));
        driver.Click(generals == 1 ? "全军覆没" : refuge!);

        AssertBackOnASoundMap(driver, "battlelost");
        Assert.Equal((kind == GameConfig.BShouCheng ? enemy : player, enemy), (staged.Home.shili, staged.Frontier.shili));
        var fugitives = staged.Data.buDuiList.FindAll(army => army.shiliId == player);
        // Compares order as well as membership, and holds for no survivors because both sequences
        // are then empty.
        Assert.Equal(survivors.Select(general => general.id), fugitives.SelectMany(army => army.jianglingIds));
        // Without an army both sides are null. A second army of fugitives would make
        // SingleOrDefault throw, so this also proves that they travel together.
        Assert.Equal(refuge, fugitives.Select(army => "撤退至" + new Cities(staged.Campaign).Known(army.toCityId).name).SingleOrDefault());
    }

    /// <summary>
    /// Calls enlist afresh for each general and at once, not lazily; one caller drops the list and
    /// needs only the generals it has put on the stage.
    /// </summary>
    private static List<TJiangLing> Many(int count, Func<TJiangLing> enlist) => [.. Enumerable.Range(0, count).Select(_ => enlist())];

    /// <summary>
    /// Changes the general in place and hands the same object back, so it can wrap the call that
    /// enlists him.
    /// </summary>
    private static TJiangLing Feeble(TJiangLing general)
    {
        (general.wuli, general.tili) = (1, 5);
        return general;
    }

    /// <summary>
    /// The named sounds must all have been heard, though others may have been too. The invariants
    /// are checked on the live campaign, not on a stored copy.
    /// </summary>
    private static void AssertBackOnASoundMap(Driver driver, params string[] sounds)
    {
        Assert.Equal(SceneNames.MainGame, driver.Scene.Name);
        Assert.Subset(driver.Sounds.ToHashSet(), sounds.ToHashSet());
        Invariants.Check(GlobalManager.instance.cundang, GlobalManager.instance.cunDangData);
    }
}
