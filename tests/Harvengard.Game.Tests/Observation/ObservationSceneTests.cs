/*
 * Plays the observation mode, in which the player predicts a winner and watches the factions
 * fight. The constructor starts a seeded run before it builds the driver, and most tests then let
 * Observations.Start take that driver into a running world. Time passes either through the driver,
 * with panels and messages in play, or through the world's own Run. Points and achievements live
 * in GlobalManager, so tests read them there to check what the screens announce.
 */
using Harvengard.Engine.Graphics;
using Harvengard.Game.Art;
using Harvengard.Game.Observation;
using Harvengard.Playtest.Staging;
using SkiaSharp;

namespace Harvengard.Game.Tests.Observation;

public sealed class ObservationSceneTests
{
    /// <summary>
    /// Started through Observations.Start, this scenario has 风之国 as the predicted faction, which is
    /// why winner 1 below counts as a success.
    /// </summary>
    private const string Wings = "风中的翅膀";

    private readonly Driver game;

    public ObservationSceneTests()
    {
        GlobalManager.StartRun(seed: 1);
        game = new Driver();
    }

    [Fact]
    public void NothingStartsWithoutAScenarioAndAFaction()
    {
        Assert.False(game.Load(SceneNames.Index).Click("观测模式").Shows("势力道具"));
        Assert.Equal("请选择地图剧本！", game.Click("开始观测").Message);
        // A faction is chosen before the click on 四极岛, yet the start asks for one again: the
        // choice does not carry over.
        game.Click("确定").Click(Wings).Click("风之国").Click("四极岛");
        Assert.Equal("请选择要预测的势力！", game.Click("开始观测").Message);
        Assert.Contains("alert", game.Sounds);
    }

    [Fact]
    public void EveryScenarioStartsWithAllItsCitiesInViewAndGoesToWar()
    {
        foreach (var scenario in GameConfig.GetJuBenMapList())
        {
            var world = Observations.Start(game, scenario.name);
            // Hyphens are replaced first, because the dots turn into hyphens next: "208.9" shows
            // as "208-9-1", and "-5.1" as "前5-1-1". In the other order the new hyphens would
            // become 前 too.
            Assert.True(game.Shows($"{scenario.gameTime.Replace("-", "前").Replace('.', '-')}-1"));
            Assert.All(world.allcitylist, city => Assert.True(game.Scene.Camera.Sees(city.Position, margin: 0)));

            int conquests = 0;
            // Subscribed before the run, so that conquests from its first moment are counted.
            world.CityChangedHands += _ => conquests++;
            world.Run(seconds: 200);
            Assert.NotEqual(0, conquests);
            Assert.All(world.allcitylist, city => Assert.True(city.bingli >= 0));
            Assert.Empty(game.Flaws());
        }
    }

    [Fact]
    public void PanelsHoldTheClockAndTheChosenSpeedOutlastsThem()
    {
        var world = Observations.Start(game, Wings);
        string Speed() => game.Find(GuanCeSceneManager.SpeedButton).Caption!;
        List<string> speeds = [];
        // Each caption is noted before the click, so the list starts with the initial speed. The
        // fourth click leaves a fifth setting in force, and one more click leads back to "1".
        for (int i = 0; i < 4; i++)
        {
            speeds.Add(Speed());
            game.Click(GuanCeSceneManager.SpeedButton);
        }
        Assert.Equal(["1", "2", "3", "4"], speeds);
        foreach (var (open, close) in new[] { ("势力道具", "关闭"), ("城池部队", "关闭"), ("帮助", "关闭"), ("菜单", "继续观测") })
            game.Click(open).Advance(1).Click(close);
        // The panels were open for four seconds in all and the date is still day 1. One second at
        // the chosen speed then brings day 13, twelve days on.
        Assert.Equal(1, world.dtyouxishijian.Day);
        Assert.True(game.Advance(1).Shows("3020-6-13"));
        Assert.Equal("1", game.Click(GuanCeSceneManager.SpeedButton).Find(GuanCeSceneManager.SpeedButton).Caption);

        Assert.True(game.Click("菜单").Click("重新开始").Shows("请选择地图剧本"));
        Assert.Equal(SceneNames.Index, game.Click("返回主页").Scene.Name);
    }

    [Fact]
    public void TheViewNeverLeavesThePaintedLand()
    {
        var wide = new Driver(new SKSizeI(2560, 1080));
        // The negative inset widens the land by a hundredth of a unit, so that rounding at its
        // edge does not fail the check.
        var painted = MapTerrain.Of(Observations.Start(wide, "群雄割据[巨]").selectMap.map).Painted.Inset(-0.01f);
        var zoom = wide.Find<Slider>();
        foreach (int size in new[] { zoom.Max, 30, zoom.Min })
        {
            wide.Slide(zoom, size);
            // Repeated long drags push the view into a corner. The size is checked as well, since
            // the view must be held by its position and not by a changed zoom.
            for (int drag = 0; drag < 12; drag++)
                wide.Drag(new SKPoint(400, 800), new SKPoint(2000, 100));
            Assert.Equal(size, wide.Scene.Camera.Size);
            Assert.True(painted.Contains(wide.Scene.Camera.View));
        }
    }

    [Fact]
    public void EachCardIsPlayedOnAFactionChosenAnew()
    {
        var world = Observations.Start(game, "封神之战");
        game.Click("势力道具");
        foreach (var card in world.Cards.guanchaDaoJuList)
        {
            Assert.Null(game.Click(card.name).Click("商").Click("使用").Message);
            Assert.True(game.Shows("数量：8"));
            // A second use without new clicks is refused, which shows that playing a card clears
            // the selection. The message is closed so the next card can be clicked.
            Assert.Equal("请选择势力及道具！", game.Click("使用").Message);
            game.Click("确定");
        }
    }

    [Fact]
    public void TheOfferTakesOnePointOnce()
    {
        Observations.Start(game, Wings);
        Assert.Contains("广告点数不足", game.Click("势力道具").Click("获取道具").Click("确定").Message);
        // One point is earned and the offer takes it, leaving 0. Reopening the panel must not
        // bring the offer back.
        GlobalManager.instance.AdRewards.EarnAdPoint();
        Assert.True(game.Click("确定").Click("获取道具").Click("确定").Shows("数量：41"));
        Assert.Equal(0, GlobalManager.instance.AdRewards.Read()?.adcount);
        Assert.False(game.Click("关闭").Click("势力道具").Shows("获取道具"));
    }

    [Theory]
    [InlineData(1, "观测结束，恭喜您，预测成功！", "风之国", "battlewin", 1)]
    [InlineData(2, "很遗憾，未能预测成功！请再接再厉", "羽之国", "battlelost", 0)]
    public void TheEndIsAnnouncedOnceAndIsFinal(int winner, string verdict, string winnerName, string sound, int credited)
    {
        var world = Observations.Start(game, Wings);
        world.BringToTheBrink(winner);
        game.AdvanceUntil(() => game.Message is not null);
        Assert.StartsWith(verdict, game.Message);
        Assert.Contains("您预测的势力为：风之国", game.Message);
        Assert.EndsWith($"最终获得胜利的势力为：{winnerName}", game.Message);

        // Kept to show that the calendar stands still: neither a card used after the end nor six
        // more seconds may move it or bring a second verdict.
        var lastDay = world.dtyouxishijian;
        Assert.False(game.Click("确定").Click("势力道具").Shows("获取道具"));
        Assert.Null(game.Click(winnerName).Click("使用").Click("关闭").Advance(6).Message);
        Assert.Equal(lastDay, world.dtyouxishijian);
        Assert.Single(game.Sounds, sound);
        Assert.Equal(credited, GlobalManager.instance.Achievements.Find(34)?.iswancheng);
    }

    [Fact]
    public void AnAchievementThatCouldNotBeSavedIsToldOf()
    {
        Observations.Start(game, Wings).BringToTheBrink(winner: 1);
        ((MemoryStore)GlobalManager.instance.Storage.Files).IsFull = true;
        // The verdict comes first, and the failed save is told once it is confirmed.
        Assert.Equal(DataManager.SaveFailed, game.AdvanceUntil(() => game.Message is not null).Click("确定").Message);
    }
}
