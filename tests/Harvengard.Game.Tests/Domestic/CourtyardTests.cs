/*
 * Walks through the courtyard and its panels on the court that the base class stages, and compares
 * the live campaign, the stored one and the screen. Told answers a notice and Refuses also proves
 * that a click changed nothing, so many tests are chains of these two. Where nothing at all may
 * change, the whole campaign is written as JSON and compared as text. Failures to save are brought
 * about by marking the store as full.
 */
using System.Numerics;
using Harvengard.Game.Domestic;
using Harvengard.Playtest.Staging;

namespace Harvengard.Game.Tests.Domestic;

public sealed class CourtyardTests : CourtScene
{
    [Fact]
    public void AMonthIsProcessedOnceHoweverOftenTheCourtyardIsEnteredOrReloaded()
    {
        // Shows that the month was processed on entry; without this, two unprocessed campaigns
        // would also be equal.
        Assert.True(Data.yuedu.yueqian > 0);
        string processed = SaveJson.Write(Data);

        Game.Click("廷尉府").Click("返回").Click("设置").Click("保存存档");
        Told("存档保存完毕！");
        // Takes the campaign from storage again, so the reload proves that the mark of a processed
        // month was saved with it.
        Assert.True(GlobalManager.instance.Records.Open(Header.cundangId));
        Game.Load(SceneNames.NeiZheng);

        Assert.Equal(processed, SaveJson.Write(Data));
    }

    /// <summary>
    /// The rows hit halls at different heights, low and high. The last two lie in the garden
    /// between them and must leave the player in the courtyard.
    /// </summary>
    [Theory]
    [InlineData(10, -3.5f, SceneNames.TingWei)]
    [InlineData(5, -3.5f, SceneNames.WuBingCao)]
    [InlineData(5, -8.5f, SceneNames.LiCao)]
    [InlineData(10, -8.5f, SceneNames.DaSiNongFu)]
    [InlineData(-11, -8.5f, SceneNames.ShangFangJian)]
    [InlineData(-11, -3.5f, SceneNames.WuKu)]
    [InlineData(-10.8f, -6.9f, SceneNames.ShangFangJian)]
    [InlineData(10, -1.6f, SceneNames.TingWei)]
    [InlineData(0, -6, SceneNames.NeiZheng)]
    [InlineData(-8, -5.5f, SceneNames.NeiZheng)]
    public void AHallLeadsToItsOfficeFromItsDoorToItsRoof(float x, float y, string scene) =>
        Assert.Equal(scene, Game.ClickWorld(new Vector2(x, y)).Scene.Name);

    [Fact]
    public void ThePointerShowsAHandOverAHallButNotOverTheGardenOrUnderADialog()
    {
        // The pointer's effect is worked out during a step of the scene, so one step has to pass
        // before the answer is read.
        bool HandAt(float x, float y)
        {
            Game.Stage.Input.PointerMove(Game.Scene.Camera.ToScreen(new Vector2(x, y)));
            return Game.Advance(Scene.StepSeconds).Stage.Input.IsOverControl;
        }

        Assert.Equal((true, false), (HandAt(-10.8f, -6.9f), HandAt(0, -6)));
        // The same point that showed a hand a moment ago must not do so beneath the dialog.
        Game.Click("任免");
        Assert.False(HandAt(-10.8f, -6.9f));
    }

    /// <summary>
    /// The live campaign moves on to 189.6 in each row. The stored one follows only in the first;
    /// it stays at 189.5 when saving is off or the disk is full.
    /// </summary>
    [Theory]
    [InlineData(1, false, "189.6")]
    [InlineData(0, false, "189.5")]
    [InlineData(1, true, "189.5")]
    public void EndingTheMonthLeadsToTheMapAndSavesIfAskedAndAble(int autoSave, bool diskIsFull, string storedDate)
    {
        // The setting is stored while there is still room; only then is the store marked as full.
        GlobalManager.instance.Storage.SaveSettingData(new SettingData { neizhengsave = autoSave });
        Store.IsFull = diskIsFull;

        // Cancelling first shows that the question can be declined and asked again.
        Game.Click("内政完成").Click("取消").Click("内政完成");
        Told("是否确定内政结束");
        if (diskIsFull)
            Told("自动存档未完成");

        Assert.Equal((SceneNames.MainGame, "189.6", 30), (Game.Scene.Name, State.youxishijian, State.dayMiao));
        var stored = GlobalManager.instance.Storage.GetCunDangData(Header.cundangId)!.cundangbase;
        // Read back from storage, not from memory. A mark that is null counts the same as an empty
        // one.
        Assert.Equal((storedDate, ""), (stored.youxishijian, stored.isNeiZheng ?? ""));
    }

    [Fact]
    public void ClosingTheChancellorsPanelEarlyLosesNobodysTurn()
    {
        // Each call stages the court anew, so both start alike and differ only in the wait. After
        // 2 seconds the panel has counted to 25 of 25; with no wait it is closed before it gets
        // there, yet the results must be the same.
        string Outcome(float seconds)
        {
            StagedCourt.Start();
            Game.Load(SceneNames.NeiZheng).Click("丞相府").Click("探索").Click("执行内政").Advance(seconds);
            Assert.Equal(seconds > 0, Game.Shows("25 / 25"));
            Game.Click("关闭");
            return SaveJson.Write(Data);
        }

        Assert.Equal(Outcome(seconds: 2), Outcome(seconds: 0));
        // The policy has used up the month, so it is not offered a second time.
        Assert.DoesNotContain("执行内政", Game.Click("丞相府").Texts());
    }

    [Fact]
    public void APolicyWithNobodyAtHomeStillUsesTheMonth()
    {
        // Sends all the generals away, which leaves nobody to carry the policy out.
        Roster.March(Generals);
        Game.Click("丞相府").Click("执行内政");
        Told("城内无将领可以执行！");
        // The month is marked as used although nothing could be done.
        Assert.Equal(State.youxishijian, Data.yuedu.zhixingshijian);
    }

    [Fact]
    public void TheCapitalMovesToTheChosenCity()
    {
        Game.Click("丞相府").Click("迁都");
        // Without a chosen city the move is refused and the campaign stays untouched.
        Refuses("确认迁都", "请选择新的都城！").Click("陈留").Click("确认迁都");
        Told("完成迁都！");
        // Also proves that the old capital has lost its mark, since only one city may carry it.
        Assert.Equal("陈留", Assert.Single(Data.cityList, city => city.isducheng == 1).name);
    }

    [Fact]
    public void AnAppointmentShowsInTheCourtyard()
    {
        Game.Click("任免").ClickBeside("大司农", "任命").Click("曹操").Click("关闭");
        Assert.True(Game.Shows("大司农(曹操)") && Game.Shows("太常(暂无)"));
    }

    [Fact]
    public void TheShopBuysSellsAndRefuses()
    {
        // The purchase makes three tallies, so three sales succeed and the fourth is refused. In
        // the end 20 coins and the gem are gone; the sales bring no gem back.
        Stock = (50, 0, 1);
        Game.Click("太常寺").Click("民兵兵符").Click("购买");
        Assert.True(Game.Shows("民兵兵符 / 数量：3"));
        Refuses("购买", "钱币不足!").Click("出售").Click("出售").Click("出售");
        Refuses("出售", "道具数量不足");
        Assert.Equal((30, 0, 0), Stock);

        Game.Click("天地快递");
        Assert.True(Game.Shows("非卖品") && !Game.Shows("购买"));
    }

    [Fact]
    public void AdRewardsCostAPointEachAndAreOfferedOnce()
    {
        // Both are read before the clicks, because each reward takes one point and the gems rise
        // by 20.
        var (gems, points) = (State.baoshi, GlobalManager.instance.AdRewards.Read()!.adcount);
        Game.Click("宝石");
        Told("恭喜您，获得20枚宝石").Click("神将");
        Told("恭喜您，获得S级别神将");

        // Generals is worked out afresh at each use, so its last entry is the one just given.
        Assert.Equal((gems + 20, points - 2, Origin.Special), (State.baoshi, GlobalManager.instance.AdRewards.Read()!.adcount, Generals[^1].laiyuan));
        Assert.False(Game.Shows("神将") || Game.Shows("宝石"));
    }

    [Fact]
    public void WithoutPointsTheWayToTheAdvertsIsOfferedAndPausesTheMap()
    {
        // Spends exactly what is there, which leaves no points for a reward.
        GlobalManager.instance.AdRewards.SpendAdPoints(GlobalManager.instance.AdRewards.Read()!.adcount, "");
        (State.dayMiao, State.isTip) = (30, GameConfig.Marked);

        // Five seconds pass with the offer open and the day count stays at 30; once it is
        // cancelled, 2.5 seconds are enough to bring it to 29.
        Game.Load(SceneNames.MainGame).Click("神将").Advance(5);
        Assert.Equal(30, State.dayMiao);
        Game.Click("取消").Advance(2.5f);
        Assert.Equal(29, State.dayMiao);

        Assert.Equal(SceneNames.AdLiBao, Game.Click("宝石").Click("直接前往").Scene.Name);
    }

    [Fact]
    public void AFailedSaveIsToldAndNeverLeaves()
    {
        Store.IsFull = true;
        Game.Click("设置");
        Assert.False(Game.Shows("视角调整"));
        // The export, the save and the save on leaving must each be refused without a change to
        // the campaign, and the settings panel has to be open still.
        Refuses("反馈日志", "反馈日志导出失败");
        Refuses("保存存档", DataManager.SaveFailed).Click("返回主页");
        Refuses("保存并离开", DataManager.SaveFailed).Click("取消");
        Assert.NotNull(Game.Scene.Find<GameSettingPanelManager>());

        // With room again the same two clicks save and lead to the start page, so the earlier
        // failures have blocked nothing.
        Store.IsFull = false;
        Assert.Equal(SceneNames.Index, Game.Click("返回主页").Click("保存并离开").Scene.Name);
    }

    [Fact]
    public void TheFeedbackLogHoldsTheStoredAndTheLiveCampaign()
    {
        using var folder = new ScratchFolder();
        // Points the export at a folder of the test's own, which is cleared away when the test
        // ends.
        GlobalManager.instance.downloadsFolder = folder.Path;

        Game.Click("设置").Click("反馈日志");

        string log = File.ReadAllText(Path.Combine(folder.Path, "vt9log.txt"));
        // The stored campaign stands before the row of equals signs and the live one after it, so
        // the two can be compared where unsaved changes make them differ.
        Assert.Equal($"-------{GlobalManager.instance.Storage.GetCunDangDataJson(Header.cundangId)}======={SaveJson.Write(Data)}-------", log);
        // The same text is also on the clipboard, and success brings no notice.
        Assert.Equal((log, null), (Game.Clipboard, Game.Message));
    }
}
