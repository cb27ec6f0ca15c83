namespace Harvengard.Model.MapAuthoring;

/// <summary>Turns the links between cities into L-shaped roads.</summary>
public static class RoadGenerator
{
    /// <summary>One road for each linked pair, from the first city to name the other. The longest come first.</summary>
    public static List<RoadPathModel> GenerateRoadPaths(List<TCity> cities) =>
    [
        .. cities
            .SelectMany(city => Cities.Linked(city, cities), (city1, city2) => (city1, city2))
            .DistinctBy(link => (Math.Min(link.city1.id, link.city2.id), Math.Max(link.city1.id, link.city2.id)))
            .OrderByDescending(link => Vector2.Distance(link.city1.Position, link.city2.Position))
            .Select(link => new RoadPathModel
            {
                startcityid = link.city1.id,
                endcityid = link.city2.id,
                pathList = GenerateBasicPath(link.city1.Position, link.city2.Position),
            }),
    ];

    /// <summary>The longer leg comes first; of equal legs, the vertical one.</summary>
    private static List<Vector2> GenerateBasicPath(Vector2 start, Vector2 end)
    {
        var legs = Vector2.Abs(end - start);
        return [start, legs.X > legs.Y ? new Vector2(end.X, start.Y) : new Vector2(start.X, end.Y), end];
    }
}
