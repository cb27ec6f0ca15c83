/*
 * Supplies the starting rows for goods, technologies and offices, built anew on each call, so one
 * campaign's changes do not leak into the next. The technologies link by parentid, which names the
 * id of another row: 2, 3, 4 form one chain, as do 9 to 12, 13 to 15, 16 to 17 and 18 to 20. A
 * renumbered row therefore needs its child's parentid changed too. Rows 1, 5 and 8 set no maxlevel
 * and no cost. The effects in des, such as 10% per level, are only text, with no field in the row
 * that holds the figure.
 */
namespace Harvengard.Model.Core;

// A new campaign's market, technology tree and offices.
public static partial class GameConfig
{
    /// <summary>
    /// Both prices start equal in each row, so a new market opens with no rise or fall to show; a
    /// changed jiage needs the same lastjiage to keep that. The zhenfu values differ by good, from
    /// 10 for id 7 to 50 for id 2.
    /// </summary>
    public static List<TShangPin> GetShangPinList() =>
    [
        new() { id = 1, img = "mucai", name = "木材", jiage = 30, lastjiage = 30, zhenfu = 15 },
        new() { id = 2, img = "shuiguo", name = "水果", jiage = 20, lastjiage = 20, zhenfu = 50 },
        new() { id = 3, img = "yaopin", name = "药品", jiage = 35, lastjiage = 35, zhenfu = 30 },
        new() { id = 4, img = "tieqi", name = "铁器", jiage = 20, lastjiage = 20, zhenfu = 15 },
        new() { id = 5, img = "shucai", name = "蔬菜", jiage = 20, lastjiage = 20, zhenfu = 20 },
        new() { id = 6, img = "yuqi", name = "玉器", jiage = 50, lastjiage = 50, zhenfu = 20 },
        new() { id = 7, img = "shicai", name = "石材", jiage = 20, lastjiage = 20, zhenfu = 10 },
        new() { id = 8, img = "roushi", name = "肉食", jiage = 30, lastjiage = 30, zhenfu = 25 },
        new() { id = 9, img = "buliao", name = "布料", jiage = 20, lastjiage = 20, zhenfu = 20 },
    ];

    /// <summary>The technology tree. A row without levels heads a section.</summary>
    public static List<TKeJi> GetKeJiList() =>
    [
        new() { id = 1, name = "资源提升", des = "" },
        new() { id = 2, name = "粮草收益", maxlevel = 5, qian = 300, des = "每级提高10%粮草收益" },
        new() { id = 3, name = "钱币收益", parentid = 2, maxlevel = 5, qian = 400, liang = 200, des = "每级提高10%钱币收益" },
        new() { id = 4, name = "宝石收益", parentid = 3, maxlevel = 5, qian = 500, liang = 500, des = "每级宝石收益+2" },
        new() { id = 5, name = "士兵攻防", des = "" },
        new() { id = 6, name = "士兵攻击", maxlevel = 5, qian = 400, liang = 400, des = "每级士兵攻击+1" },
        new() { id = 7, name = "士兵防御", maxlevel = 5, qian = 450, liang = 450, des = "每级士兵防御+1" },
        new() { id = 8, name = "兵种特技", des = "" },
        new() { id = 9, name = "民兵耕种", maxlevel = 1, qian = 10, liang = 10, des = "每场战斗胜利后，每剩余1民兵，则粮食增加15" },
        new() { id = 10, name = "轻剑闪现", parentid = 9, maxlevel = 1, qian = 500, liang = 500, des = "当目标为骑射时，可以直接闪现到敌军附近" },
        new() { id = 11, name = "盾兵格挡", parentid = 10, maxlevel = 1, qian = 800, liang = 800, des = "盾牌兵具备格挡特技，有35%几率格挡敌人攻击" },
        new() { id = 12, name = "重甲反伤", parentid = 11, maxlevel = 1, qian = 1500, liang = 1500, des = "重甲兵对近战敌人的攻击，反射10%给对方" },
        new() { id = 13, name = "高爆火雷", maxlevel = 1, qian = 800, liang = 800, des = "火雷兵攻击+5" },
        new() { id = 14, name = "飞锤重击", parentid = 13, maxlevel = 1, qian = 800, liang = 800, des = "飞锤兵有30%重击的几率(攻击翻倍)" },
        new() { id = 15, name = "破片火雷", parentid = 14, maxlevel = 1, qian = 1500, liang = 1500, des = "火雷兵爆炸范围+0.5" },
        new() { id = 16, name = "弓箭连弩", maxlevel = 1, qian = 1500, liang = 1500, des = "弓箭兵有50%几率发射两枚箭矢" },
        new() { id = 17, name = "火焰烈箭", parentid = 16, maxlevel = 1, qian = 1500, liang = 1500, des = "弓箭兵发射火焰箭矢，攻击+3" },
        new() { id = 18, name = "骑兵突击", maxlevel = 1, qian = 2000, liang = 2000, des = "骑兵突击特技，可对前方敌人造成伤害" },
        new() { id = 19, name = "骑射神行", parentid = 18, maxlevel = 1, qian = 2000, liang = 2000, des = "骑射移动速度提高100%" },
        new() { id = 20, name = "霹雳炸裂", parentid = 19, maxlevel = 1, qian = 3000, liang = 3000, des = "投石车弹药落地后，产生二次分裂爆炸" },
    ];

    /// <summary>
    /// One row per office, told apart by its zhiwu code alone; other fields keep the defaults of
    /// TZhiWu. A code entered twice would give two rows for the same office, since nothing here
    /// checks for it.
    /// </summary>
    public static List<TZhiWu> GetDefaultZhiWuList() =>
    [
        new() { zhiwu = ZWChengXiang },
        new() { zhiwu = ZWWuKuLing },
        new() { zhiwu = ZWTaiChang },
        new() { zhiwu = ZWShangFangLing },
        new() { zhiwu = ZWWuBing },
        new() { zhiwu = ZWTingWei },
        new() { zhiwu = ZWLiCao },
        new() { zhiwu = ZWDaSiNong },
    ];
}
