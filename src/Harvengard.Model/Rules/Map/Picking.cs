namespace Harvengard.Model.Rules;

/// <summary>What a click on the map lands on.</summary>
public sealed class Picking(Campaign campaign)
{
    /// <summary>A click picks what lies within this many map units of it on both axes.</summary>
    private const float Reach = 1;

    public List<TCity> CitiesAt(Vector2 point) => campaign.cunDangData.cityList.FindAll(city => CommMethod.IsInRect(point, city.Position, Reach));

    public List<TBuDui> ArmiesAt(Vector2 point) =>
        campaign.cunDangData.buDuiList.FindAll(army => CommMethod.IsInRect(point, army.Position, Reach));

    /// <summary>
    /// What a click offers: the armies within reach and the cities within reach, except that a click on a city, which is
    /// nearer to it than any army, offers that city alone. An army is drawn over a city, so it wins a tie.
    /// </summary>
    public (List<TCity> Cities, List<TBuDui> Armies) Choice(Vector2 point)
    {
        var (cities, armies) = (CitiesAt(point), ArmiesAt(point));
        float armyDistance = armies.Count == 0 ? float.PositiveInfinity : armies.Min(army => Vector2.DistanceSquared(army.Position, point));
        var city = cities.MinBy(city => Vector2.DistanceSquared(city.Position, point));
        return city is not null && Vector2.DistanceSquared(city.Position, point) < armyDistance ? ([city], armies) : (cities, armies);
    }
}
