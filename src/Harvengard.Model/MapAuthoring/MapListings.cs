namespace Harvengard.Model.MapAuthoring;

/// <summary>Writes a map's tables as rows of code, to be pasted into its provider.</summary>
public static class MapListings
{
    private const int PlacedLevel = 3;

    /// <summary>The cities with their links, numbered by row.</summary>
    public static string Cities(IEnumerable<TCity> cities) =>
        string.Concat(cities.Select((city, row) => CityRow(row + 1, city.name, city.linkList.Order(), city.Position, city.level)));

    /// <summary>Markers as new cities without links.</summary>
    public static string Markers(IEnumerable<PlacedMarker> markers) =>
        string.Concat(markers.Select((marker, row) => CityRow(row + 1, marker.Name, [], marker.Position, PlacedLevel)));

    /// <summary>The roads, in order of their cities' ids.</summary>
    public static string Roads(IEnumerable<RoadPathModel> roads) =>
        string.Concat(roads.OrderBy(road => road.startcityid).ThenBy(road => road.endcityid).Select(RoadRow));

    private static string CityRow(int id, string name, IEnumerable<int> links, Vector2 at, int level) =>
        $"new TCity(){{id={id}, name=\"{name}\",linkList=new List<int>(){{{string.Join(',', links)}}},x={Literal(at.X)},y={Literal(at.Y)}, "
        + $"shangye=100, nongye=100, chengfang=0, bingli=0, maxjiangling=12, level={level}}},\r\n";

    private static string RoadRow(RoadPathModel road)
    {
        string points = string.Join(',', road.pathList.Select(point => $"new Vector2({Literal(point.X)}, {Literal(point.Y)})"));
        return $"new RoadPathModel(){{startcityid={road.startcityid},endcityid={road.endcityid},"
            + $"pathList = new List<Vector2>() {{{points}}}}},\r\n";
    }

    private static string Literal(float number) => $"{number:G7}f";
}
