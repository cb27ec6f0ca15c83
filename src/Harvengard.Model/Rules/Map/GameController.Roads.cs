namespace Harvengard.Model.Rules;

// Roads between cities, and routes along them.
public static partial class GameController
{
    /// <summary>The points of the road stored in just this direction; empty when there is none.</summary>
    public static List<Vector2> GetCityRoadPathByTwoCityOnlyShunXu(TCity fromcity, TCity tocity, List<RoadPathModel> pathList) =>
        StoredRoad(fromcity.id, tocity.id, pathList) ?? [];

    /// <summary>The points of the road from one city to the other, whichever way it is stored.</summary>
    public static List<Vector2>? GetCityRoadPathByTwoCity(int fromcityid, int tocityid, List<RoadPathModel> pathList) =>
        StoredRoad(fromcityid, tocityid, pathList) ?? StoredRoad(tocityid, fromcityid, pathList)?.AsEnumerable().Reverse().ToList();

    /// <summary>The road under a point: the last that ends at <paramref name="tarCity"/>, else the last of all.</summary>
    public static RoadPathModel? GetRoadByListAndVector(List<RoadPathModel> list, Vector2 v, TCity tarCity)
    {
        var roads = RoadsThrough(list, v);
        return roads.FindLast(road => EndsAt(road, tarCity)) ?? roads.LastOrDefault();
    }

    /// <summary>The index of the point that ends the last segment holding a position; null when it is off the road.</summary>
    public static int? NextRoadPointIndex(List<Vector2> road, Vector2 position)
    {
        for (int end = road.Count - 1; end > 0; end--)
        {
            if (CommMethod.IsInLineBy3Position(position, road[end - 1], road[end]))
                return end;
        }
        return null;
    }

    /// <summary>A route of the fewest legs, both ends included, whoever owns the cities on it; empty when there is none.</summary>
    public static List<int> FindShortestPath(List<TCity> cities, int startId, int endId)
    {
        if (startId == endId)
            return [startId];
        var previous = new Dictionary<int, int>();
        var queue = new Queue<int>([startId]);
        while (queue.TryDequeue(out int current))
        {
            foreach (int neighbour in cities.Find(city => city.id == current)?.linkList ?? [])
            {
                if (neighbour == startId || !previous.TryAdd(neighbour, current))
                    continue;
                if (neighbour == endId)
                    return ReconstructPath(previous, startId, endId);
                queue.Enqueue(neighbour);
            }
        }
        return [];
    }

    /// <summary>Reads a route back from the table of each city's predecessor.</summary>
    public static List<int> ReconstructPath(Dictionary<int, int> previous, int startId, int endId)
    {
        List<int> route = [endId];
        while (route[^1] != startId)
            route.Add(previous[route[^1]]);
        route.Reverse();
        return route;
    }

    private static List<Vector2>? StoredRoad(int startcityid, int endcityid, List<RoadPathModel> roads) =>
        roads.Find(road => road.startcityid == startcityid && road.endcityid == endcityid)?.pathList;

    private static List<RoadPathModel> RoadsThrough(List<RoadPathModel> roads, Vector2 point) =>
        roads.FindAll(road => NextRoadPointIndex(road.pathList, point) is not null);

    private static bool EndsAt(RoadPathModel road, TCity city) => road.startcityid == city.id || road.endcityid == city.id;
}
