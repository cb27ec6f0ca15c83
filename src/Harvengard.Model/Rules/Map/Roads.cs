namespace Harvengard.Model.Rules;

/// <summary>A map's roads between cities, each stored once, in one direction.</summary>
public sealed class Roads(List<RoadPathModel> table)
{
    /// <summary>The roads of a map.</summary>
    public static Roads Of(string mapName) => new(GameConfig.GetRoadPathByMapName(mapName));

    /// <summary>The points of the road from one city to the other, whichever way it is stored.</summary>
    public List<Vector2>? Between(int fromcityid, int tocityid) =>
        Stored(fromcityid, tocityid) ?? Stored(tocityid, fromcityid)?.AsEnumerable().Reverse().ToList();

    /// <summary>Every road that passes a point.</summary>
    public List<RoadPathModel> Through(Vector2 point) => table.FindAll(road => NextPointIndex(road.pathList, point) is not null);

    /// <summary>The road under a point: the last that ends at <paramref name="city"/>, else the last of all.</summary>
    public RoadPathModel? Under(Vector2 point, TCity city)
    {
        var roads = Through(point);
        return roads.FindLast(road => EndsAt(road, city)) ?? roads.LastOrDefault();
    }

    /// <summary>The cities at the ends of every road that passes a point.</summary>
    public List<TCity> EndsAround(Vector2 point, List<TCity> cities)
    {
        var through = Through(point);
        return cities.FindAll(city => through.Exists(road => EndsAt(road, city)));
    }

    /// <summary>
    /// The far end of the road on which an army stands, given the city that it will flee to and the ends of the roads around it:
    /// the first end whose road to the refuge passes the army, else the first end but the refuge.
    /// </summary>
    public TCity FarEnd(Vector2 position, IEnumerable<TCity> ends, TCity refuge)
    {
        List<TCity> others = [.. ends];
        others.Remove(refuge);
        return others.Find(city => Between(refuge.id, city.id) is { } road && NextPointIndex(road, position) is not null) ?? others[0];
    }

    /// <summary>The index of the point that ends the last segment holding a position; null when it is off the road.</summary>
    public static int? NextPointIndex(List<Vector2> road, Vector2 position)
    {
        for (int end = road.Count - 1; end > 0; end--)
        {
            if (CommMethod.IsInLineBy3Position(position, road[end - 1], road[end]))
                return end;
        }
        return null;
    }

    private static bool EndsAt(RoadPathModel road, TCity city) => road.startcityid == city.id || road.endcityid == city.id;

    private List<Vector2>? Stored(int startcityid, int endcityid) =>
        table.Find(road => road.startcityid == startcityid && road.endcityid == endcityid)?.pathList;
}
