/*
 * Supplies the catalogues of equipment and items, and converts between a skill and the item that
 * teaches it. Both catalogue methods build new objects on each call, so a caller can change
 * entries without touching the next caller's. The item list is eighteen fixed entries followed by
 * one book, made by SkillBook, for each skill in SkillDefinitions.All. Ids are split at
 * SkillBookBase: skill 5 has book 23, and SkillOfBook turns 23 back into 5. A fixed item with id
 * 19 would be read as the book of skill 1.
 */
using System.Globalization;
using Harvengard.Model.Battle;

namespace Harvengard.Model.Core;

// The kinds of equipment and of item.
public static partial class GameConfig
{
    /// <summary>The book of skill N is the item with this id plus N.</summary>
    public const int SkillBookBase = 18;

    /// <summary>
    /// The lxid values run from 1 to 30 without a gap, and each tupian is "wq" plus the lxid, so
    /// the two must be kept in step. Entries form families of five that share a slot: two for the
    /// head (1 to 10), two for the right hand (11 to 20), one for the left hand (21 to 25) and one
    /// for the centre (26 to 30). The main bonus climbs within a family: addwl goes from 1 to 5
    /// over 11 to 15, and addtl from 10 to 50 over 26 to 30. Bonuses not named keep the defaults of
    /// TWuQi.
    /// </summary>
    public static List<TWuQi> GetDefaultWuQiList() =>
    [
        new() { lxid = 1, name = "皮帽", tupian = "wq1", leixing = WQHead, pinzhi = "", addts = 1, addfy = 1 },
        new() { lxid = 2, name = "铁盔", tupian = "wq2", leixing = WQHead, pinzhi = "", addts = 2, addfy = 2 },
        new() { lxid = 3, name = "金盔", tupian = "wq3", leixing = WQHead, pinzhi = "", addts = 3, addfy = 1 },
        new() { lxid = 4, name = "狰面盔", tupian = "wq4", leixing = WQHead, pinzhi = "", addts = 4, addfy = 1 },
        new() { lxid = 5, name = "陨星之盔", tupian = "wq5", leixing = WQHead, pinzhi = "", addts = 5, addfy = 1 },
        new() { lxid = 6, name = "木冠", tupian = "wq6", leixing = WQHead, pinzhi = "", addts = 1, addzl = 1 },
        new() { lxid = 7, name = "金冠", tupian = "wq7", leixing = WQHead, pinzhi = "", addts = 2, addzl = 1 },
        new() { lxid = 8, name = "墨玉冠", tupian = "wq8", leixing = WQHead, pinzhi = "", addts = 3, addzl = 1 },
        new() { lxid = 9, name = "凌云冠", tupian = "wq9", leixing = WQHead, pinzhi = "", addts = 4, addzl = 1 },
        new() { lxid = 10, name = "王者之冠", tupian = "wq10", leixing = WQHead, pinzhi = "", addts = 5, addzl = 1 },
        new() { lxid = 11, name = "铁剑", tupian = "wq11", leixing = WQRight, pinzhi = "", addwl = 1 },
        new() { lxid = 12, name = "金剑", tupian = "wq12", leixing = WQRight, pinzhi = "", addwl = 2 },
        new() { lxid = 13, name = "七星剑", tupian = "wq13", leixing = WQRight, pinzhi = "", addwl = 3 },
        new() { lxid = 14, name = "青钢剑", tupian = "wq14", leixing = WQRight, pinzhi = "", addwl = 4 },
        new() { lxid = 15, name = "倚天神剑", tupian = "wq15", leixing = WQRight, pinzhi = "", addwl = 5 },
        new() { lxid = 16, name = "道德经", tupian = "wq16", leixing = WQRight, pinzhi = "", addzl = 1 },
        new() { lxid = 17, name = "鬼谷遗书", tupian = "wq17", leixing = WQRight, pinzhi = "", addzl = 2 },
        new() { lxid = 18, name = "孙子兵法", tupian = "wq18", leixing = WQRight, pinzhi = "", addzl = 3 },
        new() { lxid = 19, name = "太平要术", tupian = "wq19", leixing = WQRight, pinzhi = "", addzl = 4 },
        new() { lxid = 20, name = "混沌天书", tupian = "wq20", leixing = WQRight, pinzhi = "", addzl = 5 },
        new() { lxid = 21, name = "木盾", tupian = "wq21", leixing = WQLeft, pinzhi = "", addfy = 1 },
        new() { lxid = 22, name = "铁盾", tupian = "wq22", leixing = WQLeft, pinzhi = "", addfy = 2 },
        new() { lxid = 23, name = "河图盾", tupian = "wq23", leixing = WQLeft, pinzhi = "", addfy = 3 },
        new() { lxid = 24, name = "镇岳盾", tupian = "wq24", leixing = WQLeft, pinzhi = "", addfy = 4 },
        new() { lxid = 25, name = "龙鳞之盾", tupian = "wq25", leixing = WQLeft, pinzhi = "", addfy = 5 },
        new() { lxid = 26, name = "皮甲", tupian = "wq26", leixing = WQCenter, pinzhi = "", addtl = 10, addfy = 1 },
        new() { lxid = 27, name = "鳞甲", tupian = "wq27", leixing = WQCenter, pinzhi = "", addtl = 20, addfy = 1 },
        new() { lxid = 28, name = "玄龟甲", tupian = "wq28", leixing = WQCenter, pinzhi = "", addtl = 30, addfy = 1 },
        new() { lxid = 29, name = "山岳甲", tupian = "wq29", leixing = WQCenter, pinzhi = "", addtl = 40, addfy = 1 },
        new() { lxid = 30, name = "天劫甲胄", tupian = "wq30", leixing = WQCenter, pinzhi = "", addtl = 50, addfy = 1 },
    ];

    /// <summary>Every kind of item, with the number that a new campaign holds.</summary>
    public static List<TDaoJu> GetDefauleDaoJuList() =>
    [
        new() { id = 1, name = "民兵兵符", tupian = "1minbing", count = 1, qian = 50, baoshi = 1, des = "使用后，将领获得民兵兵符" },
        new() { id = 2, name = "轻剑士兵符", tupian = "2qingjianshi", count = 1, qian = 50, baoshi = 1, des = "使用后，将领获得轻剑士兵符" },
        new() { id = 3, name = "盾牌兵符", tupian = "3dunpai", count = 1, qian = 50, baoshi = 1, des = "使用后，将领获得盾牌兵符" },
        new() { id = 4, name = "长戟兵符", tupian = "4changji", count = 1, qian = 50, baoshi = 1, des = "使用后，将领获得长戟兵符" },
        new() { id = 5, name = "重甲兵符", tupian = "5zhongjia", count = 1, qian = 50, baoshi = 1, des = "使用后，将领获得重甲兵符" },
        new() { id = 6, name = "飞锤兵符", tupian = "6feichui", count = 1, qian = 50, baoshi = 1, des = "使用后，将领获得飞锤兵符" },
        new() { id = 7, name = "弓箭兵符", tupian = "7gongjian", count = 1, qian = 50, baoshi = 2, des = "使用后，将领获得弓箭兵符" },
        new() { id = 8, name = "火雷兵符", tupian = "8huolei", count = 1, qian = 100, baoshi = 2, des = "使用后，将领获得火雷兵符" },
        new() { id = 9, name = "藤甲兵符", tupian = "9tengjia", count = 1, qian = 100, baoshi = 3, des = "使用后，将领获得藤甲兵符" },
        new() { id = 10, name = "骑兵兵符", tupian = "10qibing", count = 1, qian = 100, baoshi = 5, des = "使用后，将领获得骑兵兵符" },
        new() { id = 11, name = "骑射兵符", tupian = "11qishe", count = 1, qian = 100, baoshi = 10, des = "使用后，将领获得骑射兵符" },
        new() { id = 12, name = "投石车兵符", tupian = "12toushiche", count = 1, qian = 200, baoshi = 8, des = "使用后，将领获得投石车兵符" },
        new() { id = 13, name = "经验书", tupian = "13jingyanshu", count = 1, qian = 100, baoshi = 3, des = "使用后，将领获得200点经验" },
        new() { id = 14, name = "天地快递", tupian = "14tianshen", count = 1, des = "战场使用，可以召唤天地快递攻击敌军" },
        new() { id = 15, name = "智慧法则", tupian = "15zhihui", qian = 300, baoshi = 20, des = "使用后，将领智力永久增加1点" },
        new() { id = 16, name = "武韵法则", tupian = "16wuyun", qian = 300, baoshi = 20, des = "使用后，将领武力永久增加1点" },
        new() { id = 17, name = "炼体法则", tupian = "17lianti", qian = 300, baoshi = 20, des = "使用后，将领体力永久增加10点" },
        new() { id = 18, name = "宝物珍玩", tupian = "18baowu", qian = 300, baoshi = 10, des = "使用后，增加将领忠诚20点" },
        .. SkillDefinitions.All.Select(SkillBook),
    ];

    /// <summary>The skill that an item teaches, if it is a skill book.</summary>
    public static SkillDefinition? SkillOfBook(int itemId) => itemId > SkillBookBase ? SkillDefinitions.Find(itemId - SkillBookBase) : null;

    /// <summary>The item id of a skill's book.</summary>
    public static int BookOf(SkillDefinition skill) => SkillBookBase + skill.Id;

    /// <summary>
    /// Turns one skill into its item, so a skill added to SkillDefinitions.All joins the catalogue
    /// without an edit here. Skill 7 gives id 25 (18 + 7) and tupian "skill007"; the format pads to
    /// three digits but does not cut a longer number. The invariant culture keeps that text the
    /// same under any system language. The count is not set, as for items 15 to 18, whereas items 1
    /// to 14 start with 1. The price comes from skill.Book, and des is shared by the books because
    /// each replaces the general's skill and destroys the old one.
    /// </summary>
    private static TDaoJu SkillBook(SkillDefinition skill) => new()
    {
        id = BookOf(skill),
        name = skill.Name,
        tupian = "skill" + skill.Id.ToString("000", CultureInfo.InvariantCulture),
        qian = skill.Book.Money,
        baoshi = skill.Book.Gems,
        des = "使用后，将领技能替换为此技能，原技能销毁",
    };
}
