/*
 * Holds the skill table in code and answers lookups by id: the skill itself, its coloured name and
 * the combat power it adds. GetSkillById builds the whole table anew and picks the row whose id
 * matches; GetSkillFontById goes through it and falls back to a fixed text when there is no such
 * row. GetSkillZhanLiById does not read the table but goes by id ranges alone: 19 gives 500, 20
 * gives 800, and 27 gives 1000, as would 28, which has no row. Those ranges follow the colour
 * tiers of the rows, so a skill's id also settles its power.
 */
namespace Harvengard.Model.Core;

/// <summary>The skills that generals carry into battle.</summary>
public static class SkillConfig
{
    /// <summary>Skill ids run from 1 to this.</summary>
    public const int Count = 27;

    /// <summary>
    /// Builds a new list of new skill objects on each call, so a caller may change what it gets
    /// without altering a later lookup, at the price of building 27 rows even to find one name. Ids
    /// are unique and run without a gap up to Count, a separate constant that must be raised
    /// together with a new row. The skillcode repeats the id padded to three digits, so 7 has
    /// "007". Only row 6 sets hurt; the others keep what TSkill starts with. Cblue and Cgreen rows
    /// end at 19, so one added as 28 would count for 1000 power, not 500.
    /// </summary>
    public static List<TSkill> GetDefaultSkillList() =>
    [
        new() { id = 1, skillcode = "001", color = GameConfig.Cblue, name = "砺锋铸甲", cd = 10, des = "每次释放可以对全体将士增加1点攻击和防御，可以无限叠加" },
        new() { id = 2, skillcode = "002", color = GameConfig.Cblue, name = "冰箭连发", cd = 12, des = "释放数枚冰箭，对敌人造成伤害，并冰冻效果" },
        new() { id = 3, skillcode = "003", color = GameConfig.Cblue, name = "疾风瞬影", cd = 15, des = "提高将领所属士兵的移动速度" },
        new() { id = 4, skillcode = "004", color = GameConfig.Cblue, name = "金光甲阵", cd = 15, des = "释放大型防御护盾，持续数秒，自身无敌。防御护盾内将士防御增加，可叠加" },
        new() { id = 5, skillcode = "005", color = GameConfig.Cgreen, name = "烈火剑气", cd = 12, des = "挥出一圈火焰剑气，对周围敌人造成伤害" },
        new() { id = 6, skillcode = "006", color = GameConfig.Cgreen, name = "画戟一击", cd = 12, hurt = 100, des = "奋力挥出戟法之光，对前方周围敌人造成重大伤害" },
        new() { id = 7, skillcode = "007", color = GameConfig.Cgreen, name = "喝断当阳", cd = 12, des = "爆发强大力量，对周围敌人造成伤害，并晕眩" },
        new() { id = 8, skillcode = "008", color = GameConfig.Cgreen, name = "剑韵护体", cd = 14, des = "释放数道剑韵在周围环绕，持续数秒，对接触的敌人造成伤害" },
        new() { id = 9, skillcode = "009", color = GameConfig.Cblue, name = "五行遁术", cd = 11, des = "可以将将领所属的士兵，传送到任意地点" },
        new() { id = 10, skillcode = "010", color = GameConfig.Cblue, name = "落月箭法", cd = 3, des = "释放落月箭，对敌方单体造成伤害" },
        new() { id = 11, skillcode = "011", color = GameConfig.Cgreen, name = "冰刺突袭", cd = 13, des = "召唤多个冰锥，从地面刺出，对小范围敌人造成伤害，附带冰冻" },
        new() { id = 12, skillcode = "012", color = GameConfig.Cgreen, name = "寒芒枪法", cd = 13, des = "发出一道寒芒枪光，向前方移动，对轨迹上敌人造成伤害" },
        new() { id = 13, skillcode = "013", color = GameConfig.Cblue, name = "逆命夺魂", cd = 25, des = "可以对本部战亡的士兵复活" },
        new() { id = 14, skillcode = "014", color = GameConfig.Cblue, name = "画地为域", cd = 18, des = "召唤四方困阵，将敌人困在其中不能出圈，并伴随晕眩效果，持续数秒" },
        new() { id = 15, skillcode = "015", color = GameConfig.Cblue, name = "惑心乱志", cd = 16, des = "对敌方将领使用，若成功，则敌方将领及所属将士，当场归降我方" },
        new() { id = 16, skillcode = "016", color = GameConfig.Cblue, name = "小励军令", cd = 13, des = "对所属本部将士恢复生命" },
        new() { id = 17, skillcode = "017", color = GameConfig.Cgreen, name = "万法不侵", cd = 11, des = "释放后，将领及其部属士兵，在数秒内无视技能。" },
        new() { id = 18, skillcode = "018", color = GameConfig.Cgreen, name = "太极气宗", cd = 11, des = "对敌方多个区域释放太极气宗，造成小范围区域伤害" },
        new() { id = 19, skillcode = "019", color = GameConfig.Cgreen, name = "国色天香", cd = 20, des = "对敌方全体将士魅惑，50%成功率，受到魅惑的将士晕眩数秒" },
        new() { id = 20, skillcode = "020", color = GameConfig.Cchengse, name = "大励军令", cd = 2, des = "对单体恢复生命，7次后对全体将士恢复生命" },
        new() { id = 21, skillcode = "021", color = GameConfig.Cchengse, name = "蔽日箭阵", cd = 17, des = "释放大量飞箭，对射中的敌人造成攻击" },
        new() { id = 22, skillcode = "022", color = GameConfig.Cchengse, name = "悬河泻水", cd = 21, des = "召唤大水计谋，对敌方较大区域造成伤害" },
        new() { id = 23, skillcode = "023", color = GameConfig.Cchengse, name = "陨石天命", cd = 23, des = "召唤数枚火焰陨石，对敌方分散区域造成伤害" },
        new() { id = 24, skillcode = "024", color = GameConfig.Cchengse, name = "天雷怒劫", cd = 21, des = "召唤数道雷光，对敌人单体造成高额伤害" },
        new() { id = 25, skillcode = "025", color = GameConfig.Cchengse, name = "乾坤剑阵", cd = 22, des = "召唤数枚宝剑，对敌人造成区域集中伤害" },
        new() { id = 26, skillcode = "026", color = GameConfig.Cchengse, name = "十面埋伏", cd = 24, des = "召唤数名埋伏的弓箭手加入战场" },
        new() { id = 27, skillcode = "027", color = GameConfig.Czise, name = "奇门遁甲", cd = 19, des = "对敌方将领释放，成功后锁定敌将技能数秒，并每秒减少生命。" },
    ];

    /// <summary>A fresh copy of the skill; null for id 0, which is no skill.</summary>
    public static TSkill? GetSkillById(int id) => GetDefaultSkillList().Find(skill => skill.id == id);

    /// <summary>The skill's name as rich text in its tier's colour.</summary>
    public static string GetSkillFontById(int id) => GetSkillById(id) is { } skill ? CommMethod.Colored(skill.name, skill.color) : "暂无技能";

    /// <summary>The combat power that a skill adds to a general.</summary>
    public static int GetSkillZhanLiById(int id) => id switch
    {
        <= 0 => 0,
        < 20 => 500,
        < 27 => 800,
        _ => 1000,
    };
}
