/*
 * Tests how cities of computer factions refill their generals and send out armies. Most tests
 * script the dice, call CityAI on one city and look at the generals and armies in the records, so
 * the order in which CityAI draws is part of what they pin. The last one lets whole factions play
 * for a year and checks only what must hold in any game.
 */
namespace Harvengard.Model.Tests.Map;

[Collection(nameof(Map) + nameof(ComputerCityTests))]
public sealed class ComputerCityTests
{
    /// <summary>
    /// CityAI draws first for a refill and then for sending an army: 134 lets the chance go by and
    /// 1 takes it. A test of marches therefore scripts Passes, Acts, and the refill test scripts
    /// Acts first and Passes last.
    /// </summary>
    private const int Passes = 134, Acts = 1;

    /// <summary>The western faction holds the centre, between the player's 2, its own or an empty 7, and the eastern 10.</summary>
    [Theory]
    // With an empty neighbour.
    [InlineData(true, 3, 1, 2, new[] { 51 }, 2, 3)]
    [InlineData(true, 3, 1, 2, new[] { 50, 0 }, 7, 1)]
    [InlineData(true, 7, 7, 7, new[] { 0 }, 7, 1)]
    [InlineData(true, 3, 3, 3, new[] { 51, 0 }, 7, 1)]
    [InlineData(true, 2, 3, 3, new[] { 51 }, 0, 0)]
    [InlineData(true, 3, 2, 1, new[] { 99 }, 2, 3)] // The player was the weakest at his turn, and stays the target.
    // Without.
    [InlineData(false, 8, 7, 7, new[] { 49 }, 2, 7)]
    [InlineData(false, 8, 7, 7, new[] { 50 }, 0, 0)]
    [InlineData(false, 8, 7, 5, new[] { 50 }, 10, 7)]
    [InlineData(false, 3, 2, 2, new int[0], 0, 0)]
    [InlineData(false, 4, 3, 2, new int[0], 10, 4)]
    public void ABorderCityWeighsItsNeighbours(bool hasEmpty, int own, int players, int easterners, int[] draws, int target, int sent)
    {
        var world = new MapFixture(nandu: 50);
        world.Map.City(1).shili = MapFixture.West;
        world.Map.City(7).shili = hasEmpty ? GameConfig.Nobody : MapFixture.West;
        world.Station(1, own);
        world.Station(2, players);
        world.Station(10, easterners);

        world.Script([Passes, Acts, .. draws]);
        // The list starts with city 1, so a city's index is its id less one.
        world.Map.cityObjList[0].CityAI();

        var army = world.Data.buDuiList.SingleOrDefault();
        // No army counts as target 0 with nobody sent.
        Assert.Equal((target, sent), (army?.toCityId ?? 0, army?.jianglingIds.Count ?? 0));
        Assert.Equal(sent, world.Data.jiangLingList.Count(general => general.cityid == 0));
        // The player is warned only when the march is aimed at his own city.
        Assert.Equal(target == 2 ? "侦察到敌军部队向我方风之都进军，请提前备战！" : null, world.Heard.SingleOrDefault());
    }

    [Fact]
    public void AnInlandCityFillsTheBorderWithItsAblestOnceAtATime()
    {
        var world = new MapFixture();
        world.Station(7, count: 5);
        world.Station(5, count: 3);
        var ablest = world.Station(5, count: 2, ability: 90);

        for (int turn = 0; turn < 2; turn++)
        {
            world.Script(Passes, Acts);
            world.Map.cityObjList[4].CityAI();
        }

        // The second turn adds no army while the first is under way, although three generals are
        // still waiting in city 5.
        var army = Assert.Single(world.Data.buDuiList);
        Assert.Equal([5, 7], army.tuJingCityIds);
        Assert.Equal(ablest.Select(general => general.id), army.jianglingIds);
    }

    [Fact]
    public void ARefillGivesNothingHalfABandOrAllOfIt()
    {
        var world = new MapFixture();
        var generals = world.Station(5, count: 4, troops: 1);
        generals[3].bingli = 4;
        // One roll for each general: 34 gives nothing, 35 gives half a band, 1 + 2 = 3, and 75
        // fills up to 5. The last has 4 and rolls 74, so his half is cut off at 5.
        world.Script(Acts, 34, 35, 75, 74, Passes);
        world.Map.cityObjList[4].CityAI();
        Assert.Equal([1, 3, 5, 5], generals.Select(general => general.bingli));
    }

    [Fact]
    public void ComputerFactionsFightOnByThemselvesAndEveryGeneralStaysSomewhere()
    {
        var world = new MapFixture(scenarioId: 6, factionId: 1, nandu: 100);
        // Copied out as plain numbers, since the cities themselves change hands below.
        var owners = world.Data.cityList.ConvertAll(city => city.shili);
        // No battle is to stop the clock: the player only watches.
        world.OwnRun.cundang.shiliid = -1;
        for (int month = 0; month < 12; month++)
        {
            // Each month starts on a map rebuilt from the records, so armies on the march must
            // survive that as well.
            world.Reopen();
            world.RunUntil(() => world.Map.isPause);
            new MonthTurn(new Campaign(world.OwnRun.cundang, world.Data, world.OwnRun.random)).AdvanceComputers();

            var marching = world.Data.jiangLingList.Where(general => general is { cityid: 0, status: GeneralStatus.Free });
            var enlisted = world.Data.buDuiList.SelectMany(army => army.jianglingIds);
            // Comparing sorted lists also catches a general who is enlisted twice, or who is on
            // the road without an army.
            Assert.Equal(marching.Select(general => general.id).Order(), enlisted.Order());
            Assert.Equal(world.Data.buDuiList, world.Map.buduiObjectList.Select(army => army.budui));
        }
        // Wide bounds: they prove that cities were fought over without fixing the outcome.
        Assert.InRange(world.Data.cityList.Where((city, index) => city.shili != owners[index]).Count(), 10, 74);
    }
}
