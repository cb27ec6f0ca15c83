/*
 * Builds the table of achievements, with ids that run from 1 to 41 in list order. Rows differ in
 * which fields they set: some narrow the map type, map, faction or difficulty, while others leave
 * these at their defaults and state their condition only in the text. The ids are also used as
 * plain numbers elsewhere: CFController credits 33 for winning wave 10 and 35 for wave 50, in step
 * with the texts of those two rows. Renumbering them here alone would credit the wrong
 * achievement.
 */
namespace Harvengard.Model.Core;

// The achievements, without progress.
public static partial class GameConfig
{
    // The scenario id of an achievement that is earned outside campaigns.
    private const int SideMode = 99999;

    /// <summary>
    /// Each call returns new rows, so changes made to one list do not reach the next. The figures
    /// in nandu repeat the percentage in des, and type "1" marks just those rows whose text asks
    /// for an exact difficulty: id 27 needs 72%, while id 37 without it needs at least 78%. Faction
    /// ids depend on the map: shiliid 1 is 刘备 on map 7 but 周 on map 101, so read it together with
    /// mapid. Time limits and required generals, as in ids 18 and 21, stand only in des, so a new
    /// text there changes no field.
    /// </summary>
    public static List<TChengJiu> GetChengJiuList() =>
    [
        new() { id = 1, name = "小试牛刀", adddian = 1, des = "通关任意剧本、势力、难度。" },
        new() { id = 2, name = "初出江湖", nandu = 30, adddian = 1, des = "通关任意剧本和势力，难度不小于30%。" },
        new() { id = 3, name = "稳居一方", nandu = 35, des = "通关剧本城池数量不小于30，难度不小于35%，且选择的势力初始城池数量占比，不能超过30%。" },
        new() { id = 4, name = "神兵利器", adddian = 1, des = "剧本中锻造任意武器至10级，且通关。" },
        new() { id = 5, name = "广告神将", adddian = 1, des = "获得一次广告神将" },
        new() { id = 6, name = "神将封顶", adddian = 1, des = "剧本中任意将领升级至10级，且通关。" },
        new() { id = 7, name = "神级科技", adddian = 1, des = "剧本中将所有科技升满级，且通关。" },
        new() { id = 8, name = "借东风", adddian = 1, des = "剧本中使用一次天地快递的礼包。" },
        new() { id = 9, name = "李白再世", des = "任意条件下通关时，我方阵营有叫李白的将领(神将设置的名称除外)。" },
        new() { id = 10, name = "武器大师", adddian = 1, des = "任意条件下通关时，集齐所有种类的武器。" },
        new() { id = 11, name = "神将召唤", adddian = 1, des = "剧本中使用一次神将卡的礼包。" },
        new() { id = 12, name = "爱兵如子", des = "任意条件下通关时，有过一场零战损的战斗，且敌军将士数量不少于10名。" },
        new() { id = 13, name = "严刑酷吏", adddian = 1, des = "任意条件下通关时，监狱中有35名及以上的在押俘虏。" },
        new() { id = 14, name = "天下粮仓", des = "任意条件下通关时，有过屯田并收割的行动。" },
        new() { id = 15, name = "富甲天下", des = "任意条件下通关时，有过市场贸易的行动。" },
        new() { id = 16, name = "羽之幻想", mtype = MapTypeHuanXiang, mapid = 201, nandu = 35, adddian = 1, adddaoju = 1, des = "选择《风中的翅膀》地图，任意势力，难度不小于35%通关。" },
        new() { id = 17, name = "一羽凌云", mtype = MapTypeHuanXiang, mapid = 201, nandu = 75, jltype = 1, adddian = 1, adddaoju = 1, des = "选择《风中的翅膀》地图，任意势力，难度不小于75%通关。" },
        new() { id = 18, name = "四极之速", mtype = MapTypeHuanXiang, mapid = 202, nandu = 55, jltype = 1, adddian = 1, addwuqi = 1, des = "选择《四极岛》地图，难度不小于55%，且在3个月内通关。" },
        new() { id = 19, name = "汉室可兴", mtype = MapTypeSanGuo, mapid = 1, nandu = 50, jltype = 1, adddian = 1, adddaoju = 1, des = "选择《黄巾之乱[大]》地图，汉献帝势力，难度不小于50%通关。" },
        new() { id = 20, name = "汉室复兴", mtype = MapTypeSanGuo, mapid = 2, nandu = 50, jltype = 1, adddian = 1, addshenjiang = 1, des = "选择《黄巾之乱[巨]》地图，汉献帝势力，难度不小于50%通关。" },
        new() { id = 21, name = "四大美女", mtype = MapTypeSanGuo, nandu = 30, jltype = 1, adddian = 1, adddaoju = 1, des = "选择任意地图及势力，难度不小于30%通关，且通关时候有将领：貂蝉、大乔、小乔、甄宓。" },
        new() { id = 22, name = "四大都督", mtype = MapTypeSanGuo, noshiliid = 6, nandu = 30, jltype = 1, adddian = 1, adddaoju = 1, des = "选择三国剧本地图中非孙权势力，难度不小于30%通关，且通关时候有将领：周瑜、吕蒙、鲁肃、陆逊。" },
        new() { id = 23, name = "五虎上将", mtype = MapTypeSanGuo, noshiliid = 1, nandu = 30, jltype = 1, adddian = 1, addwuqi = 1, des = "选择三国剧本地图中非刘备势力，难度不小于30%通关，且通关时候有将领：关羽、张飞、赵云、马超、黄忠。" },
        new() { id = 24, name = "五子良将", mtype = MapTypeSanGuo, noshiliid = 3, nandu = 30, jltype = 1, adddian = 1, addwuqi = 1, des = "选择三国剧本地图中非曹操势力，难度不小于30%通关，且通关时候有将领：张辽、徐晃、张郃、乐进、于禁。" },
        new() { id = 25, name = "四大智者", mtype = MapTypeSanGuo, nandu = 30, jltype = 1, adddian = 1, adddaoju = 1, des = "选择任意地图及势力，难度不小于30%通关，且通关时候有将领：诸葛亮、司马懿、郭嘉、周瑜。" },
        new() { id = 26, name = "三巨头", mtype = MapTypeSanGuo, nandu = 30, jltype = 1, adddian = 1, addshenjiang = 1, des = "选择任意地图及势力，难度不小于30%通关，且通关时候有将领：刘备、曹操、孙权。" },
        new() { id = 27, name = "长沙玄王", mtype = MapTypeSanGuo, type = "1", shiliid = 26, mapid = 7, nandu = 72, jltype = 1, adddian = 1, addshenjiang = 1, des = "[剧]选择《赤壁之战[大]》地图，韩玄势力，难度等于72%通关。" },
        new() { id = 28, name = "仁义皇叔", mtype = MapTypeSanGuo, type = "1", shiliid = 1, mapid = 7, nandu = 91, jltype = 1, adddian = 1, addshenjiang = 1, des = "[剧]选择《赤壁之战[大]》地图，刘备势力，难度等于91%通关。" },
        new() { id = 29, name = "仲氏皇帝", mtype = MapTypeSanGuo, type = "1", shiliid = 11, mapid = 5, nandu = 77, jltype = 1, adddian = 1, addwuqi = 1, des = "[剧]选择《群雄割据[大]》地图，袁术势力，难度等于77%通关。" },
        new() { id = 30, name = "大贤良师", mtype = MapTypeSanGuo, type = "1", shiliid = 10, mapid = 2, nandu = 52, jltype = 1, adddian = 1, adddaoju = 1, addwuqi = 1, des = "[剧]选择《黄巾之乱[巨]》地图，黄巾军势力，难度等于52%，且1年内通关。" },
        new() { id = 31, name = "江东小霸王", mtype = MapTypeSanGuo, type = "1", shiliid = 8, mapid = 5, nandu = 66, jltype = 1, adddian = 1, adddaoju = 1, des = "[剧]选择《群雄割据[大]》地图，孙策势力，难度等于66%，4个月内占领柴桑、庐江、建业、吴、会稽，并且通关。" },
        new() { id = 32, name = "白马骑射", mtype = MapTypeSanGuo, type = "1", shiliid = 21, mapid = 3, nandu = 95, jltype = 1, adddian = 1, addshenjiang = 1, des = "选择《董卓祸乱[大]》地图，公孙瓒势力，难度等于95%通关。" },
        new() { id = 33, name = "防御初成", mapid = SideMode, des = "防御模式通过第10关。" },
        new() { id = 34, name = "神机妙算", mapid = SideMode, des = "观测模式，成功预测获胜势力。" },
        new() { id = 35, name = "固若金汤", mapid = SideMode, des = "防御模式通过第50关。" },
        new() { id = 36, name = "思念漫天", mtype = MapTypeHuanXiang, mapid = 201, nandu = 100, jltype = 1, adddian = 1, addwuqi = 1, des = "选择《风中的翅膀》地图，任意势力，难度不小于100%通关。" },
        new() { id = 37, name = "古蜀遗风", mtype = MapTypeLiShi, shiliid = 7, mapid = 101, nandu = 78, jltype = 1, adddian = 1, addshenjiang = 1, des = "选择《封神之战》地图，蜀势力，难度不小于78%通关。" },
        new() { id = 38, name = "红颜祸水", mtype = MapTypeLiShi, type = "1", shiliid = 1, mapid = 101, nandu = 88, jltype = 1, adddian = 1, addshenjiang = 1, des = "选择《封神之战》地图，周势力，难度等于88%，按剧情提示通关。" },
        new() { id = 39, name = "锦马超", mtype = MapTypeSanGuo, shiliid = 37, mapid = 9, nandu = 75, jltype = 1, adddian = 1, addshenjiang = 1, des = "选择《荆州风云[大]》地图，马超势力，难度不小于75%通关。" },
        new() { id = 40, name = "三足鼎立", mtype = MapTypeSanGuo, type = "1", shiliid = 1, mapid = 9, nandu = 86, jltype = 1, adddian = 1, addshenjiang = 1, des = "选择《荆州风云[大]》地图，刘备势力，难度等于86%，按剧情提示通关。" },
        new() { id = 41, name = "未尝一败", mtype = MapTypeHuanXiang, mapid = 203, nandu = 50, jltype = 1, adddian = 1, adddaoju = 1, des = "选择《极西之地》地图，任意势力，难度不小于50%，战斗全部胜利且通关。" },
    ];
}
