/*
 * Describes a map of 26 cities on two land masses, with its factions, roads, boat points and
 * starting owners. The city table is the base: its ids are used again by the links, the road ends
 * and the realms, and its coordinates fix where the road corners must lie. The realms in turn
 * refer to the faction ids. Each member returns newly built lists, so the only thing to keep in
 * step is the tables themselves.
 */
using static Harvengard.Model.Scenarios.MapRows;

namespace Harvengard.Model.Scenarios;

/// <summary>A fantasy map of Britain and Ireland, shared out among four parties.</summary>
public sealed class YingGuoConfig : MapConfig
{
    /// <summary>
    /// Each faction from 1 to 4 has one realm in GetCityListFor1. The row for nobody has none,
    /// because every city starts with an owner.
    /// </summary>
    public override List<TShiLi> GetDefaultShiLiList() =>
    [
        Faction(GameConfig.Nobody, "无人", GameConfig.grey),
        Faction(1, "盟约派", GameConfig.green),
        Faction(2, "保王党", GameConfig.red),
        Faction(3, "议会军", GameConfig.blue),
        Faction(4, "爱同盟", GameConfig.yellow),
    ];

    /// <summary>
    /// The two land masses are joined by just two links, 9 to 22 and 19 to 20; without both, cities
    /// 20 to 26 could not be reached from the rest. Cities 1 and 26 are dead ends with a single
    /// link. Level does not settle the other figures: city 4 has an economy of 150 and a capacity
    /// of 12, while the other cities of level 4 have 120 and 11.
    /// </summary>
    public override List<TCity> GetDefaultCityList() =>
    [
        City(1, "普利茅斯", level: 3, -5.5f, -33.5f, economy: 100, capacity: 10, links: [2]),
        City(2, "埃克塞特", level: 3, 4.5f, -33.5f, economy: 100, capacity: 10, links: [1, 3, 7]),
        City(3, "朴茨茅斯", level: 3, 14.5f, -33.5f, economy: 100, capacity: 10, links: [2, 4, 5, 7]),
        City(4, "伦敦", level: 4, 27.5f, -31.5f, economy: 150, capacity: 12, links: [3, 5, 6]),
        City(5, "牛津", level: 4, 20.5f, -28.5f, economy: 120, capacity: 11, links: [3, 4, 7, 8]),
        City(6, "诺里奇", level: 3, 30.5f, -23.5f, economy: 100, capacity: 10, links: [4, 10]),
        City(7, "巴斯", level: 3, 9.5f, -25.5f, economy: 100, capacity: 10, links: [2, 3, 5, 8, 9, 11]),
        City(8, "什鲁斯伯里", level: 3, 15.5f, -21.5f, economy: 100, capacity: 10, links: [5, 7, 10, 11]),
        City(9, "切斯特", level: 3, 0.5f, -18.5f, economy: 100, capacity: 10, links: [7, 11, 22]),
        City(10, "赫尔", level: 3, 23.5f, -16.5f, economy: 100, capacity: 10, links: [6, 8, 11, 12]),
        City(11, "曼彻斯特", level: 3, 9.5f, -15.5f, economy: 100, capacity: 10, links: [7, 8, 9, 10, 12]),
        City(12, "约克", level: 3, 18.5f, -9.5f, economy: 100, capacity: 10, links: [10, 11, 13]),
        City(13, "纽卡斯尔", level: 3, 18.5f, 0.5f, economy: 100, capacity: 10, links: [12, 14]),
        City(14, "爱丁堡", level: 4, 15.5f, 9.5f, economy: 120, capacity: 11, links: [13, 15]),
        City(15, "格拉斯哥", level: 4, 12.5f, 20.5f, economy: 120, capacity: 11, links: [14, 16, 17, 18, 19]),
        City(16, "珀斯", level: 3, 24.5f, 21.5f, economy: 100, capacity: 10, links: [15, 17]),
        City(17, "阿伯丁", level: 3, 20.5f, 30.5f, economy: 100, capacity: 10, links: [15, 16, 18]),
        City(18, "因弗内斯", level: 3, 7.5f, 33.5f, economy: 100, capacity: 10, links: [15, 17, 19]),
        City(19, "斯特灵", level: 3, -1.5f, 18.5f, economy: 100, capacity: 10, links: [15, 18, 20]),
        City(20, "贝尔法斯特", level: 3, -15.5f, 18.5f, economy: 100, capacity: 10, links: [19, 21, 22]),
        City(21, "德里", level: 3, -21.5f, 11.5f, economy: 100, capacity: 10, links: [20, 22, 23, 24]),
        City(22, "纽里", level: 3, -8.5f, 8.5f, economy: 100, capacity: 10, links: [9, 20, 21, 23]),
        City(23, "都柏林", level: 4, -18.5f, 0.5f, economy: 120, capacity: 11, links: [21, 22, 25]),
        City(24, "戈尔韦", level: 3, -29.5f, 5.5f, economy: 100, capacity: 10, links: [21, 25]),
        City(25, "利默里克", level: 3, -23.5f, 0.5f, economy: 100, capacity: 10, links: [23, 24, 26]),
        City(26, "科克", level: 4, -25.5f, -7.5f, economy: 120, capacity: 11, links: [25]),
    ];

    /// <summary>
    /// Every leg runs level or upright, so each corner shares one coordinate with the point before
    /// it, and the last one with the far city. From city 3 at (14.5, -33.5) to city 4 at (27.5,
    /// -31.5) the road goes right to x 20.5, up to y -31.5, then right again. Roads may share a
    /// stretch: 18 to 19 follows 15 to 18 backwards to (4.5, 20.5), then joins 15 to 19. Moving a
    /// city means checking the corners of all its roads, and each of the 41 links needs its one row
    /// here.
    /// </summary>
    public override List<RoadPathModel> GetDefaultRoadList() => LayRoads(
    [
        (1, 2, [new(4.5f, -33.5f)]),
        (2, 3, [new(14.5f, -33.5f)]),
        (2, 7, [new(9.5f, -33.5f)]),
        (3, 4, [new(20.5f, -33.5f), new(20.5f, -31.5f)]),
        (3, 5, [new(20.5f, -33.5f)]),
        (3, 7, [new(9.5f, -33.5f)]),
        (4, 5, [new(20.5f, -31.5f)]),
        (4, 6, [new(27.5f, -23.5f)]),
        (5, 7, [new(20.5f, -25.5f)]),
        (5, 8, [new(20.5f, -25.5f), new(15.5f, -25.5f)]),
        (6, 10, [new(30.5f, -16.5f)]),
        (7, 8, [new(15.5f, -25.5f)]),
        (7, 9, [new(9.5f, -18.5f)]),
        (7, 11, [new(9.5f, -15.5f)]),
        (8, 10, [new(15.5f, -16.5f)]),
        (8, 11, [new(15.5f, -15.5f)]),
        (9, 11, [new(9.5f, -18.5f)]),
        (9, 22, [new(0.5f, 8.5f)]),
        (10, 11, [new(15.5f, -16.5f), new(15.5f, -15.5f)]),
        (10, 12, [new(23.5f, -9.5f)]),
        (11, 12, [new(9.5f, -9.5f)]),
        (12, 13, [new(18.5f, 0.5f)]),
        (13, 14, [new(18.5f, 4.5f), new(15.5f, 4.5f)]),
        (14, 15, [new(15.5f, 13.5f), new(12.5f, 13.5f)]),
        (15, 16, [new(20.5f, 20.5f), new(20.5f, 21.5f)]),
        (15, 17, [new(20.5f, 20.5f)]),
        (15, 18, [new(4.5f, 20.5f), new(4.5f, 33.5f)]),
        (15, 19, [new(1.5f, 20.5f), new(1.5f, 18.5f)]),
        (16, 17, [new(20.5f, 21.5f)]),
        (17, 18, [new(20.5f, 33.5f)]),
        (18, 19, [new(4.5f, 33.5f), new(4.5f, 20.5f), new(1.5f, 20.5f), new(1.5f, 18.5f)]),
        (19, 20, [new(-15.5f, 18.5f)]),
        (20, 21, [new(-21.5f, 18.5f)]),
        (20, 22, [new(-15.5f, 14.5f), new(-12.5f, 14.5f), new(-12.5f, 11.5f), new(-8.5f, 11.5f)]),
        (21, 22, [new(-18.5f, 11.5f), new(-18.5f, 8.5f)]),
        (21, 23, [new(-18.5f, 11.5f)]),
        (21, 24, [new(-29.5f, 11.5f)]),
        (22, 23, [new(-18.5f, 8.5f)]),
        (23, 25, [new(-23.5f, 0.5f)]),
        (24, 25, [new(-23.5f, 5.5f)]),
        (25, 26, [new(-25.5f, 0.5f)]),
    ]);

    /// <summary>
    /// Three pairs, each on one height with the left point first. They are free coordinates that
    /// match no city or road corner, so they must be checked by eye when the map changes.
    /// </summary>
    public override List<List<Vector2>> GetDefaultBoatPosition() =>
    [
        [new(-0.54f, 13.45f), new(6.54f, 13.45f)],
        [new(2.68f, 1.18f), new(7.68f, 1.18f)],
        [new(-11.9f, -3.16f), new(-6.9f, -3.16f)],
    ];

    /// <summary>
    /// One opening serves every id passed in, so a second scenario on this map would need a choice
    /// made here.
    /// </summary>
    protected override Setup? FindSetup(string jubenid) => new(GetCityListFor1(), []);

    /// <summary>
    /// All 26 cities appear exactly once, and a city moved between realms must leave its old list.
    /// The shares are uneven: faction 2 has nine cities and an economy of 920, faction 3 five and
    /// 550, factions 1 and 4 six and 640 each. City 1 is cut off from the rest of faction 3, as its
    /// only link leads to city 2 of faction 2, while city 22 gives faction 2 a foothold across the
    /// water through its link to city 9.
    /// </summary>
    private static List<TCity> GetCityListFor1() =>
    [
        .. Realm(1, capitals: [15], others: [14, 16, 17, 18, 19]), // 盟约派
        .. Realm(2, capitals: [5], others: [2, 7, 8, 9, 11, 12, 13, 22]), // 保王党
        .. Realm(3, capitals: [4], others: [1, 3, 6, 10]), // 议会军
        .. Realm(4, capitals: [23], others: [20, 21, 24, 25, 26]), // 爱同盟
    ];
}
