/*
 * Supplies the tables of a map with factions and city positions but no roads, boats or generals.
 * The inherited lookups call FindSetup first, then lay its rows over a freshly built city list. As
 * the only setup has no rows, no city gains an owner or capital there, and the factions begin
 * without land.
 */
using static Harvengard.Model.Scenarios.MapRows;

namespace Harvengard.Model.Scenarios;

/// <summary>The map in the making, which no scenario uses: its cities are placed, but not yet linked or owned.</summary>
public sealed class ChunQiuConfig : MapConfig
{
    /// <summary>
    /// The third argument is a colour key, which Faction both resolves to a colour and stores as
    /// text in yanse.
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
    /// Setup rows and road ends find a city by its id, so ids must stay unique: LayRoads builds a
    /// dictionary on them and throws on a duplicate.
    /// </summary>
    public override List<TCity> GetDefaultCityList() =>
    [
        Placed(1, "王城", -19.5f, -0.5f),
        Placed(2, "雍", -50.5f, -7.5f),
        Placed(3, "泾阳", -44.5f, -7.5f),
        Placed(4, "栎阳", -38.5f, -6.5f),
        Placed(5, "新绛", -23.5f, 7.5f),
        Placed(6, "曲沃", -23.5f, 1.5f),
        Placed(7, "晋阳", -16.5f, 14.5f),
        Placed(8, "邯郸", -2.5f, 9.5f),
        Placed(9, "郇", -30.5f, 1.5f),
        Placed(10, "智", -30.5f, -3.5f),
        Placed(11, "蓟", 12.5f, 30.5f),
        Placed(12, "临易", 8.5f, 21.5f),
        Placed(13, "武阳", 5.5f, 28.5f),
        Placed(14, "临淄", 27.5f, 12.5f),
        Placed(15, "即墨", 40.5f, 6.5f),
        Placed(16, "阿", 11.5f, 10.5f),
        Placed(17, "郓", 8.5f, 3.5f),
        Placed(18, "曲阜", 22.5f, 2.5f),
        Placed(19, "费", 25.5f, -2.5f),
        Placed(20, "卞", 24.5f, 8.5f),
        Placed(21, "郕", 15.5f, 5.5f),
        Placed(22, "新郑", -10.5f, -2.5f),
        Placed(23, "制", -10.5f, -2.5f),
        Placed(24, "栎", -7.5f, -7.5f),
        Placed(25, "商丘", 6.5f, -6.5f),
        Placed(26, "彭城", 17.5f, -7.5f),
        Placed(27, "陶", 5.5f, -1.5f),
        Placed(28, "帝丘", 2.5f, 3.5f),
        Placed(29, "楚丘", -1.5f, 1.5f),
        Placed(30, "朝歌", -6.5f, 3.5f),
        Placed(31, "陈", 1.5f, -11.5f),
        Placed(32, "州来", 13.5f, -17.5f),
        Placed(33, "郢", -16.5f, -34.5f),
        Placed(34, "陈", 1.5f, -11.5f),
        Placed(35, "蔡", 19.5f, -17.5f),
        Placed(36, "徐", 24.5f, -11.5f),
        Placed(37, "吴", 41.5f, -26.5f),
        Placed(38, "邗", 33.5f, -15.5f),
        Placed(39, "朱方", 33.5f, -21.5f),
        Placed(40, "会稽", 41.5f, -33.5f),
        Placed(41, "琅琊", 37.5f, 3.5f),
        Placed(42, "槜李", 37.5f, -29.5f),
        Placed(43, "莒", 29.5f, 2.5f),
        Placed(44, "绎", 16.5f, 0.5f),
        Placed(45, "淳于", 32.5f, 7.5f),
    ];

    /// <summary>
    /// Agrees with the empty links from Placed; a link added there needs its road here.
    /// </summary>
    public override List<RoadPathModel> GetDefaultRoadList() => [];

    public override List<List<Vector2>> GetDefaultBoatPosition() => [];

    /// <summary>
    /// Key "1" yields all 45 cities unchanged and an empty list of generals; for another key, such
    /// as "2", the null makes GetSetup throw KeyNotFoundException.
    /// </summary>
    protected override Setup? FindSetup(string jubenid) => jubenid == "1" ? new([], []) : null;

    /// <summary>
    /// Commerce and agriculture both start at 120, and each city gets its own empty link list.
    /// </summary>
    private static TCity Placed(int id, string name, float x, float y) =>
        City(id, name, level: 3, x, y, economy: 120, capacity: 11, links: []);
}
