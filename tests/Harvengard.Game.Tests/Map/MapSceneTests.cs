/*
 * Drives the open map through clicks, hovering, the wheel and passing time, then checks the clock,
 * camera, popups, sounds and stored state. The test framework builds a new instance for each test,
 * so the base constructor starts a fresh campaign and opens its map each time. State, Data and
 * Home look the campaign up again at each use, so they stay right after a test starts or loads
 * another one. Several tests rely on dayMiao counting down from 30 and on isPause being set while
 * a panel is open.
 */
using System.Numerics;
using Harvengard.Game.Domestic;
using Harvengard.Game.Frontend;
using Harvengard.Game.Map;
using Harvengard.Playtest.Staging;
using SkiaSharp;

namespace Harvengard.Game.Tests.Map;

/// <summary>The map's clock, its camera, and what it announces.</summary>
public sealed class MapSceneTests : MapScene
{
    [Fact]
    public void TheOpeningWordsHoldTheMapAndAreToldOnce()
    {
        // Replaces the constructor's campaign, so the map has to be loaded again. Five seconds
        // would end more than one day, yet the count stays at 30 while the words are up.
        Campaigns.Start();
        Game.Load(SceneNames.MainGame).Advance(5);
        Assert.True(Game.Shows("将军统帅周势力，征战四方！"));
        Assert.Equal(30, State.dayMiao);

        // At x1 a day ends within 2.1 seconds: 30 becomes 29. The second load must open no popup,
        // since the words were already told.
        Game.Click("开始征战").Advance(2.1f);
        Assert.Equal(29, State.dayMiao);
        Assert.Empty(Game.Load(SceneNames.MainGame).Scene.Popups);
    }

    [Fact]
    public void TheSpeedCyclesAndCarriesTheClockAndTheNotices()
    {
        // The button's caption is the speed in force and a click moves to the next, so this runs
        // at x2: two days in 2.1 seconds, 30 to 28.
        Game.Click("x1").Advance(2.1f);
        Assert.Equal(28, State.dayMiao);

        // The click on x2 leads to x0, where ten seconds move neither the day nor the notice.
        Game.Map.AddNotice("急报", GameConfig.Cred);
        Game.Click("x2").Advance(10);
        Assert.Equal((28, true), (State.dayMiao, Game.Shows("急报")));

        // A pause holds the clock but not the news.
        Game.Click("x0").Visit(Home.Position).Advance(2.6f);
        Assert.Equal((28, false), (State.dayMiao, Game.Shows("急报")));
    }

    [Fact]
    public void TheWheelAndTheZoomPanelSetTheCampaignsZoom()
    {
        // Two half steps of the wheel must add up to a whole zoom of 10, in both the campaign and
        // the camera. The turn of 100 then has to stop at the bound.
        var pointer = new SKPoint(900, 500);
        Game.Stage.Input.Wheel(pointer, -0.5f);
        Game.Stage.Input.Wheel(pointer, -0.5f);
        Assert.Equal((10, 10f), (State.shijiao, Game.Scene.Camera.Size));
        Game.Stage.Input.Wheel(pointer, 100);
        Assert.Equal(SetCamPanelManager.Nearest, State.shijiao);

        // The slider moves the camera at once while the panel holds the map. 默认 both resets the
        // zoom to 9 and closes the panel, which lifts the pause.
        Game.Scene.Open(new SetCamPanelManager(GlobalManager.instance.cunDangData.cundangbase));
        Game.Slide(Game.Find<Slider>(), 14);
        Assert.Equal((14, true, true), (Game.Scene.Camera.Size, Game.Shows("比例系数: 14"), Game.Map.isPause));
        Game.Click("默认");
        Assert.Equal((9, 9f, false), (State.shijiao, Game.Scene.Camera.Size, Game.Map.isPause));
    }

    /// <summary>
    /// Offsets are in map units from the city's centre. The last one, 3 units aside, must open no
    /// panel, so the lookup yields null, as expected when nothing is picked.
    /// </summary>
    [Theory]
    [InlineData(0, -1.3f, true)]
    [InlineData(1.15f, 0, true)]
    [InlineData(3, 0, false)]
    public void AClickOnACitysWallsOrNamePicksIt(float x, float y, bool picks)
    {
        Home.level = 4;
        Game.Visit(Home.Position + new Vector2(x, y));
        Assert.Equal(picks ? Home : null, Game.Scene.Find<LeftCityInfoPanelManager>()?.City);
    }

    [Fact]
    public void AClickOnSeveralThingsAsksWhichWasMeant()
    {
        // No time passes after the order, so the army still stands on its home city and one click
        // meets both.
        var army = March(generals: 1);
        string leader = Game.Map.LeaderOf(army)!.name;
        char faction = Game.Map.Faction(army.shiliId).name[0];
        Game.Visit(Home.Position);
        Assert.Equal([$"城池：[{faction}]{Home.name}", $"部队：[{faction}]{leader}"], Game.Texts().Where(text => text.Contains('：')));

        Game.Click($"部队：[{faction}]{leader}");
        Assert.IsType<LeftBuDuiInfoPanelManager>(Assert.Single(Game.Scene.Popups));
        Assert.True(Game.Map.isPause);

        // Escape has to close what the click opened without picking anything, and let the clock go
        // on.
        Game.Visit(Home.Position).Press(Key.Escape);
        Assert.Empty(Game.Scene.Popups);
        Assert.False(Game.Map.isPause);
    }

    [Fact]
    public void TheRosterFindsAnArmyWhereItNowIsAndItsNamePicksIt()
    {
        // The roster line gives generals and troops: two generals with the 5 soldiers each from
        // the base constructor make "2 / 10".
        var army = March(generals: 2);
        Game.Advance(2.5f).Click($"{Game.Map.LeaderOf(army)!.name}  2 / 10 [{Empty.name}]");
        Assert.Equal(army.Position, Game.Scene.Camera.Position);

        // Clicks 1.6 units from the army's own position, where its name stands, rather than on its
        // figure.
        Game.ClickWorld(army.Position + new Vector2(0, 1.6f));
        Assert.NotNull(Game.Scene.Find<LeftBuDuiInfoPanelManager>());
    }

    [Fact]
    public void TheCityUnderThePointerIsRingedAndTheTopBarsFiguresTellOfThemselves()
    {
        var scene = (MainGameSceneManager)Game.Scene;
        Game.Hover(scene.Camera.ToScreen(Home.Position));
        Assert.Equal(Home, scene.HoveredCity);

        // Moving onto the top bar must also clear the hovered city, or its ring would stay behind.
        Game.Hover(Game.Find<Purse>().Children[0]);
        Assert.Equal((null, $"钱币 {State.qian}"), (scene.HoveredCity, Game.Stage.TipShown?.Title));
        Game.Hover(Game.Find(CommMethod.GetNianYueCN(State.youxishijian)));
        Assert.Contains($"余 {State.dayMiao} 日", Game.Stage.TipShown?.Text);
    }

    [Fact]
    public void TheOverviewOpensOnlyOnItsPaintedLand()
    {
        Game.Click("势力");
        // The land is painted in the background, by the clock on the wall: each frame waits a little.
        Game.AdvanceUntil(
            () =>
            {
                Thread.Sleep(50);
                return Game.Scene.Find<ShiLiMapPanelManager>() is not null;
            },
            limitSeconds: 10);
        // Asking for the same size and scale again must report the land as ready, which shows that
        // the panel waited for it.
        Assert.True(ShiLiMapPanelManager.Prefetch(GlobalManager.instance.Campaign, Game.Scene.Screen.Size, pixelScale: 1, urgent: false));
    }

    [Theory]
    [InlineData(true, "gamewin", "威震天下")]
    [InlineData(false, "gamelost", "返回主页")]
    public void AnEndedCampaignStandsStillAndOnlyAVictoryIsStored(bool won, string sound, string leave)
    {
        // Handing over every city before the load lets the scene find the campaign already
        // decided: all to the player is a victory, all to nobody a defeat.
        Data.cityList.ForEach(city => city.shili = won ? Player : GameConfig.Nobody);
        Game.Load(SceneNames.MainGame);
        Assert.Contains(sound, Game.Sounds);
        Assert.True(Game.Shows("1个月"));

        Assert.NotNull(Game.Click("史记").Scene.Find<ShiJiPanelManager>());
        Game.Click("关闭").Advance(3);
        Assert.Equal(30, State.dayMiao);

        // Taken before leaving, so that the save can be read back from storage afterwards. One
        // must exist in both cases, but just the victory marks it as ended.
        string id = GlobalManager.instance.cundang.cundangId;
        Assert.Equal(SceneNames.Index, Game.Click(leave).Scene.Name);
        Assert.Equal(won, GlobalManager.instance.Storage.GetCunDangData(id)!.cundangbase.isEnd == GameConfig.Marked);
    }

    [Fact]
    public void AFailedSaveIsToldAndTheMapStaysPausedUnderTheMenu()
    {
        ((MemoryStore)GlobalManager.instance.Storage.Files).IsFull = true;
        // With the store full, saving fails from either button. 保存并离开 must then stay on the map,
        // or the clicks that follow would find no menu.
        Assert.Equal(DataManager.SaveFailed, Game.Click("设置").Click("保存存档").Message);
        Assert.Equal(DataManager.SaveFailed, Game.Click("确定").Click("返回主页").Click("保存并离开").Message);
        Assert.True(Game.Click("确定").Click("取消").Map.isPause);
        Assert.False(Game.Click("继续游戏").Map.isPause);
    }

    [Fact]
    public void AGiftCardIsSpentOnceAndThenOffersNoButton()
    {
        // The buttons share the caption 使用, so ClickBeside finds the right one by the card's
        // label. One card is left after the use, yet its button is gone and three remain.
        StagedAccount.Set(account => account.kuaidicount = 2);
        Game.Click("礼包");
        Assert.Equal("武器卡数量不足！", Game.ClickBeside("武器卡", "使用").Message);
        Assert.Equal("恭喜您，获得天地快递道具！", Game.Click("确定").ClickBeside("快递卡", "使用").Message);
        Assert.True(Game.Click("确定").Shows("持有 1 张"));
        Assert.Equal(3, Game.Texts().Count(text => text == "使用"));
    }

    [Fact]
    public void AnEmptyRewardFileIsToldOfAsDamageAndStartsAfresh()
    {
        ((MemoryStore)GlobalManager.instance.Storage.Files).Texts["tAdLiBaoSettingVT9For668.tq"] = "";
        Game.Click("礼包");
        Assert.StartsWith("有数据文件已损坏", Game.Message);
        Assert.True(Game.Click("确定").Shows("持有 0 张"));
    }
}
