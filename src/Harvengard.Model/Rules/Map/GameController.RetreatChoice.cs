namespace Harvengard.Model.Rules;

// The ways out for an army of the player that was beaten on the road.
public static partial class GameController
{
    /// <summary>The cities at the ends of every road that passes a point.</summary>
    public static List<TCity> GetCityListByInPosition(TCunDang cd, CunDangData data, Vector2 point)
    {
        var roads = RoadsThrough(GameConfig.GetRoadPathByMapName(cd.mapName), point);
        return data.cityList.FindAll(city => roads.Exists(road => EndsAt(road, city)));
    }

    /// <summary>
    /// The far end of the road on which an army stands, given the city that it will flee to.
    /// Takes <paramref name="tocity"/> out of <paramref name="linklist"/>.
    /// </summary>
    public static TCity ZaoYuLostCheTuiGetFromCity(TCunDang cd, TBuDui budui, List<TCity> linklist, TCity tocity)
    {
        linklist.Remove(tocity);
        var roads = GameConfig.GetRoadPathByMapName(cd.mapName);
        return linklist.Find(IsBehind) ?? linklist[0];

        bool IsBehind(TCity city) =>
            GetCityRoadPathByTwoCity(tocity.id, city.id, roads) is { } road && NextRoadPointIndex(road, budui.Position) is not null;
    }
}
