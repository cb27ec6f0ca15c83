/*
 * Lists the scenarios a campaign can start from and finds one by map type, by id, or by map and
 * juben together. The table is written out in GetJuBenMapList and built again on each call, so a
 * change made to a returned entry does not reach later lookups. The map of an entry is one of the
 * map keys that MapByName accepts, and its juben is the text that picks a setup within that map.
 * Lookups for a single scenario give null when nothing matches.
 */
namespace Harvengard.Model.Core;

// The scenarios that a campaign can start from.
public static partial class GameConfig
{
    /// <summary>
    /// The entries of one map repeat its cityCount, zoom, tileMap and bounds, so a change to the
    /// map must be made in each: five entries for SanGuoX and four for SanGuo. Bounds need not be
    /// centred on zero: SanGuo runs from -96 to 78 across and from -67 to 80 upwards. The gameTime
    /// is text of the form year.month, with a minus for years before the common era, so "195.12" is
    /// the twelfth month of 195 and "-1050.3" the third month of 1050 BC. Read as a decimal number,
    /// months 1 and 10 would look the same.
    /// </summary>
    public static List<TJuBenMap> GetJuBenMapList() =>
    [
        new() { id = 1, paixu = 1, type = MapTypeSanGuo, name = "黄巾之乱[大]", gameTime = "184.2", zhuti = "三国史诗<br>[大]", map = JBSanGuoX, juben = "1", cityCount = 47, zoom = 23, tileMap = "TileBgSanGuoX", maxX = 60, maxY = 50, minX = -60, minY = -50, description = "苍天已死,黄天当立,岁在甲子,天下大吉", tip = "东汉末年，桓、灵无道，灾祸不断，生灵涂炭。天下群雄割据，战火纷纷。白骨露于野，千里无鸡鸣。从184年至280年，持续了96年的战乱时代。" },
        new() { id = 2, paixu = 2, type = MapTypeSanGuo, name = "黄巾之乱[巨]", gameTime = "184.2", zhuti = "三国史诗<br>[巨]", map = JBSanGuo, juben = "1", cityCount = 74, zoom = 28, tileMap = "TileBgSanGuo", maxX = 78, maxY = 80, minX = -96, minY = -67, description = "苍天已死,黄天当立,岁在甲子,天下大吉", tip = "东汉末年，桓、灵无道，灾祸不断，生灵涂炭。天下群雄割据，战火纷纷。白骨露于野，千里无鸡鸣。从184年至280年，持续了96年的战乱时代。" },
        new() { id = 3, paixu = 3, type = MapTypeSanGuo, name = "董卓祸乱[大]", gameTime = "189.5", zhuti = "三国史诗<br>[大]", map = JBSanGuoX, juben = "2", cityCount = 47, zoom = 23, tileMap = "TileBgSanGuoX", maxX = 60, maxY = 50, minX = -60, minY = -50, description = "郿坞追欢凭吕布，长安宴寝拥娇羞", tip = "公元189年，灵帝驾崩，何进密召董卓率军入京，诛杀宦官。然而董卓入京后，却废少帝，独揽大权，暴虐专横，开启了东汉末年的动荡局面。" },
        new() { id = 34, paixu = 4, type = MapTypeSanGuo, name = "董卓祸乱[巨]", gameTime = "189.5", zhuti = "三国史诗<br>[巨]", map = JBSanGuo, juben = "2", cityCount = 74, zoom = 28, tileMap = "TileBgSanGuo", maxX = 78, maxY = 80, minX = -96, minY = -67, description = "郿坞追欢凭吕布，长安宴寝拥娇羞", tip = "公元189年，灵帝驾崩，何进密召董卓率军入京，诛杀宦官。然而董卓入京后，却废少帝，独揽大权，暴虐专横，开启了东汉末年的动荡局面。" },
        new() { id = 5, paixu = 5, type = MapTypeSanGuo, name = "群雄割据[大]", gameTime = "195.12", zhuti = "三国史诗<br>[大]", map = JBSanGuoX, juben = "3", cityCount = 47, zoom = 23, tileMap = "TileBgSanGuoX", maxX = 60, maxY = 50, minX = -60, minY = -50, description = "江山如画，一时多少豪杰", tip = "关东联军讨伐董卓失败！诸侯各有异心，天下局势剧烈动荡，群雄割据的格局开始形成。各方势力拥兵自重，以待天下！" },
        new() { id = 6, paixu = 6, type = MapTypeSanGuo, name = "群雄割据[巨]", gameTime = "195.12", zhuti = "三国史诗<br>[巨]", map = JBSanGuo, juben = "3", cityCount = 74, zoom = 28, tileMap = "TileBgSanGuo", maxX = 78, maxY = 80, minX = -96, minY = -67, description = "江山如画，一时多少豪杰", tip = "关东联军讨伐董卓失败！诸侯各有异心，天下局势剧烈动荡，群雄割据的格局开始形成。各方势力拥兵自重，以待天下！" },
        new() { id = 7, paixu = 7, type = MapTypeSanGuo, name = "赤壁之战[大]", gameTime = "208.8", zhuti = "三国史诗<br>[大]", map = JBSanGuoX, juben = "4", cityCount = 47, zoom = 23, tileMap = "TileBgSanGuoX", maxX = 60, maxY = 50, minX = -60, minY = -50, description = "羽扇纶巾，谈笑间，樯橹灰飞烟灭", tip = "公元208年，曹操挟一统北方之威，挥军南下。刘表濒危，其内暗流涌动。刘备孤城新野拒守，孙权隔岸观望，形式岌岌可危！" },
        new() { id = 8, paixu = 8, type = MapTypeSanGuo, name = "赤壁之战[巨]", gameTime = "208.8", zhuti = "三国史诗<br>[巨]", map = JBSanGuo, juben = "4", cityCount = 74, zoom = 28, tileMap = "TileBgSanGuo", maxX = 78, maxY = 80, minX = -96, minY = -67, description = "羽扇纶巾，谈笑间，樯橹灰飞烟灭", tip = "公元208年，曹操挟一统北方之威，挥军南下。刘表濒危，其内暗流涌动。刘备孤城新野拒守，孙权隔岸观望，形式岌岌可危！" },
        new() { id = 9, paixu = 9, type = MapTypeSanGuo, name = "荆州风云[大]", gameTime = "209.3", zhuti = "三国史诗<br>[大]", map = JBSanGuoX, juben = "5", cityCount = 47, zoom = 23, tileMap = "TileBgSanGuoX", maxX = 60, maxY = 50, minX = -60, minY = -50, description = "赤壁烟销汉帜扬，荆襄九郡动玄黄", tip = "公元208年，曹操赤壁败北，荆州裂土分疆。曹操北归许昌重整旗鼓。天下鼎足之势初现，江淮烽火未熄！" },
        new() { id = 101, paixu = 101, type = MapTypeLiShi, name = "封神之战", gameTime = "-1050.3", zhuti = "商周传说<br>[中]", map = JBShangZhou, juben = "1", cityCount = 25, zoom = 15, tileMap = "TileBgShangZhou", maxX = 40, maxY = 30, minX = -40, minY = -30, description = "让百世传颂，神的逍遥！", tip = "公元前1050年，商纣王恃强凌弱之威，统治摇摇欲坠。周文王于羑里含恨而逝，其子姬发继位隐忍待发。殷商内部分崩离析，八百诸侯人心思变，形式一触即发！" },
        new() { id = 201, paixu = 201, type = MapTypeHuanXiang, name = "风中的翅膀", gameTime = "3020.6", zhuti = "幻想剧本<br>[小]", map = JBWingsInWind, juben = "1", cityCount = 10, zoom = 8, tileMap = "TileBgWings", maxX = 27, maxY = 20, minX = -27, minY = -20, description = "一羽凌云，思念漫天", tip = "" },
        new() { id = 202, paixu = 202, type = MapTypeHuanXiang, name = "四极岛", gameTime = "3020.6", zhuti = "幻想剧本<br>[中]", map = JBSiJi, juben = "1", cityCount = 20, zoom = 10, tileMap = "TileBgSiJi", maxX = 30, maxY = 25, minX = -30, minY = -25, description = "沧溟深处立嵯峨，一掌孤悬镇碧波", tip = "" },
        new() { id = 203, paixu = 203, type = MapTypeHuanXiang, name = "极西之地", gameTime = "3020.6", zhuti = "幻想剧本<br>[中]", map = JBYingGuo, juben = "1", cityCount = 26, zoom = 15, tileMap = "TileBgYingGuo", maxX = 35, maxY = 35, minX = -35, minY = -35, description = "旧日的欢乐已被放逐，躺倒在坟墓里", tip = "" },
    ];

    /// <summary>The scenarios of one map type; all of them for the empty text.</summary>
    public static List<TJuBenMap> GetJuBenMapListByType(string type) => GetJuBenMapList().FindAll(m => type == "" || m.type == type);

    /// <summary>
    /// Both parts are needed because juben restarts at "1" on each map: "1" with SanGuoX is the
    /// scenario with id 1, and "1" with SanGuo is the one with id 2. The first match wins, so a
    /// pair must not occur twice. Passing the list in lets a caller do several lookups without
    /// building the table each time.
    /// </summary>
    public static TJuBenMap? GetJuBenMapByMapListAndJuBenId(List<TJuBenMap> maplist, string map, string jubenid) =>
        maplist.Find(m => m.map == map && m.juben == jubenid);

    /// <summary>
    /// Builds the whole table for one lookup; with a list already at hand, the method above spares
    /// that.
    /// </summary>
    public static TJuBenMap? GetJuBenMapByMapNameAndJuBenId(string map, string jubenid) =>
        GetJuBenMapByMapListAndJuBenId(GetJuBenMapList(), map, jubenid);

    /// <summary>
    /// Needs no map, since ids are unique across the whole table; a new entry must keep them so, or
    /// only the first would be found.
    /// </summary>
    public static TJuBenMap? GetJuBenMapByMapId(int mapid) => GetJuBenMapList().Find(m => m.id == mapid);
}
