namespace Harvengard.Model.Rules;

// Routes from city to city along the links, whoever owns the cities on the way.
public sealed partial class Cities
{
    /// <summary>A route of the fewest legs, both ends included; empty when there is none.</summary>
    public List<int> Route(int startId, int endId)
    {
        if (startId == endId)
            return [startId];
        var previous = new Dictionary<int, int>();
        var queue = new Queue<int>([startId]);
        while (queue.TryDequeue(out int current))
        {
            foreach (int neighbour in Find(current)?.linkList ?? [])
            {
                if (neighbour == startId || !previous.TryAdd(neighbour, current))
                    continue;
                if (neighbour == endId)
                    return Reconstructed(previous, startId, endId);
                queue.Enqueue(neighbour);
            }
        }
        return [];
    }

    /// <summary>Reads a route back from the table of each city's predecessor.</summary>
    private static List<int> Reconstructed(Dictionary<int, int> previous, int startId, int endId)
    {
        List<int> route = [endId];
        while (route[^1] != startId)
            route.Add(previous[route[^1]]);
        route.Reverse();
        return route;
    }
}
