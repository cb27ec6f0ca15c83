namespace Harvengard.Model.Rules;

// What a click on the map lands on.
public static partial class GameController
{
    /// <summary>A click picks what lies within this many map units of it on both axes.</summary>
    public const float PickReach = 1;

    public static List<TCity> GetClickPositionCityList(CunDangData data, Vector2 clickV) =>
        data.cityList.FindAll(city => CommMethod.IsInRect(clickV, city.Position, PickReach));

    public static List<TBuDui> GetClickPositionBuDuiList(CunDangData data, Vector2 clickV) =>
        data.buDuiList.FindAll(army => CommMethod.IsInRect(clickV, army.Position, PickReach));

    /// <summary>
    /// What a click offers: the armies within reach and the cities within reach, except that a click on a city, which is
    /// nearer to it than any army, offers that city alone. An army is drawn over a city, so it wins a tie.
    /// </summary>
    public static (List<TCity> Cities, List<TBuDui> Armies) GetClickChoice(CunDangData data, Vector2 clickV)
    {
        var (cities, armies) = (GetClickPositionCityList(data, clickV), GetClickPositionBuDuiList(data, clickV));
        float armyDistance = armies.Count == 0 ? float.PositiveInfinity : armies.Min(army => Vector2.DistanceSquared(army.Position, clickV));
        var city = cities.MinBy(city => Vector2.DistanceSquared(city.Position, clickV));
        return city is not null && Vector2.DistanceSquared(city.Position, clickV) < armyDistance ? ([city], armies) : (cities, armies);
    }
}
