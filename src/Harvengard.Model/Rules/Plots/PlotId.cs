namespace Harvengard.Model.Rules;

/// <summary>The plot choices. Each has the number of the achievement that its campaign can earn.</summary>
public static class PlotId
{
    /// <summary>Liu Bei and the seizing of Jingzhou.</summary>
    public const string RenYiHuangShu = "28";

    /// <summary>Yuan Shu and the imperial seal.</summary>
    public const string ZhongShiHuangDi = "29";

    /// <summary>Zhang Jue and the immortal's book.</summary>
    public const string DaXianLiangShi = "30";

    /// <summary>Sun Ce and the Qiao sisters.</summary>
    public const string JiangDongXiaoBaWang = "31";

    /// <summary>The fate of Daji.</summary>
    public const string HongYanHuoShui = "38";

    /// <summary>Wu's betrayal of Liu Bei.</summary>
    public const string SanZuDingLi = "40";
}
