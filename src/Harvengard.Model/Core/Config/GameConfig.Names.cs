namespace Harvengard.Model.Core;

// What troop types, grades and states are called, and how they rank.
public static partial class GameConfig
{
    /// <summary>The troop types from the front of a formation to its rear.</summary>
    public static readonly IReadOnlyList<int> bingzhongOrder =
    [
        TroopType.Cavalry, TroopType.HeavyArmour, TroopType.Shield, TroopType.Rattan, TroopType.Militia, TroopType.Swordsman,
        TroopType.Halberd, TroopType.Hammer, TroopType.FireBomb, TroopType.Archer, TroopType.HorseArcher, TroopType.Catapult,
    ];

    private static readonly (string Name, string PinYin)[] TroopNames =
    [
        ("民兵", "minbing"),
        ("轻剑士", "qingjianshi"),
        ("盾牌", "dunpai"),
        ("长戟", "changji"),
        ("重甲", "zhongjia"),
        ("飞锤", "feichui"),
        ("弓箭", "gongjian"),
        ("火雷", "huolei"),
        ("藤甲", "tengjia"),
        ("骑兵", "qibing"),
        ("骑射", "qishe"),
        ("投石车", "toushiche"),
    ];

    public static string GetBingZhongNameById(int bingzhongId) => TroopNames.ElementAtOrDefault(bingzhongId - 1).Name ?? "";

    public static string GetBingZhongPinYinById(int bingzhongId) => TroopNames.ElementAtOrDefault(bingzhongId - 1).PinYin ?? "";

    /// <summary>A general's status as rich text.</summary>
    public static string GetJiangLingZhuangTaiById(int statusId) => statusId switch
    {
        GeneralStatus.Free => "正常",
        GeneralStatus.Captive => "<color=yellow>俘虏</color>",
        _ => "",
    };

    /// <summary>A grade's rank, from 5 for S to 1 for D.</summary>
    public static int GetPinzhiValue(string? pinzhi) => pinzhi switch
    {
        Grade.S => 5,
        Grade.A => 4,
        Grade.B => 3,
        Grade.C => 2,
        Grade.D => 1,
        _ => 0,
    };

    /// <summary>A grade as rich text in its colour.</summary>
    public static string GetPinZhiFontByPinZhi(string pinzhi) => pinzhi switch
    {
        Grade.S => "<color=purple>S</color>",
        Grade.A => "<color=orange>A</color>",
        Grade.B => "<color=green>B</color>",
        Grade.C => "<color=#3E99E5>C</color>",
        Grade.D => "<color=white>D</color>",
        _ => pinzhi,
    };
}
