/*
 * Plays the scenes around a campaign: login, title, new game, records, exhibition hall, settings,
 * achievements and adverts. Each test loads a scene by name into the Driver, clicks its way
 * through and then checks messages, scene names or the managers reached through
 * GlobalManager.instance. Files live in a MemoryStore, so tests can read, damage, remove or block
 * them without a disk. Read both checks a message and closes it, so the order of Read calls is the
 * order in which the game must speak.
 */
using Harvengard.Engine.Graphics;
using Harvengard.Engine.Texts;

namespace Harvengard.Game.Tests.Frontend;

public class FrontendSceneTests
{
    private readonly Driver game;

    public FrontendSceneTests()
    {
        // xUnit builds the class anew for each test, so each one gets a fresh run, and the fixed
        // seed makes its random draws repeatable.
        GlobalManager.StartRun(seed: 1);
        game = new Driver();
    }

    /// <summary>
    /// Looked up on each use, so it follows the current run; the cast throws if that run keeps its
    /// files anywhere but in memory.
    /// </summary>
    private static MemoryStore Store => (MemoryStore)GlobalManager.instance.Storage.Files;

    [Fact]
    public void ASecondCopyOfTheGameSaysSoAndLeavesWritingNothing()
    {
        game.Load(SceneNames.FolderHeld).Click("退出");

        Assert.True(game.HasQuit);
        // Not even preferences may be written, because another copy is using the folder.
        Assert.Empty(Store.Texts);
    }

    [Fact]
    public void APlayerLogsInStartsACampaignFindsItAndDeletesIt()
    {
        // The under-age answer must not let the player in, so the account is switched at the login
        // and only the adult answer leads to the title.
        game.Load(SceneNames.Login).Click("登录游戏").Click("我未满18周岁").Click("切换账号").Click("登录游戏").Click("我已年满18周岁");
        Assert.Equal(SceneNames.Index, game.Scene.Name);

        game.Click("新的征程").Click("开始游戏");
        Read("请选择地图剧本！");
        game.Click("黄巾之乱[大]").Click("汉献帝").Click("传说").Click("封神之战").Click("开始游戏");
        Read("请选择势力！");
        game.Click("周").Click("开始游戏");
        Read("请选择游戏难度，1-100之间！");
        // Difficulty 35 meets two limits in turn. Without the first achievement the most is 10;
        // with it the most is 34, so one step down is accepted and the record holds 34.
        game.Slide(game.Find<Slider>(), 35).Click("开始游戏");
        Read("在未完成成就《小试牛刀》前，选择的难度不能超过10%!");
        GlobalManager.instance.Achievements.CreditOutsideCampaign(1);
        game.Click("开始游戏");
        Read("在未完成成就《初出江湖》前，选择的难度不能超过34%!");

        // The place is kept because the button may be gone after the first press. Two clicks land
        // on it in a row, and the single-element pattern below fails if they start two campaigns.
        var start = game.Click("－").Find("开始游戏").Bounds.Centre();
        game.Stage.Input.PointerDown(start);
        game.Stage.Input.PointerUp(start);
        game.ClickAt(start);
        Assert.Equal(SceneNames.MainGame, game.Scene.Name);
        Assert.True(GlobalManager.instance.Records.List() is [{ mapid: 101, nandu: 34 }]);

        game.Load(SceneNames.Login).Advance(0.1f).Click("读取存档");
        Assert.True(game.Shows("封神之战 [周]"));
        // Only a finished campaign can be exhibited, so the record stays in the list and can still
        // be deleted.
        game.Click("陈列").Click("确定");
        Read("必须通关完成的剧本，才可以陈列！");
        game.Click("删除").Click("确定");
        Assert.True(game.Shows("暂无存档"));
    }

    [Fact]
    public void AnEleventhRecordIsRefusedUntilTheWipe()
    {
        // Fills the list to its limit, so the next campaign started through the menus is the one
        // too many.
        for (int i = 0; i < SaveRecords.MaxRecords; i++)
            Campaigns.Add();
        GlobalManager.instance.Achievements.CreditOutsideCampaign(1);

        game.Load(SceneNames.NewGame).Click("封神之战").Click("周").Click("＋").Click("开始游戏");
        Read("存档最多不能超过10个！");
        game.Click("返回主页").Click("设置").Click("初始化").Click("确定");
        Read("初始化完成！");

        Assert.Empty(GlobalManager.instance.Records.List());
        // The wipe must also empty the campaign files, not just the list that names them, while
        // the achievement credited above survives.
        Assert.DoesNotContain(Store.Texts.Values, text => text.Contains("cityList"));
        Assert.Equal(1, GlobalManager.instance.Achievements.Find(1)!.iswancheng);
    }

    [Theory]
    [InlineData(null, SceneNames.MainGame)]
    [InlineData("neizheng", SceneNames.NeiZheng)]
    public void ARecordReopensWhereItWasSaved(string? mark, string scene)
    {
        // The mark is set on the data in memory and reaches the record only through the save that
        // follows; reopening reads it to choose between map and court.
        Campaigns.Add().Data.cundangbase.isNeiZheng = mark;
        GlobalManager.instance.Records.SaveInPlay(stampTime: false);

        Assert.Equal(scene, game.Load(SceneNames.Index).Click("读取存档").Click("继续游戏").Scene.Name);
    }

    [Fact]
    public void DamageIsToldOnceAndADamagedRecordWillNotOpen()
    {
        // A lone brace is broken JSON. It replaces both the campaign's file and the settings, so
        // the title has damage to report.
        Store.Texts[$"t{Campaigns.Add().Header.cundangId}.tq"] = Store.Texts[$"t{DataManager.settingdataname}.tq"] = "{";

        Assert.Contains("已损坏", game.Load(SceneNames.Index).Advance(0.1f).Message);
        // No message the second time: the damage was reported at the title, and only an attempt to
        // open the record brings it up again.
        Assert.Null(game.Click("确定").Click("读取存档").Advance(0.1f).Message);
        game.Click("继续游戏");
        Read(SavedGame.Damaged);
        Assert.Equal(SceneNames.Record, game.Scene.Name);
    }

    [Fact]
    public void SavesFoundAgainAfterTheirListWasLostAreCountedToThePlayerAndOpen()
    {
        Campaigns.Add();
        Campaigns.Add(scenario: 202);
        // The preferences become unreadable and the list of records disappears, while both
        // campaign files stay whole, so the list has to be rebuilt from them.
        Store.Texts["preferences.json"] = "\0\0\0";
        Store.Texts.Remove("preferences.records.json");

        string? told = game.Load(SceneNames.Index).Advance(0.1f).Message;
        Assert.Contains("存档列表中缺少的2个存档，已从存档文件找回。", told);
        // Neither campaign holds a sign of its difficulty, so both are named with the one taken.
        Assert.Contains("《封神之战》周，公元前1050年3月：按难度10%", told);
        Assert.Contains("《四极岛》雪王，公元3020年6月：按难度10%", told);
        Assert.Equal(2, game.Click("确定").Click("读取存档").Texts().Count(text => text == "继续游戏"));
        Assert.Equal(SceneNames.MainGame, game.Click("继续游戏").Scene.Name);
    }

    /// <summary>Edits by hand that once passed the load check and crashed the map, a panel or a battle.</summary>
    [Theory]
    [InlineData("\"shijiao\":9", "\"shijiao\":0")]
    [InlineData("\"shijiao\":9", "\"shijiao\":-5")]
    [InlineData("\"allbingzhong\":[", "\"allbingzhong\":[999,")]
    [InlineData("\"wuli\":", "\"wuli\":-2147483648,\"x\":")]
    [InlineData("\"currentPositionX\":", "\"currentPositionX\":3e38,\"x\":")]
    public void AnEditThatWouldCrashADrawingIsToldAsDamage(string sound, string edited)
    {
        Campaigns.Add();
        // Armies under way give the file the positions that one of the edits needs.
        LivedIn.PutArmiesOnTheRoads(2);
        GlobalManager.instance.Records.SaveInPlay(stampTime: false);
        string file = $"t{GlobalManager.instance.cundang.cundangId}.tq";
        // Without this check, a renamed field would make the replacement below do nothing, and the
        // test would try an undamaged file.
        Assert.Contains(sound, Store.Texts[file]);
        // Every occurrence is replaced. Edits ending in "x": hand the old value to that key, so
        // the text stays valid JSON and only the new value is at fault.
        Store.Texts[file] = Store.Texts[file].Replace(sound, edited, StringComparison.Ordinal);

        game.Load(SceneNames.Index).Click("读取存档").Click("继续游戏");
        Read(SavedGame.Damaged);
        Assert.Equal(SceneNames.Record, game.Scene.Name);
    }

    [Fact]
    public void AWonCampaignIsExhibitedAndCanLeaveTheHall()
    {
        // Marks the campaign as finished, which the exhibition demands, and saves it so that the
        // record carries the mark.
        Campaigns.Add().Data.cundangbase.isEnd = GameConfig.Marked;
        GlobalManager.instance.Records.SaveInPlay(stampTime: false);

        game.Load(SceneNames.Record).Click("陈列").Click("确定").Click("陈列馆").Click("用时: 0个月");
        Assert.True(game.Shows("周势力进入封神之战的时代"));
        Assert.True(game.Click("删除陈列").Click("确定").Shows("暂无陈列"));
    }

    [Fact]
    public void AnAdPointIsEarnedByWatchingToTheEndAndTraded()
    {
        const string Trade = "1点广告点数 兑换 快递卡";
        game.Load(SceneNames.AdLiBao).Click("观看广告");
        Read("请等待广告初始化完成后，再加载广告！");
        // Three seconds of video are too few for a point, so the trade is refused; the six seconds
        // further on earn one, and the trade turns it into a card.
        game.Click("初始化广告").Advance(1).Click("观看广告").Advance(3).Click("关闭").Click(Trade);
        Read("广告点数不足！");
        game.Click("观看广告").Advance(6).Click("关闭");
        Read("广告点数 +1");
        game.Click(Trade);
        Read("兑换成功！");

        Assert.True(GlobalManager.instance.AdRewards.Read() is { adcount: 0, kuaidicount: 1 });
    }

    [Fact]
    public void AtTheMostPointsAVideoSaysSoAndAddsNone()
    {
        // Both counts stand at the largest int, where adding one would wrap round to a negative
        // number. Each is refused, and the refused trade must not take its point either.
        GlobalManager.instance.Storage.SaveAdLiBaoSettingData(new TAdLiBaoSetting { adlibaomodel = new TAdLiBao { adcount = int.MaxValue, kuaidicount = int.MaxValue } });
        game.Load(SceneNames.AdLiBao).Click("初始化广告").Advance(1).Click("观看广告").Advance(6).Click("关闭");
        Read("广告点数已达上限，无法再增加！");
        game.Click("1点广告点数 兑换 快递卡");
        Read("快递卡已达上限，无法再兑换！");

        Assert.True(GlobalManager.instance.AdRewards.Read() is { adcount: int.MaxValue, kuaidicount: int.MaxValue });
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(6, 2)]
    public void AReplayEarnsItsOwnPointAndIsOfferedOnce(float replaySeconds, int points)
    {
        // The first video runs its six seconds and earns one point. A replay of 2 seconds adds
        // nothing, one of 6 seconds adds the second.
        game.Load(SceneNames.AdLiBao).Click("初始化广告").Advance(1).Click("观看广告").Advance(6).Click("再看一个").Advance(replaySeconds);

        Assert.False(game.Shows("再看一个"));
        game.Click("关闭");
        Assert.Equal(points, GlobalManager.instance.AdRewards.Read()!.adcount);
    }

    [Fact]
    public void SettingsAreStoredAtOnceAndTakeEffectAtTheTitle()
    {
        // The name contains markup on purpose. It is stored as typed, without the outer spaces,
        // and must come back as plain text from a general's name instead of breaking the line.
        const string Name = "李<br>白";
        game.Load(SceneNames.Setting).Type(game.Find<TextField>(), $" {Name} ").Click("保存");
        Read("保存完成！");
        Assert.Equal(Name, GlobalManager.instance.Storage.GetSettingData().shenname);
        Assert.Equal(Name, RichText.Plain(RandomGenerals.Special(GlobalManager.instance.random, SpecialSource.AdPoint, GlobalManager.instance.Storage.GetSettingData()).name));

        game.ClickBeside("音效", "关");
        // The settings in play read 1 just after the switch and 0 once the title is back, although
        // the save in between fails on a full store.
        Assert.Equal(1, GlobalManager.instance.settingData.yinxiao);
        Store.IsFull = true;
        game.Click("保存");
        Read(DataManager.SaveFailed);
        game.Click("返回主页");
        Assert.Equal(0, GlobalManager.instance.settingData.yinxiao);
    }

    [Fact]
    public void APastedInvisibleCharacterCanBeDrawn()
    {
        game.Load(SceneNames.Setting).Type(game.Find<TextField>(), "\u2060");

        // Taking the picture is the test: drawing the zero-width character must not throw.
        using var picture = game.Screenshot();
        Assert.Equal("\u2060", game.Find<TextField>().Value);
    }

    [Fact]
    public void ARepeatableAchievementShowsHowOftenItWasEarned()
    {
        GlobalManager.instance.Achievements.CreditOutsideCampaign(17);
        GlobalManager.instance.Achievements.CreditOutsideCampaign(17);

        Assert.True(game.Load(SceneNames.ChengJiu).Click("幻想").Click("一羽凌云").Click("全部").Shows("已完成 [2]"));
    }

    [Fact]
    public void AnAchievementsTabWithoutTheChosenOneShowsNoDetail()
    {
        // The chosen achievement is missing from the last tab, so its detail must go, and
        // returning to its own tab must not bring it back.
        game.Load(SceneNames.ChengJiu).Click("幻想").Click("一羽凌云").Click("三国");
        Assert.True(game.Shows("点击成就，查看详情"));
        Assert.False(game.Click("幻想").Shows("选择《风中的翅膀》地图，任意势力，难度不小于75%通关。"));
    }

    /// <summary>
    /// Confirming is part of the check, because an open message would stand between the next click
    /// and the scene.
    /// </summary>
    private void Read(string message)
    {
        Assert.Equal(message, game.Message);
        game.Click("确定");
    }
}
