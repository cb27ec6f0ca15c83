namespace Harvengard.Model.CityDefence;

/// <summary>The fixed rules of the city defence: its limits, the wall, the slots and the defenders' tech steps.</summary>
public static class ChengFangConfig
{
    public const int MaxWave = 300;

    /// <summary>The roster's capacity.</summary>
    public const int MaxSolider = 50;

    /// <summary>The places behind the wall; a catapult takes two.</summary>
    public const int MaxRenKou = 15;

    public const int MaxWallHp = 1000;

    /// <summary>The line that enemies walk to and aim at.</summary>
    public const float WallX = -10.5f;

    /// <summary>The slot number of a unit that is not placed.</summary>
    public const int Unplaced = 0;

    private static readonly float[] SlotColumns = [-12, -15, -18];
    private static readonly float[] SlotRows = [5, 2, -1, -4, -7];

    public static List<CFTeJi> GetTeJiListFor1() => Steps("射程+2", "冰箭", "射程+3", "2连射", "射程+4", "3连射", "爆冰刺10%", "爆冰刺30%");

    public static List<CFTeJi> GetTeJiListFor2() => Steps("射程+1", "爆炸范围+0.2", "射程+2", "爆炸范围+0.3", "射程+3", "城墙修复");

    public static List<CFTeJi> GetTeJiListFor3() => Steps("射程+2", "爆炸范围+0.3", "射程+3", "爆炸范围+0.3", "射程+4", "地裂晕眩15%", "分裂爆弹");

    /// <summary>The tech steps of a defender type, in the order in which they are learned.</summary>
    public static List<CFTeJi> GetTeJiListByLeiXing(int leixing) => leixing switch
    {
        DefenderType.Archer => GetTeJiListFor1(),
        DefenderType.FireBomber => GetTeJiListFor2(),
        _ => GetTeJiListFor3(),
    };

    /// <summary>Where the slots lie, from slot 1: column by column away from the wall, each from the top.</summary>
    public static List<Vector2> GetCFWeiZhiPosition() => [.. SlotColumns.SelectMany(x => SlotRows.Select(y => new Vector2(x, y)))];

    /// <summary>The troop type whose figure portrays a defender type.</summary>
    public static int GetTouXiangByLeiXing(int leixing) => leixing switch
    {
        DefenderType.Archer => TroopType.Archer,
        DefenderType.FireBomber => TroopType.FireBomb,
        _ => TroopType.Catapult,
    };

    public static string GetStatusByWeiZhi(int weizhi) => weizhi == Unplaced ? "未上阵" : $"<color=green>在阵 [{weizhi}]</color>";

    private static List<CFTeJi> Steps(params string[] names) => [.. names.Select((name, index) => new CFTeJi(index + 1, name))];
}
