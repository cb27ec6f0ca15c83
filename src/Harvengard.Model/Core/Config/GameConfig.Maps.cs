/*
 * Answers questions about a map by turning its name into a MapConfig through MapByName and passing
 * the call on. An unknown name therefore throws in each of these methods before any data is read.
 */
using Harvengard.Model.Scenarios;

namespace Harvengard.Model.Core;

// The registry of maps. Every answer is built anew and belongs to the caller.
public static partial class GameConfig
{
    public static List<TShiLi> GetShiLiListByMapName(string mapName) => MapByName(mapName).GetDefaultShiLiList();

    /// <summary>
    /// Gives null when the map has no faction with this id; the map's whole faction list is built
    /// for the search.
    /// </summary>
    public static TShiLi? GetShiLiByMapNameAndShiLiId(string mapName, int shiliid) =>
        GetShiLiListByMapName(mapName).Find(faction => faction.id == shiliid);

    /// <summary>The factions that can be played: those that hold a city when the setup begins.</summary>
    public static List<TShiLi> GetFristShiLiListByMapAndJuBenId(string mapName, string jubenid)
    {
        var owners = GetCityListByJuBenId(mapName, jubenid).Select(city => city.shili).ToHashSet();
        // Nobody owns the empty cities and so can be among the owners, hence its exclusion. Owners
        // 0, 3, 3 and 5 leave factions 3 and 5, in the order of the map's list.
        return GetShiLiListByMapName(mapName).FindAll(faction => faction.id != Nobody && owners.Contains(faction.id));
    }

    public static List<RoadPathModel> GetRoadPathByMapName(string mapName) => MapByName(mapName).GetDefaultRoadList();

    public static List<List<Vector2>> GetBoatListByMapName(string mapName) => MapByName(mapName).GetDefaultBoatPosition();

    public static List<TCity> GetCityListByJuBenId(string mapName, string jubenid) => MapByName(mapName).GetCityListByJuBenId(jubenid);

    public static List<TJiangLing> GetDefaultJiangLingListByMapName(string mapName) => MapByName(mapName).GetDefaultJiangLingList();

    public static List<TJiangLing> GetFirstJiangLingListByJuBenId(string mapName, string jubenid) =>
        MapByName(mapName).GetFirstJiangLingListByJuBenId(jubenid);

    /// <summary>
    /// Matches exactly, including case. A new map needs its key and an arm here, or its name
    /// throws.
    /// </summary>
    public static MapConfig MapByName(string mapName) => mapName switch
    {
        JBSanGuo => new SanGuoConfig(),
        JBSanGuoX => new SanGuoXConfig(),
        JBShangZhou => new ShangZhouConfig(),
        JBWingsInWind => new WingsInWindConfig(),
        JBSiJi => new SiJiConfig(),
        JBYingGuo => new YingGuoConfig(),
        JBChunQiu => new ChunQiuConfig(),
        _ => throw new KeyNotFoundException($"类 {mapName}Config 未找到"),
    };
}
