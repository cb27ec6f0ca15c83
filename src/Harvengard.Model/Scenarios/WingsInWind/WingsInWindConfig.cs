/*
 * Holds the constant tables of a ten-city map and its one opening position. City ids bind the city
 * rows, roads and realms, and faction ids bind the realms to the faction rows, so the tables must
 * be edited together. Nothing is cached: each call makes new lists.
 */
using static Harvengard.Model.Scenarios.MapRows;

namespace Harvengard.Model.Scenarios;

/// <summary>The smallest fantasy map: three nations that meet only at the empty central city.</summary>
public sealed class WingsInWindConfig : MapConfig
{
    public override List<TShiLi> GetDefaultShiLiList() =>
    [
        Faction(GameConfig.Nobody, "无人", GameConfig.grey),
        Faction(1, "风之国", GameConfig.green),
        Faction(2, "羽之国", GameConfig.red),
        Faction(3, "静之国", GameConfig.blue),
    ];

    /// <summary>
    /// Figures are set row by row, not worked out from the level: level 3 has an economy of 100
    /// here but 120 in SiJiConfig.
    /// </summary>
    public override List<TCity> GetDefaultCityList() =>
    [
        City(1, "中都城", level: 4, 0, 0.5f, economy: 150, capacity: 12, links: [2, 7, 10]),
        City(2, "风之都", level: 3, 0, -8.5f, economy: 100, capacity: 11, links: [1, 3, 4]),
        City(3, "风左城", level: 1, -11.5f, -11.5f, economy: 80, capacity: 9, links: [2]),
        City(4, "风右城", level: 1, 12.5f, -11.5f, economy: 80, capacity: 9, links: [2]),
        City(5, "羽之都", level: 3, -19.5f, 12.5f, economy: 100, capacity: 11, links: [6, 7]),
        City(6, "东羽城", level: 1, -13.5f, 12.5f, economy: 80, capacity: 9, links: [5, 7]),
        City(7, "南羽城", level: 1, -13.5f, 6.5f, economy: 80, capacity: 9, links: [1, 5, 6]),
        City(8, "静之都", level: 3, 19.5f, 12.5f, economy: 100, capacity: 11, links: [9, 10]),
        City(9, "西静城", level: 1, 13.5f, 12.5f, economy: 80, capacity: 9, links: [8, 10]),
        City(10, "南静城", level: 1, 13.5f, 6.5f, economy: 80, capacity: 9, links: [1, 8, 9]),
    ];

    /// <summary>
    /// A bent road lists only its corners. From city 1 at (0, 0.5) to city 7 at (-13.5, 6.5) it
    /// turns at (-7.5, 0.5) and (-7.5, 6.5), which leaves a level last leg. A straight road lists
    /// the far city's position instead.
    /// </summary>
    public override List<RoadPathModel> GetDefaultRoadList() => LayRoads(
    [
        (1, 2, [new(0, -8.5f)]),
        (1, 7, [new(-7.5f, 0.5f), new(-7.5f, 6.5f)]),
        (1, 10, [new(7.5f, 0.5f), new(7.5f, 6.5f)]),
        (2, 3, [new(-11.5f, -8.5f)]),
        (2, 4, [new(12.5f, -8.5f)]),
        (5, 6, [new(-13.5f, 12.5f)]),
        (5, 7, [new(-19.5f, 6.5f)]),
        (6, 7, [new(-13.5f, 6.5f)]),
        (8, 9, [new(13.5f, 12.5f)]),
        (8, 10, [new(19.5f, 6.5f)]),
        (9, 10, [new(13.5f, 6.5f)]),
    ]);

    public override List<List<Vector2>> GetDefaultBoatPosition() =>
    [
        [new(-15.08f, -3.77f), new(-7.08f, -3.77f)],
        [new(5.69f, -3.92f), new(14.69f, -3.92f)],
        [new(-3.28f, 5.52f), new(3.25f, 5.08f)],
    ];

    protected override Setup? FindSetup(string jubenid) => new(GetCityListFor1(), []);

    /// <summary>
    /// City 1 belongs to no realm. Each nation holds one city of level 3 and two of level 1, an
    /// economy of 260 apiece.
    /// </summary>
    private static List<TCity> GetCityListFor1() =>
    [
        .. Realm(1, capitals: [2], others: [3, 4]), // 风之国
        .. Realm(2, capitals: [5], others: [6, 7]), // 羽之国
        .. Realm(3, capitals: [8], others: [9, 10]), // 静之国
    ];
}
