/*
 * Checks the helpers for drawing a map: roads laid out from the links between cities, the hit test
 * for a drawn line, the check of links against roads, and the listings of both as C# code. They
 * are static functions without shared state, fed with tiny maps from the City and Road helpers at
 * the end.
 */
using System.Numerics;
using Harvengard.Model.MapAuthoring;

namespace Harvengard.Model.Tests.MapAuthoring;

// Shares nothing with the run, so it runs beside the tests that take turns on it.
[Collection(nameof(MapAuthoringTests))]
public sealed class MapAuthoringTests
{
    [Fact]
    public void EachLinkedPairGetsOneRoadLongestFirstAndLongerLegFirst()
    {
        // The link to 99 leads nowhere and yields no road. Cities 1 and 2 name each other and
        // still get one road, while 4 is linked from its own side only, so its road starts at 4.
        List<TCity> cities = [City(1, 0, 0, 2, 3, 99), City(2, 5, 2, 1), City(3, 2, 5), City(4, 4, 4, 1)];
        Assert.Equal(
            [(4, 1, new Vector2(4, 0)), (1, 2, new Vector2(5, 0)), (1, 3, new Vector2(0, 5))],
            RoadGenerator.GenerateRoadPaths(cities).Select(road => (road.startcityid, road.endcityid, road.pathList[1])));
    }

    /// <summary>
    /// The point (-0.4, 0.4) lies about 0.57 from the end of the line and misses, so ends are round
    /// and not square. The doubled point (4, 0) makes a piece of no length, which must not upset
    /// the distance.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f, true)]
    [InlineData(2, 0.51f, false)]
    [InlineData(-0.4f, 0.4f, false)]
    [InlineData(4.5f, 3, true)]
    public void ALineIsHitWithinHalfItsWidth(float x, float y, bool isHit) =>
        Assert.Equal(isHit, LineHitTest.IsPointOnPolyline(new Vector2(x, y), [new(0, 0), new(4, 0), new(4, 0), new(4, 3)], lineWidth: 1));

    /// <summary>
    /// Later cities overwrite the verdict of earlier ones: without a road both cities are at fault,
    /// and 2-1 is named. Within a city the first fault stays, so 9 is named and not 8.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, true, "ok")]
    [InlineData(new[] { 1 }, false, "2-1-路径不存在")]
    [InlineData(new[] { 9, 8 }, true, "2-9-不存在")]
    [InlineData(new int[0], true, "1-2-不包含")]
    public void TheLinkCheckNamesTheFirstFaultOfTheLastFaultyCity(int[] secondsLinks, bool hasRoad, string verdict) =>
        Assert.Equal(verdict, LinkCheck.Run([City(1, 0, 0, 2), City(2, 5, 0, secondsLinks)], hasRoad ? [Road(1, 2)] : []));

    [Fact]
    public void ListingsAreRowsOfCode()
    {
        // City 7 is listed as id 1, so ids are numbered afresh in the listing, and its links come
        // out sorted.
        Assert.Equal(
            "new TCity(){id=1, name=\"城\",linkList=new List<int>(){3,5,9},x=-19.5f,y=2f, "
            + "shangye=100, nongye=100, chengfang=0, bingli=0, maxjiangling=12, level=2},\r\n",
            MapListings.Cities([City(7, -19.5f, 2, 9, 3, 5)]));
        // The roads are sorted by their cities, and numbers are written as valid float literals
        // whatever their size.
        Assert.Equal(
            "new RoadPathModel(){startcityid=1,endcityid=2,pathList = new List<Vector2>() "
            + "{new Vector2(-19.5f, 0f),new Vector2(1E+07f, 0.25f)}},\r\n"
            + "new RoadPathModel(){startcityid=1,endcityid=3,pathList = new List<Vector2>() {}},\r\n",
            MapListings.Roads([Road(1, 3), Road(1, 2, new(-19.5f, 0), new(1e7f, 0.25f))]));
    }

    private static TCity City(int id, float x, float y, params int[] links) =>
        new() { id = id, name = "城", level = 2, x = x, y = y, linkList = [.. links] };

    private static RoadPathModel Road(int start, int end, params Vector2[] points) =>
        new() { startcityid = start, endcityid = end, pathList = [.. points] };
}
