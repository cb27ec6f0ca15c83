/*
 * Tests the story events that Plots sets off on given dates, and what the player's answers to them
 * change. A test builds a world for one scenario, faction and difficulty, then uses Day to set a
 * date and strike, and Choose to answer. Both make a new Plots over the same map, so a story's
 * progress between calls is read from the world, chiefly from State.juqing. Answer joins these
 * steps and replaces the world each time.
 */
using Harvengard.Model.Tests.Map;

namespace Harvengard.Model.Tests.Rules;

[Collection(nameof(Rules) + nameof(PlotTests))]
public sealed class PlotTests
{
    private MapFixture world = null!;

    /// <summary>
    /// Asked afresh at each use, so it shows generals that a plot has just added or removed. It
    /// needs world to be set first.
    /// </summary>
    private List<TJiangLing> OurGenerals => new Court(world.Map.Campaign).Generals();

    [Theory]
    [InlineData(71, false)]
    [InlineData(72, true)]
    public void AStoryNeedsItsExactDifficultyAndStrikesAsItsDayEnds(int nandu, bool strikes)
    {
        world = new MapFixture(7, 26, nandu);
        world.Run(6);
        Assert.Equal((27, strikes), (world.State.dayMiao, world.Map.isPause));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WeiYanOverthrowsHanXuanUnlessHeIsGone(bool isGone)
    {
        world = new MapFixture(7, 26, 72);
        Assert.Contains("密报急探", Day("208.9", 8));
        if (isGone)
            new Roster(world.Data).Remove(OurGenerals.Single(general => general.name == "魏延"));
        // The whole of Heard is searched because "lost" need not be the last announcement. Day has
        // cleared it, so the warning of day 8 is no longer there.
        Day("208.9", 3);
        Assert.Equal(!isGone, world.Heard.Contains("lost"));
    }

    [Fact]
    public void LiuBeiLosesLoyaltyOrGainsMissiles()
    {
        Answer(7, 1, 91, 27, "28", yes: true);
        // This checks both ways: general 1 must not stand at 25, and the others must.
        Assert.All(OurGenerals, general => Assert.Equal(general.id != 1, general.zhongcheng == 25));
        // Read before the next Answer puts a new world in place. The baseline holds only while
        // both worlds begin with the same count and a yes adds no missiles.
        int missiles = new Inventory(world.Map.Campaign).Item(ItemId.Express)!.count;
        Answer(7, 1, 91, 27, "28", yes: false);
        Assert.Equal((missiles + 3, "1"), (new Inventory(world.Map.Campaign).Item(ItemId.Express)!.count, world.State.juqing));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AllUniteAgainstYuanShuWhateverHeSays(bool yes)
    {
        Answer(5, 11, 77, 27, "29", yes);
        // Some cities are left with owner 0, but no general is.
        Assert.Equal([0, 11, 31], world.Data.cityList.Select(city => city.shili).Distinct().Order());
        Assert.Equal([11, 31], world.Data.jiangLingList.Select(general => general.shiliid).Distinct().Order());
        Assert.Equal(20, world.State.baoshi);
    }

    [Fact]
    public void ZhangJueGetsTheBooksOrTheImmortal()
    {
        Answer(2, 10, 52, 25, "30", yes: true);
        Assert.Equal(
            [(5, "太平要术", "S"), (6, "太平要术", "S"), (7, "太平要术", "S")],
            world.Data.wuqiList[4..].Select(book => (book.id, book.name, book.pinzhi)));
        Answer(2, 10, 52, 25, "30", yes: false);
        Assert.Equal((424, "泰山"), (OurGenerals[^1].id, world.Map.City(OurGenerals[^1].cityid).name));
    }

    [Fact]
    public void SunCeWinsTheSistersAndMustTakeFiveCities()
    {
        Answer(5, 8, 66, 27, "31", yes: true);
        Assert.Equal(["大乔", "小乔"], OurGenerals[^2..].Select(general => general.name));
        Hold(21, 22, 23, 24);
        // Four of the five cities are held and the fifth is surely not, whoever owned it at the
        // start.
        world.Map.City(25).shili = GameConfig.Nobody;
        Assert.Contains("成就失败", Day("196.4", 28));
        Assert.Equal("", world.State.juqing);
        Hold(25);
        // Day sets the same date again, so the only difference from the failure above is city 25.
        Day("196.4", 28);
        Assert.Equal("1", world.State.juqing);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DaJiIsJudgedOnceSheServesZhou(bool beheaded)
    {
        world = new MapFixture(101, 1, 88);
        Assert.Contains("红颜祸水", Day("-1050.3", 28));
        Assert.Null(Day("-1050.3", 27));
        var capital = world.Map.Cities.Capital()!;
        Hold(capital.linkList[0]);
        var marcher = OurGenerals.Last();
        // The march needs a second city of ours, so it goes to whichever of the two the general is
        // not in.
        world.March([marcher], marcher.cityid == capital.id ? capital.linkList[0] : capital.id);
        var daji = world.Data.jiangLingList.Single(general => general.name == "妲己");
        (daji.shiliid, daji.cityid) = (1, capital.id);
        int loyalty = daji.zhongcheng;
        Assert.Equal("choice 38", Day("-1050.4", 27));

        Choose("38", beheaded);
        // Either answer keeps her among our generals with her loyalty unchanged; Single would
        // throw if she were gone. What a yes takes is the marcher, his army and the second city.
        Assert.Equal(("2", loyalty), (world.State.juqing, OurGenerals.Single(general => general == daji).zhongcheng));
        Assert.Equal(!beheaded, OurGenerals.Contains(marcher));
        Assert.Equal(beheaded, world.Map.buduiObjectList.Count == 0);
        Assert.Equal(beheaded, world.Map.Cities.Of(1).Count == 1);
        Assert.Null(Day("-1050.5", 27));
    }

    [Theory]
    [InlineData(true, 50)]
    [InlineData(false, 101)]
    public void JingZhouIsLostWithItsGeneralsAndTheCapitalMovesForFree(bool avenge, int money)
    {
        world = new MapFixture(9, 1, 86);
        Assert.Contains("很遗憾", Day("209.6", 28));
        Hold(30, 31, 32, 33, 40);
        world.Map.Cities.MoveCapital(30);
        var (fallen, marcher) = (OurGenerals[0], OurGenerals[1]);
        fallen.cityid = marcher.cityid = 30;
        world.March([marcher], 40);
        // Set after MoveCapital, so that nothing the move may cost enters the sum. Being odd, 101
        // also shows the rounding: a yes leaves 50, half of it rounded down, and a no leaves it
        // whole.
        world.State.qian = 101;
        Assert.Contains("恭喜主公", Day("209.6", 28));
        Assert.Equal("choice 40", Day("209.9", 28));

        Choose("40", avenge);
        Assert.Equal((money, avenge, "2"), (world.State.qian, world.Map.isPause, world.State.juqing));
        // Both generals have city 30 as their cityid, but only the one who stayed there is lost
        // with it; the one on the march is kept.
        Assert.Equal((false, true), (OurGenerals.Contains(fallen), OurGenerals.Contains(marcher)));
        Assert.Equal(6, world.Map.City(30).shili);
        // Single also demands that one city alone in the whole list bears the capital's mark, so
        // city 30 must have lost it.
        Assert.Equal(world.Map.Cities.Of(1)[0], world.Data.cityList.Single(city => city.isducheng == 1));
    }

    /// <summary>Runs the trigger for a day, and returns the last thing that it announced.</summary>
    private string? Day(string date, int day)
    {
        (world.State.youxishijian, world.State.dayMiao) = (date, day);
        // Cleared first, so that the result belongs to this day alone and is null when nothing was
        // announced.
        world.Heard.Clear();
        new Plots(world.Map).StrikeToday();
        return world.Heard.LastOrDefault();
    }

    private void Answer(int scenarioId, int factionId, int nandu, int day, string plotId, bool yes)
    {
        world = new MapFixture(scenarioId, factionId, nandu);
        // Strikes on the scenario's own starting month, and makes sure that the plot has really
        // asked before it is answered.
        Assert.Equal($"choice {plotId}", Day(world.State.youxishijian, day));
        Choose(plotId, yes);
    }

    private void Choose(string plotId, bool yes) => new Plots(world.Map).Answer(plotId, yes);

    /// <summary>
    /// Changes only the owner of the cities; the generals in them keep their faction.
    /// </summary>
    private void Hold(params int[] cityIds) => Array.ForEach(cityIds, id => world.Map.City(id).shili = world.Map.cundang.shiliid);
}
