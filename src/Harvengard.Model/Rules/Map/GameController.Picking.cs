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
}
