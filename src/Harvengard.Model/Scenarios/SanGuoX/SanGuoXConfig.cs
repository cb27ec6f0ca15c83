/*
 * Supplies the map data for one scenario: a city graph, boat positions and the opening state of
 * each setup. Factions and generals come from a wrapped SanGuoConfig, while cities and boats are
 * defined here. FindSetup turns a setup id into two lists built by the matching GetCityListForN
 * and GetJiangLingListForN methods, one assigning cities to factions and one placing generals in
 * cities. Those lists refer to factions, generals and cities by bare number, so the numbers must
 * agree with the default lists.
 */
using static Harvengard.Model.Scenarios.MapRows;

namespace Harvengard.Model.Scenarios;

/// <summary>The smaller Three Kingdoms map, with 47 cities and five setups; factions and roster are the grand map's.</summary>
public sealed partial class SanGuoXConfig : MapConfig
{
    /// <summary>
    /// Source of the shared faction and general tables. A change to those tables in SanGuoConfig
    /// therefore reaches this map too, and the ids used in its setups have to stay valid there.
    /// </summary>
    private readonly SanGuoConfig grandMap = new();

    /// <summary>
    /// The first argument of each Realm and Garrison row is an id from this list; the five setups
    /// use ids from 1 to 38.
    /// </summary>
    public override List<TShiLi> GetDefaultShiLiList() => grandMap.GetDefaultShiLiList();

    /// <summary>
    /// The bracketed numbers in the Garrison rows are ids from this list, and the setups go as high
    /// as 586. Renumbering a general in the grand map would silently put someone else in these
    /// garrisons.
    /// </summary>
    public override List<TJiangLing> GetDefaultJiangLingList() => grandMap.GetDefaultJiangLingList();

    /// <summary>
    /// Ids run from 1 to 47 in row order, and links hold those ids. Every road is entered at both
    /// ends: 长安 (1) lists 43 and 汉中 (43) lists 1, so adding or removing one means editing two rows.
    /// 襄平, 交趾 and 夷州 have a single link, and dropping it would cut them off. Economy and capacity
    /// are written per row, not computed from level, so changing a level leaves them as they were.
    /// </summary>
    public override List<TCity> GetDefaultCityList() =>
    [
        City(1, "长安", level: 4, -14.5f, 16.5f, economy: 150, capacity: 12, links: [2, 3, 43, 47]),
        City(2, "洛阳", level: 4, 1.5f, 18.5f, economy: 150, capacity: 12, links: [1, 3, 4, 19]),
        City(3, "宛城", level: 3, -1.5f, 10.5f, economy: 120, capacity: 11, links: [1, 2, 4, 27]),
        City(4, "许昌", level: 4, 11.5f, 14.5f, economy: 150, capacity: 11, links: [2, 3, 5, 10, 12]),
        City(5, "汝南", level: 3, 22.5f, 8.5f, economy: 120, capacity: 11, links: [4, 9, 10, 27]),
        City(6, "寿春", level: 3, 38.5f, 10.5f, economy: 120, capacity: 11, links: [7, 8, 9, 21]),
        City(7, "下邳", level: 3, 53.5f, 20.5f, economy: 120, capacity: 11, links: [6, 8, 11, 21]),
        City(8, "小沛", level: 2, 45.5f, 18.5f, economy: 100, capacity: 10, links: [6, 7, 9, 11, 13]),
        City(9, "谯", level: 2, 35.5f, 15.5f, economy: 100, capacity: 10, links: [5, 6, 8, 10, 13]),
        City(10, "陈留", level: 2, 20.5f, 18.5f, economy: 100, capacity: 10, links: [4, 5, 9, 13]),
        City(11, "北海", level: 2, 49.5f, 31.5f, economy: 100, capacity: 10, links: [7, 8, 13, 17]),
        City(12, "邺城", level: 4, 16.5f, 30.5f, economy: 150, capacity: 12, links: [4, 13, 18, 19, 20]),
        City(13, "濮阳", level: 3, 31.5f, 25.5f, economy: 120, capacity: 11, links: [8, 9, 10, 11, 12]),
        City(14, "北平", level: 2, 41.5f, 45.5f, economy: 120, capacity: 10, links: [15, 16, 17]),
        City(15, "蓟", level: 3, 27.5f, 45.5f, economy: 120, capacity: 11, links: [14, 17, 18]),
        City(16, "襄平", level: 1, 56.5f, 48.5f, economy: 80, capacity: 9, links: [14]),
        City(17, "南皮", level: 3, 36.5f, 41.5f, economy: 120, capacity: 11, links: [11, 14, 15, 18]),
        City(18, "平原", level: 2, 29.5f, 36.5f, economy: 100, capacity: 10, links: [12, 15, 17]),
        City(19, "河内", level: 2, 7.5f, 24.5f, economy: 100, capacity: 10, links: [2, 12, 20]),
        City(20, "晋阳", level: 1, 5.5f, 36.5f, economy: 80, capacity: 9, links: [12, 19]),
        City(21, "建业", level: 4, 48.5f, 4.5f, economy: 150, capacity: 12, links: [6, 7, 22, 24]),
        City(22, "吴", level: 3, 57.5f, 3.5f, economy: 120, capacity: 11, links: [21, 23]),
        City(23, "会稽", level: 3, 55.5f, -6.5f, economy: 120, capacity: 11, links: [22, 36]),
        City(24, "庐江", level: 2, 38.5f, -4.5f, economy: 100, capacity: 10, links: [21, 25, 29]),
        City(25, "柴桑", level: 3, 29.5f, -9.5f, economy: 120, capacity: 11, links: [24, 29, 31]),
        City(26, "襄阳", level: 4, 0.5f, 0.5f, economy: 150, capacity: 12, links: [27, 28, 29]),
        City(27, "新野", level: 1, 5.5f, 5.5f, economy: 80, capacity: 9, links: [3, 5, 26]),
        City(28, "江陵", level: 3, 3.5f, -6.5f, economy: 120, capacity: 11, links: [26, 29, 30, 31, 38]),
        City(29, "江夏", level: 3, 15.5f, -3.5f, economy: 120, capacity: 11, links: [24, 25, 26, 28]),
        City(30, "武陵", level: 2, -3.5f, -14.5f, economy: 100, capacity: 10, links: [28, 31, 32, 38]),
        City(31, "长沙", level: 3, 10.5f, -18.5f, economy: 120, capacity: 11, links: [25, 28, 30, 32, 33]),
        City(32, "零陵", level: 3, -4.5f, -24.5f, economy: 120, capacity: 11, links: [30, 31, 33]),
        City(33, "桂阳", level: 2, 10.5f, -31.5f, economy: 100, capacity: 10, links: [31, 32, 34]),
        City(34, "南海", level: 2, 14.5f, -42.5f, economy: 100, capacity: 10, links: [33, 35, 36]),
        City(35, "交趾", level: 1, -12.5f, -45.5f, economy: 80, capacity: 9, links: [34]),
        City(36, "临川", level: 2, 45.5f, -26.5f, economy: 100, capacity: 10, links: [23, 34, 37]),
        City(37, "夷州", level: 1, 54.5f, -44.5f, economy: 80, capacity: 9, links: [36]),
        City(38, "永安", level: 2, -21.5f, -6.5f, economy: 100, capacity: 10, links: [28, 30, 39]),
        City(39, "江州", level: 3, -34.5f, -7.5f, economy: 120, capacity: 11, links: [38, 40, 41, 42]),
        City(40, "成都", level: 4, -46.5f, -3.5f, economy: 150, capacity: 12, links: [39, 41, 42]),
        City(41, "建宁", level: 1, -48.5f, -22.5f, economy: 80, capacity: 9, links: [39, 40]),
        City(42, "梓潼", level: 2, -38.5f, 3.5f, economy: 100, capacity: 10, links: [39, 40, 43, 44]),
        City(43, "汉中", level: 3, -25.5f, 7.5f, economy: 120, capacity: 11, links: [1, 42, 47]),
        City(44, "武都", level: 2, -48.5f, 10.5f, economy: 100, capacity: 10, links: [42, 45]),
        City(45, "天水", level: 2, -46.5f, 16.5f, economy: 100, capacity: 10, links: [44, 46, 47]),
        City(46, "西凉", level: 3, -55.5f, 23.5f, economy: 120, capacity: 11, links: [45, 47]),
        City(47, "安定", level: 1, -31.5f, 21.5f, economy: 80, capacity: 9, links: [1, 43, 45, 46]),
    ];

    /// <summary>
    /// Each inner list is a pair of points with the same y and the smaller x first. The second
    /// pair, for instance, runs from x 21.89 to 30.89 at y -6.56, a span of 9.
    /// </summary>
    public override List<List<Vector2>> GetDefaultBoatPosition() =>
    [
        [new(12.45f, 0), new(18.45f, 0)],
        [new(21.89f, -6.56f), new(30.89f, -6.56f)],
        [new(47.22f, -1.56f), new(52.22f, -1.56f)],
        [new(46.51f, -5.65f), new(51.51f, -5.65f)],
        [new(5.25f, -14.42f), new(7.25f, -14.42f)],
        [new(50.45f, 41.08f), new(55.45f, 41.08f)],
    ];

    /// <summary>
    /// Only the matching arm runs, so one setup's lists are built per call. Matching is exact, so
    /// "01", "6" or null gives null. Both lists in an arm must come from the same setup, because
    /// each garrison stands in a city its own faction holds there: in "4" faction 1 holds city 27
    /// and its generals are in 27, while in "5" they are in 28 and 29.
    /// </summary>
    protected override Setup? FindSetup(string jubenid) => jubenid switch
    {
        "1" => new(GetCityListFor1(), GetJiangLingListFor1()),
        "2" => new(GetCityListFor2(), GetJiangLingListFor2()),
        "3" => new(GetCityListFor3(), GetJiangLingListFor3()),
        "4" => new(GetCityListFor4(), GetJiangLingListFor4()),
        "5" => new(GetCityListFor5(), GetJiangLingListFor5()),
        _ => null,
    };
}
