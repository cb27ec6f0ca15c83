/*
 * Holds the help viewer's texts and pairs each with its key in GetHelpList. Page joins lines into
 * one text, and Numbered builds a numbered block that goes into a page as a single argument. The
 * texts are made once, when the class is first used, and the skills page reads SkillConfig at that
 * moment. An exception there would make the whole class unusable, not just that page.
 */
namespace Harvengard.Model.Core;

/// <summary>The seven pages of the help viewer, in plain text.</summary>
public static class HelpConfig
{
    /// <summary>
    /// These two keys are named constants so that other code can ask for their page; the remaining
    /// keys are literals in GetHelpList.
    /// </summary>
    public const string Overview = "GaiKuang";
    public const string Battlefield = "ZhanChang";

    /// <summary>
    /// The counts, such as twelve troop types and twenty-seven skills, are fixed text and must be
    /// edited by hand when the catalogues change.
    /// </summary>
    public static readonly string gaikuang = Page(
        "游戏简介：",
        "《Harvengard3》是一款半即时战斗的策略游戏，分为军事与内政两部分。内政每月一次，处理完毕便回到军事；军事包括剧本地图上的征伐与战场上的厮杀。最终的目标，是一统天下。",
        "",
        "难度：",
        "开局时可以自选难度。本作整体难度较高，初来乍到的主公不妨从低难度起步，循序渐进。",
        "",
        "游戏特色：",
        Numbered(
            "形貌各异的将领与城池风光", "十二种兵种", "二十七种将领技能", "丰富的道具与武器", "战场上的守城与攻城地形",
            "科技树", "大司农府的市场与屯田", "各官署均可任命主官", "可以跨越多座城池的行军路线"));

    public static readonly string neizheng = Page(
        "内政设有八处官署：丞相府、武库、太常寺、尚方监、五兵曹、廷尉府、吏曹、大司农府。每处可任命一名主官，主官的政务越高，官署的各项数值越好。",
        "",
        "丞相府：",
        "主官可提高每月的收益，以及对敌城施计的成功率。在此查看本月事宜、执行内政方针，也可迁都。",
        "",
        "武库：",
        "主官可提高锻造的成功率。在此锻造、出售和打造武器。",
        "",
        "太常寺：",
        "主官可使道具的价格得到折扣。在此买卖道具。",
        "",
        "尚方监：",
        "在此升级科技，获得各种加成。",
        "",
        "五兵曹：",
        "在此训练5级以下的将领，迅速提升等级。",
        "",
        "廷尉府：",
        "主官可提高劝降的成功率。俘虏关押于此，可以劝其归降。",
        "",
        "吏曹：",
        "主官可使每月前来的人才更多。在野将领在此出现，也在此招募。",
        "",
        "大司农府：",
        "主官可提高屯田的收益。在此兑换钱粮；屯田种下的粮草，三个月后连同收益一并收割；市场可以买卖货物，价格每月涨落。");

    public static readonly string junshi = Page(
        "征战：",
        "军事在剧本地图上展开，城池、将领、士兵、战场与技能都关乎胜负，目标是消灭所有敌对势力。",
        Numbered(
            "点击城池或部队，即可打开相应的操作。",
            "选定城池与将领，征兵之后，便可向敌城出征。",
            "部队在地图上行军，抵达目标或遭敌军阻截时，进入战场交战。"),
        "",
        "城池：",
        "城池有商业、农业、城防三项数值，其中城防关系到战事。攻城之前，可先用计谋削弱敌城；地形同样不可轻视。",
        "",
        "将领：",
        "将领的属性有统帅、政务、武力、智力、体力、忠诚和技能。",
        "",
        "兵种：",
        "民兵，轻剑士，盾牌，长戟，重甲，飞锤，弓箭，火雷，藤甲，骑兵，骑射，投石车");

    public static readonly string zhanchang = Page(
        "布阵：",
        "把上方的将领拖到下方的格子里。12个格子对应战场上的12个位置，阵型可以自由安排。",
        "",
        "军阵加成：",
        Numbered(
            "以主将的统帅为基数：加攻=统帅 * 0.05，加防=统帅 * 0.03",
            "以参谋的智力为基数：加体力=智力*0.18",
            "每名将领的本部士兵另有加成：(将领统帅+将领武力)*0.02"),
        "",
        "撤退：",
        "战前撤退，可能遭到敌军追击而折损兵力；战斗中撤退的将领，有较小的几率被俘。",
        "",
        "军令：",
        Numbered(
            "军阵直线目标：向指定地点进军，攻击途中进入范围的敌人。",
            "军阵脱战移动：不理会敌人，径直移动到指定地点。",
            "全军待机：全军原地待命，攻击范围之内的敌人。",
            "军阵自动突击：除军阵最后的一名将领外，各自寻找目标突击。",
            "全军自动突击：所有将士各自寻找目标突击。",
            "全军撤退：所有将士无视地形，撤出战场。"),
        "两种移动军令可以反复下达，借以变换阵型，包围敌军。");

    /// <summary>
    /// The brackets pass one collection to Page, which allows the skill lines to be spread in after
    /// the fixed ones. A skill's name and des follow SkillConfig, while its note comes from
    /// SkillNote.
    /// </summary>
    public static readonly string jineng = Page(
    [
        "冷却缩减：",
        Numbered(
            "尚方令可以缩短冷却的秒数：（尚方令的政务-80）*0.02",
            "将领自身的属性也能缩短冷却：（1 -（统帅+武力+智力）*0.025*0.01）* 原冷却时间，系数最低为0.85"),
        "",
        "技能一览：",
        .. SkillConfig.GetDefaultSkillList().Select(skill => $"{skill.name}：{skill.des}{SkillNote(skill.id)}"),
    ]);

    /// <summary>
    /// The thirty basic weapons match the entries of GameConfig.GetDefaultWuQiList, but nothing
    /// keeps the number in step.
    /// </summary>
    public static readonly string wuqi = Page(
        "种类：",
        "武器分为左手、右手、头饰、铠甲四类，可以增加将领的统帅、武力、智力、体力和防御。基础武器共有三十种，通过打造和探索获得。",
        "",
        "锻造：",
        Numbered(
            "锻造可以提升武器的等级，最高10级。",
            "品质分为S、A、B、C，品质不同，锻造时增加的数值也不同。",
            "每次升级都有机会觉醒新的加成，因此一件武器可以增加多项属性。"));

    public static readonly string daoju = Page(
        "道具共分四类，可以在太常寺购买，也可以通过探索获得。",
        "",
        "兵符：",
        "使将领能够改换所带的兵种。",
        "",
        "法则：",
        "提升将领的属性，包括经验书、智慧法则、武韵法则和炼体法则。",
        "",
        "技能书：",
        "替换将领现有的技能，而不是再添一个。",
        "",
        "辅助道具：",
        Numbered(
            "宝物珍玩：提高将领的忠诚。",
            "天地快递：非卖品。每个存档开局自带一个，此外每局最多还能从礼包中获得一个。"));

    /// <summary>
    /// The list and its models are new on each call, while the texts are shared.
    /// </summary>
    public static List<HelpModel> GetHelpList() =>
    [
        new() { key = Overview, neirong = gaikuang },
        new() { key = "NeiZheng", neirong = neizheng },
        new() { key = "JunShi", neirong = junshi },
        new() { key = Battlefield, neirong = zhanchang },
        new() { key = "JiNeng", neirong = jineng },
        new() { key = "WuQi", neirong = wuqi },
        new() { key = "DaoJu", neirong = daoju },
    ];

    /// <summary>
    /// Tells which attribute drives a skill, by skill id; unlisted ids add nothing to their line.
    /// These notes are kept by hand, so a new skill or a changed formula needs an edit here.
    /// </summary>
    private static string SkillNote(int id) => id switch
    {
        2 or 10 or 11 or 18 or 21 or 22 or 25 => "（攻击按武力、智力中较高者计算）",
        23 => "（攻击和陨石数量按武力、智力中较高者计算）",
        24 => "（攻击和雷光数量按武力、智力中较高者计算）",
        5 or 6 or 7 or 8 or 12 => "（攻击按武力计算）",
        16 or 20 => "（按智力计算）",
        17 or 19 => "（持续时间按武力、智力中较高者计算）",
        26 => "（伏兵数量按武力、智力中较高者计算）",
        27 => "（智力越高，越容易成功）",
        _ => "",
    };

    /// <summary>
    /// An empty argument gives a blank line between sections.
    /// </summary>
    private static string Page(params string[] lines) => string.Join("\r\n", lines);

    /// <summary>
    /// Numbers from 1, since the index starts at 0: "A" and "B" give "1.", a tab and A, then "2.",
    /// a tab and B.
    /// </summary>
    private static string Numbered(params string[] items) => Page([.. items.Select((item, i) => $"{i + 1}.\t{item}")]);
}
