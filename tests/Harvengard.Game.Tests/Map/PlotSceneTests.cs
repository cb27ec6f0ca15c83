/*
 * Plays story events by setting the calendar and letting the clock run into them. Begin starts a
 * scenario and opens its map, LiveThrough waits until a story pauses it, and Read checks the
 * words, confirms them and expects the clock to run again. A story must be answered before the
 * next LiveThrough, which would otherwise find the map already paused and return at once.
 */
namespace Harvengard.Game.Tests.Map;

/// <summary>Every story, played on the map from its first word to its last.</summary>
public sealed class PlotSceneTests : MapScene
{
    [Theory]
    [InlineData(7, 1, 91, 27, "趁机夺取", "假仁义")]
    [InlineData(7, 1, 91, 27, "不忍夺取", "果然仁义")]
    [InlineData(5, 11, 77, 27, "正合我意", "袁术称帝")]
    [InlineData(5, 11, 77, 27, "朕可以吗？", "袁术称帝")]
    [InlineData(2, 10, 52, 25, "多谢仙人", "太平要术")]
    [InlineData(2, 10, 52, 25, "请仙人救世", "南华老仙加入")]
    [InlineData(5, 8, 66, 27, "请两位加入", "加入了孙策势力")]
    [InlineData(5, 8, 66, 27, "美色将误国", "遗憾千古")]
    public void AnOpeningChoiceMustBeAnsweredAndItsSequelResumesTheMap(
        int scenario, int faction, int difficulty, int day, string answer, string sequel)
    {
        // Escape must not dismiss the choice: the click on the answer fails if it is gone.
        Begin(scenario, faction, difficulty);
        LiveThrough(day).Press(Key.Escape);
        Assert.Contains("alert", Game.Sounds);
        Game.Click(answer);
        Read(sequel);
    }

    [Theory]
    [InlineData("立即斩杀", "天神大怒")]
    [InlineData("纳为后宫", "昏君")]
    public void DaJiIsSoughtAndJudged(string answer, string sequel)
    {
        Begin(101, Player, 88);
        LiveThrough(28);
        Read("红颜祸水");
        // The first story must have added her to the generals. Placing her in the player's capital
        // sets up the second story, which judges her.
        var daji = Data.jiangLingList.Single(general => general.name == "妲己");
        (daji.shiliid, daji.cityid) = (Player, Game.Map.Cities.Capital()!.id);
        LiveThrough(27).Click(answer);
        Read(sequel);
    }

    [Theory]
    [InlineData("立即复仇", "钱粮减半")]
    [InlineData("暂且忍耐", null)]
    public void JingZhouIsWonAndBetrayed(string answer, string? sequel)
    {
        Begin(9, Player, 86);
        LiveThrough(27);
        Read("赤壁新胜");
        // Gives the player cities 30 to 33 and 40, five in all, before the month whose story tells
        // of their capture.
        Data.cityList.FindAll(city => city.id is (>= 30 and <= 33) or 40).ForEach(city => city.shili = Player);
        LiveThrough(28, "209.6");
        Read("顺利拿下荆南四郡");
        LiveThrough(28, "209.9").Click(answer);
        // Null means that the answer has no sequel, so the map must already be running after the
        // click.
        if (sequel is not null)
            Read(sequel);
        Assert.False(Game.Map.isPause);
        Assert.Empty(Game.Scene.Popups);
    }

    [Fact]
    public void HanXuanIsWarnedTwiceAndThenLosesTheCampaign()
    {
        Begin(7, 26, 72);
        LiveThrough(28);
        Read("脑后有反骨");
        LiveThrough(8, "208.9");
        Read("密报急探");
        Assert.Contains("全部剿灭", LiveThrough(3).Message);
        Assert.Equal(SceneNames.Index, Game.Click("确定").Click("返回主页").Scene.Name);
    }

    private void Begin(int scenario, int faction, int difficulty)
    {
        Campaigns.Start(scenario, faction, difficulty);
        Game.OpenMap();
    }

    /// <summary>Turns the calendar to a day, and waits for the story that ends it.</summary>
    private Driver LiveThrough(int day, string? month = null)
    {
        (State.dayMiao, State.youxishijian) = (day, month ?? State.youxishijian);
        // The day is what is left of the month, as the count runs down. Three seconds are enough
        // for one day to end at x1.
        return Game.AdvanceUntil(() => Game.Map.isPause, limitSeconds: 3);
    }

    private void Read(string words)
    {
        Assert.Contains(words, Game.Message);
        Assert.True(Game.Map.isPause);
        Assert.False(Game.Click("确定").Map.isPause);
    }
}
