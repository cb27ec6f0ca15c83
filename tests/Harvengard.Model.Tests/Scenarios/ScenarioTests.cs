/*
 * Checks that each scenario's tables agree with one another: cities, roads, factions, generals and
 * biographies. The main test loads them by the scenario's map and setup, compares their sizes with
 * the expected figures, and then follows the ids from one table to another. AssertOneNetwork does
 * this for roads and links. Two smaller tests cover particular factions and the handling of
 * unknown names.
 */
using Harvengard.Model.Scenarios;

namespace Harvengard.Model.Tests.Scenarios;

public class ScenarioTests
{
    [Theory]
    [InlineData(1, 79, 32, 6, 75)]
    [InlineData(2, 120, 56, 6, 75)]
    [InlineData(3, 79, 33, 18, 104)]
    [InlineData(34, 120, 45, 18, 104)]
    [InlineData(5, 79, 36, 19, 149)]
    [InlineData(6, 120, 48, 19, 149)]
    [InlineData(7, 79, 41, 13, 116)]
    [InlineData(8, 120, 64, 13, 116)]
    [InlineData(9, 79, 41, 12, 111)]
    [InlineData(101, 39, 21, 7, 50)]
    [InlineData(201, 11, 9, 3, 0)]
    [InlineData(202, 28, 16, 4, 0)]
    [InlineData(203, 41, 26, 4, 0)]
    public void EveryScenarioHoldsTogether(int id, int roadCount, int ownedCount, int factionCount, int generalCount)
    {
        var scenario = GameConfig.GetJuBenMapByMapId(id)!;
        // ToDictionary throws if two cities share an id.
        var cities = GameConfig.GetCityListByJuBenId(scenario.map, scenario.juben).ToDictionary(city => city.id);
        var roads = GameConfig.GetRoadPathByMapName(scenario.map);
        var factions = GameConfig.GetFristShiLiListByMapAndJuBenId(scenario.map, scenario.juben);
        var generals = GameConfig.GetFirstJiangLingListByJuBenId(scenario.map, scenario.juben);

        Assert.Equal(
            (scenario.cityCount, roadCount, ownedCount, factionCount, generalCount),
            (cities.Count, roads.Count, cities.Values.Count(city => city.shili != GameConfig.Nobody), factions.Count, generals.Count));
        AssertOneNetwork(cities, roads);
        // Compares sets of owners: each faction needs a city marked as capital, and no such city
        // may belong to an unlisted faction. Distinct hides a second capital of the same faction.
        Assert.Equal(
            factions.Select(faction => faction.id).Order(),
            cities.Values.Where(city => city.isducheng == 1).Select(city => city.shili).Distinct().Order());
        Assert.Distinct(generals.Select(general => general.id));
        // Scenarios 201 to 203 list no generals, so for them this passes without checking
        // anything.
        Assert.All(generals, general =>
        {
            Assert.Equal((cities[general.cityid].shili, 5), (general.shiliid, general.bingli));
            Assert.Equal([general.bingzhong], general.allbingzhong);
        });
        Assert.Empty(generals.Select(general => general.id).Except(Biographies.Of(scenario.map).Select(entry => entry.id)));
        // Starts the scenario once as each faction. Where the table of generals is empty, as in
        // 201, Start itself has to provide at least one for the player.
        Assert.All(factions, faction =>
            Assert.Contains(Campaigns.Start(id, faction.id).Data.jiangLingList, jl => jl.shiliid == faction.id));
    }

    [Theory]
    [InlineData(GameConfig.JBSanGuo, "3", 332, "许贡")]
    [InlineData(GameConfig.JBSanGuoX, "3", 416, "许贡")]
    [InlineData(GameConfig.JBSanGuoX, "5", 382, "马超")]
    public void XuGongAndMaChaoAreSeparateFactions(string map, string setup, int generalId, string factionName)
    {
        var general = GameConfig.GetFirstJiangLingListByJuBenId(map, setup).Single(general => general.id == generalId);

        Assert.Equal(factionName, GameConfig.GetShiLiByMapNameAndShiLiId(map, general.shiliid)!.name);
    }

    [Fact]
    public void OnlyFantasyMapsAcceptAnUnknownSetup()
    {
        Assert.Equal(20, GameConfig.GetCityListByJuBenId(GameConfig.JBSiJi, "").Count);
        // Setup "5" exists for JBSanGuoX, as the test above shows, but not for JBSanGuo, which
        // must throw rather than return an empty list.
        Assert.Throws<KeyNotFoundException>(() => GameConfig.GetCityListByJuBenId(GameConfig.JBSanGuo, "5"));
        var failure = Assert.Throws<KeyNotFoundException>(() => GameConfig.GetRoadPathByMapName("Moon"));
        Assert.Equal("类 MoonConfig 未找到", failure.Message);
    }

    private static void AssertOneNetwork(Dictionary<int, TCity> cities, List<RoadPathModel> roads)
    {
        // Each road is counted in both directions, so a road between 1 and 2 requires that 1 links
        // to 2 and 2 to 1. A one-way link, a link without a road or a doubled road fails.
        Assert.Equal(
            cities.Values.SelectMany(city => city.linkList.Select(link => (city.id, link))).Order(),
            roads.SelectMany(road => new[] { (road.startcityid, road.endcityid), (road.endcityid, road.startcityid) }).Order());
        Assert.All(roads, road =>
            Assert.Equal((cities[road.startcityid].Position, cities[road.endcityid].Position), (road.pathList[0], road.pathList[^1])));

        List<int> reached = [1];
        // Spreads out from city 1, which must exist. The list grows while it is walked, which an
        // index allows and foreach would not. Except skips cities already reached, so the final
        // count has no repeats.
        for (int next = 0; next < reached.Count; next++)
            reached.AddRange(cities[reached[next]].linkList.Except(reached).ToList());
        Assert.Equal(cities.Count, reached.Count);
    }
}
