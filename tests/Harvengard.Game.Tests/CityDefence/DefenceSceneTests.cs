/*
 * Plays the city defence from wave choice and roster to victory, defeat and restart, and checks
 * the screen, the stored record and the sound. The constructor starts a fresh run before each
 * test, since xUnit builds a new instance for each. The long first test passes one driver through
 * three helpers whose order matters: the win brings the points that are then spent, and the late
 * wave comes last.
 */
using System.Numerics;
using Harvengard.Engine.Audio;
using Harvengard.Game.CityDefence;
using Harvengard.Model.CityDefence;
using Harvengard.Playtest.Staging;

namespace Harvengard.Game.Tests.CityDefence;

public class DefenceSceneTests
{
    public DefenceSceneTests() => GlobalManager.StartRun(1);

    [Fact]
    public void ANewPlayerWinsUpgradesDrawsAndLosesByClicksAndFindsItAllAfterARestart()
    {
        using var folder = new ScratchFolder();
        // Starts again on a real folder, so that the second run below can find what the first one
        // stored.
        GlobalManager.StartRun(1, folder.Path);
        var driver = new Driver().Load(SceneNames.Index).Click("城防战").Advance(1);
        WinTheFirstWave(driver);
        SpendPoints(driver);
        LoseALateWave(driver);

        GlobalManager.StartRun(2, folder.Path);
        driver = new Driver().Load(SceneNames.ChengFang);
        // Wave 39 was recorded as won and wave 40 lost, so 40 is still the wave to play.
        Assert.True(driver.Shows("第 40 关"));
        var placed = driver.Defence().soliderlist.Select(unit => (unit.solider.gongji, unit.solider.sudu));
        // The first pair belongs to the unit that was given the upgrades; the other two are
        // unchanged.
        Assert.Equal([(16, 16), (10, 10), (5, 5)], placed);
        // The three generals of the start and the one recruited.
        Assert.True(driver.Click("将领管理").Shows("4 / 50"));
    }

    [Fact]
    public void TheWaveChoiceStopsAtBothEndsAndHidesTheButtonsThatLeadNowhere()
    {
        var driver = new Driver().LoadDefence(wave: 12);
        (string Button, int Wave, string Shown)[] steps =
            [("-10", 2, "-10 -1 +1 +10"), ("-10", 1, "+1 +10"), ("+10", 11, "-10 -1 +1 +10"), ("+10", 14, "-10 -1")];
        // Each step starts where the last one ended: 12 to 2, then -8 is held at 1, then 11, then
        // 21 is held at 14, the last wave on offer. At either end the two buttons that lead
        // further out vanish.
        foreach (var (button, wave, shown) in steps)
        {
            Assert.True(driver.Click(button).Shows($"第 {wave} 关"));
            Assert.Equal(shown, string.Join(' ', driver.Texts().Where(text => text[0] is '+' or '-')));
        }
    }

    [Fact]
    public void TheRosterSortsByGradeAndADismissedUnitLeavesItsSlot()
    {
        var driver = new Driver().Load(SceneNames.ChengFang).Click("位置1").Click("A-李四").Click("将领管理");
        // Picks the captions made of one letter, a dash and a name, and keeps the letter: S-张三
        // gives S.
        string Grades() => string.Concat(driver.Texts().Where(text => text is [_, '-', ..]).Select(text => text[0]));
        driver.Click("将领");
        Assert.Equal("SAB", Grades());
        driver.Click("将领");
        Assert.Equal("BAS", Grades());

        Assert.Equal("是否确定删除李四？", driver.Click("A-李四").Click("解雇").Message);
        driver.Click("确定");
        Assert.Equal("BS", Grades());
        Assert.Empty(driver.Defence().soliderlist);
    }

    [Fact]
    public void APressTellsOfAnEnemyBeforeADefenderAndEmptyGroundClosesIt()
    {
        var driver = new Driver().LoadDefence(wave: 10).Click("开始战斗");
        var slot = new Vector2(-12, 2);
        // The press is aimed 1.25 above the slot. The same point first shows the defender with 21
        // and, once an archer stands on the slot, the enemy with 7.5, in a single popup.
        var head = slot + new Vector2(0, 1.25f);
        Assert.Contains("21", driver.ClickWorld(head).Texts());
        driver.Defence().AddEnemy(TroopType.Archer, slot);
        Assert.Contains("7.5", driver.ClickWorld(head).Texts());
        Assert.Single(driver.Scene.Popups);
        Assert.Empty(driver.ClickWorld(Vector2.Zero).Scene.Popups);
    }

    [Fact]
    public void WinningWaveTenCreditsItsAchievement()
    {
        var driver = new Driver().LoadDefence(wave: 10).Click("开始战斗").Click("暂停").Advance(5);
        // Five seconds under the pause must not move the battle's clock.
        Assert.Equal(0, driver.Defence().zongjishi);
        driver.Click("继续游戏").Click("x1").AdvanceUntil(() => driver.Defence().isEnd).Click("完成");
        // The faster speed was for the battle only; the scene is back at a time scale of 1
        // afterwards.
        Assert.Equal((1, 1f), (GlobalManager.instance.Achievements.Find(33)!.iswancheng, driver.Scene.TimeScale));
    }

    [Fact]
    public void AnUpgradeThatCouldNotBeSavedIsToldOfAndNotGivenAwayLater()
    {
        var driver = new Driver().LoadDefence(wave: 1).Click("将领管理").Click("S-张三");
        var store = (MemoryStore)GlobalManager.instance.Storage.Files;
        // Read before the failed attempt, to show that the refused +10 is not kept in memory. From
        // 15 the next purchase has to lead to 16, not to 26.
        int attack = CFController.GetCFData(GlobalManager.instance).soliderList[0].gongji;
        store.IsFull = true;
        Assert.Equal(DataManager.SaveFailed, driver.Click("+10(10点)").Message);
        store.IsFull = false;
        driver.Click("确定").Click("+1(1点)");
        Assert.Equal(attack + 1, CFController.GetCFData(GlobalManager.instance).soliderList[0].gongji);
    }

    [Fact]
    public void ADamagedRecordIsToldOfAndReplaced()
    {
        // Written before the scene is loaded, since that is when the record is read. After the
        // notice a usable roster has to be there again.
        GlobalManager.instance.Storage.Files.Write("tCFDataVT9For777.tq", """{"baseModel":{},"soliderList":[{"leixing":1,"weizhi":16}]}""");
        var driver = new Driver().Load(SceneNames.ChengFang).Advance(0.1f);
        Assert.Contains("已损坏", driver.Message);
        Assert.True(driver.Click("确定").Click("位置1").Shows("S-张三"));
    }

    [Fact]
    public void AMeteorShowerOnACrowdDoesNotClip()
    {
        // The skill is clicked only after 25.1 seconds of battle, as in the lost wave further
        // down.
        var driver = new Driver().LoadDefence(wave: 30).Click("开始战斗").Advance(25.1f);
        driver.Defence().Crowd(1000);
        driver.Click("陨石天命").ClickWorld(Vector2.Zero);
        // A clip without samples would add nothing to the mix and make the check on the peak too
        // easy to pass.
        foreach (var clip in Game.Sound.Sounds.All.Where(clip => driver.Sounds.Contains(clip.Name)))
            Assert.True(clip.Samples.Length > 0);

        // Two channels for a sixtieth of a second; at a rate of 48,000 that would be 1,600 values.
        // The 120 rounds below thus listen to two seconds of sound.
        float[] samples = new float[2 * Mixer.SampleRate / 60];
        float peak = 0;
        for (int step = 0; step < 120; step++)
        {
            driver.Advance(Scene.StepSeconds).Stage.Mixer.Mix(samples);
            peak = MathF.Max(peak, samples.Max(MathF.Abs));
        }
        // Staying under 1 means that nothing is clipped, and the lower limit makes sure that
        // something was heard at all.
        Assert.InRange(peak, 0.1f, 0.999f);
    }

    /// <summary>
    /// Expects an empty field, which is why the first start is refused. Slots 3, 2 and 8 are filled
    /// in that order, and the win opens wave 2 of 300.
    /// </summary>
    private static void WinTheFirstWave(Driver driver)
    {
        Assert.Equal("至少设置一名上阵将领", driver.Click("开始战斗").Message);
        driver.Click("确定").Click("位置3").Click("S-张三").Click("位置2").Click("A-李四").Click("位置8").Click("B-王二");
        driver.Click("开始战斗").Click("x1").AdvanceUntil(() => driver.Defence().isEnd);
        Assert.NotNull(driver.Scene.Find<CFEndWinInfoPanelManager>());
        Assert.True(driver.Click("完成").Shows("2 / 300"));
    }

    private static void SpendPoints(Driver driver)
    {
        // The recruit further down costs an advert point, so one is earned first.
        GlobalManager.instance.AdRewards.EarnAdPoint();
        // Two upgrades at one point each use up what the first wave brought, so the third is
        // refused.
        driver.Click("将领管理").Click("S-张三").Click("+1(1点)").Click("提速(1点)");
        Assert.Equal("升级点数不足！", driver.Click("+1(1点)").Message);
        driver.Click("确定").Click("普通招募(1广告点)").Click("确定").Press(Key.Escape);
        // Reads each caption with the number after it: four generals and no points left.
        Assert.Equal(["将领数量", "4", "升级点数", "0"], driver.Texts().SkipWhile(text => text != "将领数量").Take(4));
    }

    private static void LoseALateWave(Driver driver)
    {
        // Records wave 39 as won without playing it, which makes wave 40 the last on offer. A step
        // too far is held there, so from wave 2 the four clicks would give 12, 22, 32 and 40.
        CFController.WinWave(GlobalManager.instance, 39);
        driver.Load(SceneNames.ChengFang).Click("+10").Click("+10").Click("+10").Click("+10").Click("开始战斗").Advance(25.1f);
        driver.Click("画地为域").Click("x1").ClickWorld(new Vector2(5, 0)).Click("陨石天命").ClickWorld(Vector2.Zero).Click("天雷怒劫");
        driver.AdvanceUntil(() => driver.Defence().isEnd);
        // Each of the three skills and the defeat must have been heard; other sounds are allowed.
        Assert.Superset(new HashSet<string> { "skill004", "skill023", "skill024", "battlelost" }, driver.Sounds.ToHashSet());
        driver.Click("完成");
    }
}
