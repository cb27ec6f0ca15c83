namespace Harvengard.Model.Core;

/// <summary>Finds the way to the border. It sees the cities' owners as they are at the time of each search.</summary>
public sealed class PathFinderForCityLink(IEnumerable<TCity> cities)
{
    private readonly Dictionary<int, TCity> _cities = cities.ToDictionary(city => city.id);

    /// <summary>The cities from the start to the nearest one of another owner, both included; null when none can be reached.</summary>
    public List<TCity>? FindNearestDifferentColorCity(TCity startCity)
    {
        ArgumentNullException.ThrowIfNull(startCity);
        HashSet<int> visited = [startCity.id];
        var ways = new Queue<List<TCity>>([[startCity]]);
        while (ways.TryDequeue(out var way))
        {
            if (way[^1].shili != startCity.shili)
                return way;
            foreach (int id in way[^1].linkList)
            {
                if (_cities.TryGetValue(id, out var neighbour) && visited.Add(id))
                    ways.Enqueue([.. way, neighbour]);
            }
        }
        return null;
    }
}
