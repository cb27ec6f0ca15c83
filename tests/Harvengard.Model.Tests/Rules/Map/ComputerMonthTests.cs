/*
 * Tests how MonthTurn.AdvanceComputers plays a month for the cities that the computer holds. Each
 * test builds a MapFixture, changes cities and generals in its data, and hands that same data to a
 * new Campaign, so that the turn's effects can be read back from the same objects. The first two
 * tests script the random draws; the last plays forty months in a row without a script.
 */
using Harvengard.Model.Tests.Map;

namespace Harvengard.Model.Tests.Rules;

[Collection(nameof(Rules) + nameof(ComputerMonthTests))]
public sealed class ComputerMonthTests
{
    [Fact]
    public void OnlyComputerCitiesGrowDrillAndRecruit()
    {
        var world = new MapFixture(nandu: 10);
        world.Data.cityList[4..].FindAll(city => city.id != 7).ForEach(city => city.shili = GameConfig.Nobody);
        var city = world.Map.City(7);
        (city.shangye, city.nongye, city.chengfang) = (549, 600, 0);
        var general = world.Station(7, troops: 1)[0];
        (world.State.youxishijian, world.State.dayMiao) = ("184.12", 0);

        // Script comes before the Campaign is built, which is handed OwnRun.random. The draws
        // stand in the order in which the turn asks for them, so a new order of work there needs a
        // new list here.
        world.Script(4, 46, 45, 46, 3, /* drill */ 10, 10, 50, /* no recruits */ 10);
        new MonthTurn(new Campaign(world.OwnRun.cundang, world.Data, world.OwnRun.random)).AdvanceComputers();

        // Month 12 of 184 rolls over into month 1 of 185, and the day goes from 0 to 30.
        Assert.Equal(("185.1", 30), (world.State.youxishijian, world.State.dayMiao));
        Assert.Equal((550, 600, 3), (city.shangye, city.nongye, city.chengfang));
        Assert.Equal((2, 3), (general.level, general.bingli));
    }

    [Theory]
    [InlineData(9, 10)]
    [InlineData(10, 10)]
    public void AComputerGeneralDrillsUpToTheTopLevelAndNoFurther(int level, int after)
    {
        var world = new MapFixture(nandu: 10);
        world.Data.cityList[4..].FindAll(city => city.id != 7).ForEach(city => city.shili = GameConfig.Nobody);
        var general = world.Station(7, troops: 1)[0];
        general.level = level;

        world.Script(4, 46, 45, 46, 3, /* drill */ 10, 10, 50, /* no recruits */ 10);
        new MonthTurn(new Campaign(world.OwnRun.cundang, world.Data, world.OwnRun.random)).AdvanceComputers();

        Assert.Equal(after, general.level);
    }

    [Theory]
    [InlineData(101)]
    [InlineData(201)]
    public void RecruitsAreNeverTwinsAndNeverCrowdACity(int scenarioId)
    {
        var world = new MapFixture(scenarioId, MapFixture.Player, nandu: 100);
        for (int month = 0; month < 40; month++)
            new MonthTurn(new Campaign(world.OwnRun.cundang, world.Data, world.OwnRun.random)).AdvanceComputers();

        Assert.Distinct(world.Data.jiangLingList.Select(general => general.id));
        // Equality demands full cities as well as uncrowded ones: a city one general short of its
        // maxjiangling fails too.
        Assert.All(
            world.Data.cityList.Where(world.Map.Cities.IsComputers),
            city => Assert.Equal(city.maxjiangling, new Roster(world.Data).InCity(city.id).Count));
    }
}
