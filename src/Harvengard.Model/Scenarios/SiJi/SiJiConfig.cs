/*
 * Supplies the fixed data of one map: factions, cities, roads, boat points and the opening
 * division of land. The pieces are joined by number alone: city ids tie links, road ends and the
 * realm split together, and faction ids tie the realms to the faction rows. A renumbered city
 * therefore has to change in all of those places at once. Every member builds its list anew when
 * called and keeps no state.
 */
using static Harvengard.Model.Scenarios.MapRows;

namespace Harvengard.Model.Scenarios;

/// <summary>A fantasy map: four kings on four islands around an empty centre.</summary>
public sealed class SiJiConfig : MapConfig
{
    /// <summary>
    /// The ids 1 to 4 are the ones that GetCityListFor1 passes to Realm, so a faction added or
    /// renumbered here needs its realm changed there too.
    /// </summary>
    public override List<TShiLi> GetDefaultShiLiList() =>
    [
        Faction(GameConfig.Nobody, "无人", GameConfig.grey),
        Faction(1, "雪王", GameConfig.blue),
        Faction(2, "火王", GameConfig.red),
        Faction(3, "木王", GameConfig.green),
        Faction(4, "沙王", GameConfig.yellow),
    ];

    /// <summary>
    /// Links are written from both ends: city 3 names 9 and city 9 names 3. Their order matters as
    /// well, since LivedIn.PutArmiesOnTheRoads picks the entry at id % count: for city 1 that is 1
    /// % 2 = 1, hence city 3. An empty list would make that division fail.
    /// </summary>
    public override List<TCity> GetDefaultCityList() =>
    [
        City(1, "雪都", level: 3, -7.5f, 20.5f, economy: 120, capacity: 11, links: [2, 3]),
        City(2, "极北城", level: 3, 7.5f, 20.5f, economy: 120, capacity: 11, links: [1, 4]),
        City(3, "冬城", level: 2, -7.5f, 15.5f, economy: 100, capacity: 10, links: [1, 4, 9]),
        City(4, "冰城", level: 2, 7.5f, 15.5f, economy: 100, capacity: 10, links: [2, 3, 10]),
        City(5, "火都", level: 3, -29.5f, 4.5f, economy: 120, capacity: 11, links: [6, 7]),
        City(6, "炎城", level: 2, -21.5f, 4.5f, economy: 100, capacity: 10, links: [5, 8, 9]),
        City(7, "极西城", level: 2, -29.5f, -4.5f, economy: 100, capacity: 10, links: [5, 8]),
        City(8, "夏城", level: 3, -21.5f, -4.5f, economy: 120, capacity: 11, links: [6, 7, 11]),
        City(9, "西北城", level: 4, -7.5f, 4.5f, economy: 150, capacity: 12, links: [3, 6, 10, 11]),
        City(10, "东北城", level: 4, 7.5f, 4.5f, economy: 150, capacity: 12, links: [4, 9, 12, 13]),
        City(11, "西南城", level: 4, -7.5f, -4.5f, economy: 150, capacity: 12, links: [8, 9, 12, 17]),
        City(12, "东南城", level: 4, 7.5f, -4.5f, economy: 150, capacity: 12, links: [10, 11, 15, 18]),
        City(13, "望城", level: 2, 21.5f, 4.5f, economy: 100, capacity: 10, links: [10, 14, 15]),
        City(14, "木都", level: 3, 29.5f, 4.5f, economy: 120, capacity: 11, links: [13, 16]),
        City(15, "春城", level: 3, 21.5f, -4.5f, economy: 120, capacity: 11, links: [12, 13, 16]),
        City(16, "极东城", level: 2, 29.5f, -4.5f, economy: 100, capacity: 10, links: [14, 15]),
        City(17, "忧城", level: 2, -7.5f, -15.5f, economy: 100, capacity: 10, links: [11, 18, 19]),
        City(18, "秋城", level: 2, 7.5f, -15.5f, economy: 100, capacity: 10, links: [12, 17, 20]),
        City(19, "沙都", level: 3, -7.5f, -20.5f, economy: 120, capacity: 11, links: [17, 20]),
        City(20, "极南城", level: 3, 7.5f, -20.5f, economy: 120, capacity: 11, links: [18, 19]),
    ];

    /// <summary>
    /// Each of the 28 linked pairs has one road, written once with the lower id first.
    /// LivedIn.PutArmiesOnTheRoads takes a neighbour from the links and needs a road between the
    /// two, so a new link needs a row here. All these roads are straight, and their single point is
    /// the position of the second city; moving a city means moving the points that repeat it.
    /// </summary>
    public override List<RoadPathModel> GetDefaultRoadList() => LayRoads(
    [
        (1, 2, [new(7.5f, 20.5f)]),
        (1, 3, [new(-7.5f, 15.5f)]),
        (2, 4, [new(7.5f, 15.5f)]),
        (3, 4, [new(7.5f, 15.5f)]),
        (3, 9, [new(-7.5f, 4.5f)]),
        (4, 10, [new(7.5f, 4.5f)]),
        (5, 6, [new(-21.5f, 4.5f)]),
        (5, 7, [new(-29.5f, -4.5f)]),
        (6, 8, [new(-21.5f, -4.5f)]),
        (6, 9, [new(-7.5f, 4.5f)]),
        (7, 8, [new(-21.5f, -4.5f)]),
        (8, 11, [new(-7.5f, -4.5f)]),
        (9, 10, [new(7.5f, 4.5f)]),
        (9, 11, [new(-7.5f, -4.5f)]),
        (10, 12, [new(7.5f, -4.5f)]),
        (10, 13, [new(21.5f, 4.5f)]),
        (11, 12, [new(7.5f, -4.5f)]),
        (11, 17, [new(-7.5f, -15.5f)]),
        (12, 15, [new(21.5f, -4.5f)]),
        (12, 18, [new(7.5f, -15.5f)]),
        (13, 14, [new(29.5f, 4.5f)]),
        (13, 15, [new(21.5f, -4.5f)]),
        (14, 16, [new(29.5f, -4.5f)]),
        (15, 16, [new(29.5f, -4.5f)]),
        (17, 18, [new(7.5f, -15.5f)]),
        (17, 19, [new(-7.5f, -20.5f)]),
        (18, 20, [new(7.5f, -20.5f)]),
        (19, 20, [new(7.5f, -20.5f)]),
    ]);

    /// <summary>
    /// Points come in pairs, the one further left first, and carry no city or road id, so moving a
    /// city does not move them.
    /// </summary>
    public override List<List<Vector2>> GetDefaultBoatPosition() =>
    [
        [new(-5.52f, -11.12f), new(5.52f, -11.12f)],
        [new(-5.52f, 11.12f), new(5.52f, 11.12f)],
        [new(-31.49f, 8.91f), new(-20, 11.12f)],
        [new(-24.93f, -8.86f), new(-15.52f, -8.86f)],
        [new(15.57f, -9.03f), new(28.57f, -9.03f)],
        [new(15.54f, 11.08f), new(27.54f, 11.08f)],
    ];

    /// <summary>
    /// The id is not looked at: any value gets the same setup, never null, with an empty second
    /// list.
    /// </summary>
    protected override Setup? FindSetup(string jubenid) => new(GetCityListFor1(), []);

    /// <summary>
    /// Cities 9 to 12 are left out on purpose of the split, being the centre. Each realm gets two
    /// cities of level 3 and two of level 2, an economy of 440 in all, so changing one city's
    /// figures or owner upsets an even start.
    /// </summary>
    private static List<TCity> GetCityListFor1() =>
    [
        .. Realm(1, capitals: [1], others: [2, 3, 4]), // 雪王
        .. Realm(2, capitals: [5], others: [6, 7, 8]), // 火王
        .. Realm(3, capitals: [14], others: [13, 15, 16]), // 木王
        .. Realm(4, capitals: [19], others: [17, 18, 20]), // 沙王
    ];
}
