/*
 * Tests the questions that the map answers: routes between cities, what a click picks, roads and
 * their ends, where a garrison flees, and how factions rank. xUnit makes a new instance of the
 * class for each case, so each starts with its own MapFixture and may change owners, links and
 * positions before it asks.
 */
using Harvengard.Model.Tests.Map;

namespace Harvengard.Model.Tests.Rules;

[Collection(nameof(Rules) + nameof(MapQueryTests))]
public sealed class MapQueryTests
{
    private readonly MapFixture world = new();

    [Theory]
    [InlineData(1, 1, new[] { 1 })]
    [InlineData(1, 4, new[] { 1, 3, 4 })]
    [InlineData(1, 9, new[] { 1, 2, 9 })]
    [InlineData(1, 5, new int[0])]
    public void TheShortestRouteFollowsTheOrderOfLinks(int start, int end, int[] route)
    {
        // City 1 lists 3 before 2, so of the two equally short ways to 4 the one through 3 wins.
        // City 5 links to 9 but no city links to 5, which gives an empty route. City 9 appears
        // only in links, so a route must be able to end at an id that has no entry.
        List<TCity> cities =
        [
            new() { id = 1, linkList = [3, 2] }, new() { id = 2, linkList = [1, 4, 9] }, new() { id = 3, linkList = [1, 4] },
            new() { id = 4, linkList = [2, 3] }, new() { id = 5, linkList = [9] },
        ];
        var campaign = new Campaign(new TCunDang(), new CunDangData { cityList = cities }, world.Map.Campaign.random);
        Assert.Equal(route, new Cities(campaign).Route(start, end));
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(-1, -1, true)]
    [InlineData(1.01f, 0, false)]
    [InlineData(0, -1.01f, false)]
    public void AClickPicksACityWithinOneUnitOnBothAxes(float x, float y, bool picks)
    {
        var city = world.Map.City(5);
        // The axes are judged apart and the limit counts as inside: (1, 1) picks the city although
        // it lies about 1.41 away.
        Assert.Equal(picks, new Picking(world.Map.Campaign).CitiesAt(city.Position + new Vector2(x, y)).Contains(city));
    }

    [Theory]
    [InlineData(null, new[] { 2 })]
    [InlineData(0.4f, new[] { 2 })]
    [InlineData(0.15f, new[] { 2, 3 })]
    [InlineData(0f, new[] { 2, 3 })]
    public void AClickOnACityOffersThatCityAloneBesideTheArmiesNearIt(float? armyX, int[] cities)
    {
        // City 3 stands half a unit east of city 2, and the click lands a tenth of a unit east of city 2.
        var (two, three) = (world.Map.City(2), world.Map.City(3));
        (three.x, three.y) = (two.x + 0.5f, two.y);
        // A null row leaves the map without an army, whereas 0 puts one exactly on city 2.
        if (armyX is { } x)
            world.March(world.Station(2), 4).PlaceAt(two.Position + new Vector2(x, 0));

        var (offered, armies) = new Picking(world.Map.Campaign).Choice(two.Position + new Vector2(0.1f, 0));
        // The click is 0.1 from city 2. An army at 0.4 is 0.3 away, farther than the city, so city
        // 2 is offered alone. At 0.15 it is 0.05 away, and at 0 it ties with the city; both bring
        // in city 3.
        Assert.Equal(cities, offered.Select(city => city.id));
        Assert.Equal(armyX is null ? 0 : 1, armies.Count);
    }

    [Fact]
    public void TheWayToTheBorderSeesOwnersAsTheyAreNow()
    {
        var finder = new PathFinderForCityLink(world.Data.cityList);
        Assert.Equal([5, 7, 1], finder.FindNearestDifferentColorCity(world.Map.City(5))!.Select(city => city.id));
        // The finder was built before the owners change, so it has to read shili at each search.
        // With one owner everywhere there is no border to find, and the answer is null.
        world.Data.cityList.ForEach(city => city.shili = MapFixture.West);
        Assert.Null(finder.FindNearestDifferentColorCity(world.Map.City(5)));
    }

    [Fact]
    public void WhereRoadsMeetTheOneToTheTargetIsPreferred()
    {
        var junction = world.Map.City(2).Position;
        int EndOfRoadFor(int target) =>
            world.Map.Roads.Under(junction, world.Map.City(target))!.endcityid;
        // City 9 is not among the ends around this junction, so its target cannot pick a road by
        // its end, and the road to 4 is the answer.
        Assert.Equal((3, 4), (EndOfRoadFor(3), EndOfRoadFor(9)));
        Assert.Equal([1, 2, 3, 4], world.Map.Roads.EndsAround(junction, world.Data.cityList).Select(city => city.id));
    }

    [Fact]
    public void AFleeingArmyComesFromTheOtherEndOfItsOwnRoad()
    {
        var army = world.March(world.Station(2), 4);
        army.PlaceAt(new Vector2(5, -8.5f));
        List<TCity> ends = [world.Map.City(7), world.Map.City(3), world.Map.City(2), world.Map.City(4)];
        // City 4 stands last in the list, so taking the first end other than city 2 would wrongly
        // give 7.
        Assert.Equal(4, world.Map.Roads.FarEnd(army.Position, ends, world.Map.City(2)).id);
    }

    [Fact]
    public void AGarrisonFleesToTheFirstFriendInTheCityListOrElseAnywhere()
    {
        world.Map.City(7).linkList.Reverse();
        Assert.Equal(5, world.Map.Cities.RefugeFrom(world.Map.City(7))!.id);
        world.Map.City(2).shili = MapFixture.East;
        Assert.Equal(2, world.Map.Cities.RefugeFrom(world.Map.City(3))!.id);
    }

    [Fact]
    public void TheRankingCountsReservesButNotCaptivesAndKeepsTiesInOrder()
    {
        world.Map.City(1).shili = MapFixture.East;
        world.Map.City(8).bingli = 4;
        world.Station(8, count: 2)[0].status = GeneralStatus.Captive;
        var ranking = new Factions(world.Map.Campaign).Ranking();
        // Faction 3 has two generals in city 8, but the captive is left out. Its 9 troops are the
        // 4 in reserve and 5 with the free general. Factions 1 and 2 tie, and 1 stays ahead.
        Assert.Equal(
            [(3, 4, 1, 9), (1, 3, 0, 0), (2, 3, 0, 0)],
            ranking.Select(row => (row.shiliid, row.chengchi, row.jiangling, row.bingli)));
    }
}
