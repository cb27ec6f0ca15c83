namespace Harvengard.Model.Map;

/// <summary>An order to march, while the player is still choosing its goal on the map.</summary>
public abstract class MarchOrder(StrategicMap map)
{
    /// <summary>The goal chosen so far.</summary>
    public TCity? toCity { get; private set; }

    /// <summary>The route to it, from the city behind the army.</summary>
    public List<int> tujinglist { get; private set; } = [];

    /// <summary>The road points from where the army stands to its goal.</summary>
    public List<Vector2> Path { get; private set; } = [];

    protected StrategicMap Map => map;

    protected abstract Vector2 Start { get; }

    /// <summary>Takes a city as the goal. One to which no route leads is ignored.</summary>
    public void ChooseCity(TCity city)
    {
        if (RouteTo(city) is not { Count: > 1 } route)
            return;
        (toCity, tujinglist) = (city, route);
        var firstLeg = map.Road(route[0], route[1]);
        var laterLegs = route.Skip(1).Zip(route.Skip(2), map.Road).SelectMany(leg => leg);
        Path = [Start, .. firstLeg.Skip(Roads.NextPointIndex(firstLeg, Start) ?? 0), .. laterLegs];
    }

    /// <summary>Gives the order. Returns why it cannot be given, or the empty text.</summary>
    public string Confirm() => toCity is null ? "请在地图上选择要出征的城池！" : Give();

    protected abstract List<int> RouteTo(TCity city);

    protected abstract string Give();

    protected List<int> ShortestPath(int fromCityId, TCity city) =>
        map.Cities.Route(fromCityId, city.id);
}
