/*
 * Holds the factions, city graph, boat positions and single opening setup of one scenario.
 * FindSetup pairs the city ownership from GetCityListFor1 with the placements from
 * GetJiangLingListFor1. Both refer to the factions and cities defined here by number, so
 * renumbering a row means updating the setup as well.
 */
using static Harvengard.Model.Scenarios.MapRows;

namespace Harvengard.Model.Scenarios;

/// <summary>The legend map: Zhou rises against Shang, with immortals on both sides.</summary>
public sealed partial class ShangZhouConfig : MapConfig
{
    /// <summary>
    /// Ids 1 to 7 each own one Realm row in the setup. The Nobody entry has no Realm row there, and
    /// each faction is given a different colour.
    /// </summary>
    public override List<TShiLi> GetDefaultShiLiList() =>
    [
        Faction(GameConfig.Nobody, "无人", GameConfig.grey),
        Faction(1, "周", GameConfig.green),
        Faction(2, "商", GameConfig.blue),
        Faction(3, "东夷", GameConfig.red),
        Faction(4, "鬼方", GameConfig.chengse),
        Faction(5, "羌", GameConfig.yellow),
        Faction(6, "庸", GameConfig.qingse),
        Faction(7, "蜀", GameConfig.zise),
    ];

    /// <summary>
    /// Roads are listed from both ends, as with 殷 (9) and 邢 (14), so edit both rows together. 东夷
    /// and 羌 hang on one link each. Level, economy and capacity move in step here: level 1 goes
    /// with 80 and 9, level 4 with 150 and 12. Cities 11, 14, 21 and 22 appear in no Realm row of
    /// the setup.
    /// </summary>
    public override List<TCity> GetDefaultCityList() =>
    [
        City(1, "亳", level: 3, 13.5f, -5.5f, economy: 120, capacity: 11, links: [3, 4, 5]),
        City(2, "崇", level: 2, 2.5f, 2.5f, economy: 100, capacity: 10, links: [3, 7, 8]),
        City(3, "嚣", level: 3, -0.5f, -5.5f, economy: 120, capacity: 11, links: [1, 2, 16, 24]),
        City(4, "棘津", level: 2, 18.5f, 0.5f, economy: 100, capacity: 10, links: [1, 5, 7]),
        City(5, "奄", level: 2, 22.5f, -2.5f, economy: 100, capacity: 10, links: [1, 4, 6]),
        City(6, "东夷", level: 3, 32.5f, -10.5f, economy: 120, capacity: 11, links: [5]),
        City(7, "沫", level: 3, 16.5f, 4.5f, economy: 120, capacity: 11, links: [2, 4, 8]),
        City(8, "朝歌", level: 4, 10.5f, 6.5f, economy: 150, capacity: 12, links: [2, 7, 9, 12]),
        City(9, "殷", level: 4, 7.5f, 10.5f, economy: 150, capacity: 12, links: [8, 10, 12, 13, 14]),
        City(10, "黎", level: 3, -0.5f, 14.5f, economy: 120, capacity: 11, links: [9, 11, 13, 14, 22]),
        City(11, "邗", level: 3, -7.5f, 5.5f, economy: 120, capacity: 11, links: [10, 21, 22]),
        City(12, "沙丘", level: 2, 16.5f, 14.5f, economy: 100, capacity: 10, links: [8, 9, 13]),
        City(13, "邯郸", level: 2, 10.5f, 16.5f, economy: 100, capacity: 10, links: [9, 10, 12, 14]),
        City(14, "邢", level: 3, 7.5f, 20.5f, economy: 120, capacity: 11, links: [9, 10, 13, 15]),
        City(15, "鬼方", level: 1, -1.5f, 29.5f, economy: 80, capacity: 9, links: [14, 22]),
        City(16, "丰京", level: 4, -16.5f, -8.5f, economy: 150, capacity: 12, links: [3, 19, 20, 24]),
        City(17, "周原", level: 3, -33.5f, -5.5f, economy: 120, capacity: 11, links: [18, 19, 23, 25]),
        City(18, "岐下", level: 3, -28.5f, -8.5f, economy: 120, capacity: 11, links: [17, 19]),
        City(19, "程", level: 2, -23.5f, -6.5f, economy: 100, capacity: 10, links: [16, 17, 18, 20]),
        City(20, "毕", level: 1, -18.5f, -4.5f, economy: 80, capacity: 9, links: [16, 19, 21]),
        City(21, "虞", level: 2, -14.5f, 1.5f, economy: 100, capacity: 10, links: [11, 20]),
        City(22, "唐", level: 1, -9.5f, 21.5f, economy: 80, capacity: 9, links: [10, 11, 15]),
        City(23, "羌", level: 1, -38.5f, 6.5f, economy: 80, capacity: 9, links: [17]),
        City(24, "庸", level: 2, -8.5f, -21.5f, economy: 100, capacity: 10, links: [3, 16, 25]),
        City(25, "蜀", level: 1, -33.5f, -29.5f, economy: 80, capacity: 9, links: [17, 24]),
    ];

    /// <summary>
    /// Every pair keeps one y for both points and puts the smaller x first; the first spans 5
    /// units, from 28.33 to 33.33.
    /// </summary>
    public override List<List<Vector2>> GetDefaultBoatPosition() =>
    [
        [new(28.33f, 29.83f), new(33.33f, 29.83f)],
        [new(-0.07f, -29.69f), new(6.77f, -29.69f)],
        [new(32.69f, -25.48f), new(36.69f, -25.48f)],
    ];

    /// <summary>
    /// Any id other than exactly "1", null included, yields null before either list is built. A
    /// further setup needs its own pair of list methods and a branch here.
    /// </summary>
    protected override Setup? FindSetup(string jubenid) => jubenid == "1" ? new(GetCityListFor1(), GetJiangLingListFor1()) : null;
}
