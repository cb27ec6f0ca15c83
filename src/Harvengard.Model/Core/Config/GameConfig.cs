namespace Harvengard.Model.Core;

/// <summary>The game's constants, small formulas and catalogues.</summary>
public static partial class GameConfig
{
    public const int DaysPerMonth = 30;

    /// <summary>The faction that owns the empty cities.</summary>
    public const int Nobody = 0;

    // Caps of commerce, agriculture and defences in a city of level 4.
    public const int MaxShangYe = 1000;
    public const int MaxNongYe = 1000;
    public const int MaxChengFang = 1000;

    public const int MaxJiangLingLevel = 10;

    // How much of the map the camera may show: half its view's height, in map units.
    public const int NearestView = 5;
    public const int UsualView = 9;
    public const int FarthestView = 20;

    /// <summary>The price of scouting an army or a city.</summary>
    public const int ZhenChaJiaGe = 10;

    // Prices of the tricks on an enemy city: rumour, sabotage, poison.
    public const int JMYaoYanQian = 50;
    public const int JMYaoYanBaoShi = 1;
    public const int JMPoHuaiQian = 50;
    public const int JMPoHuaiBaoShi = 1;
    public const int JMTouDuQian = 50;
    public const int JMTouDuBaoShi = 1;

    // Full scale of a general's attribute bars.
    public const int MaxTongShuai = 150;
    public const int MaxWuLi = 200;
    public const int MaxTiLi = 1000;
    public const int MaxZhiLi = 200;
    public const int MaxZhengWu = 200;
    public const int MaxFangYu = 100;

    // Money and grain for each troop conscripted.
    public const int ZhengBingQianPer = 30;
    public const int ZhengBingLiangPer = 20;

    // Grain for each troop and each general of an expedition.
    public const int ChuZhengLiangPer = 10;
    public const int ChuZhengLiangJLPer = 15;

    /// <summary>The base monthly gem income.</summary>
    public const int SBaoShi = 10;

    /// <summary>The mark for no position.</summary>
    public static readonly Vector2 nullVector = new(99999, 99999);

    /// <summary>The points of formation cells 1 to 12 on the left side: three rows, each from the rear to the front.</summary>
    public static readonly IReadOnlyList<Vector2> ZhenXingWeiZhiList =
    [
        new(-16.5f, 5.5f), new(-12.5f, 5.5f), new(-8.5f, 5.5f), new(-3, 5.5f),
        new(-16.5f, 0.6f), new(-12.5f, 0.6f), new(-8.5f, 0.6f), new(-3, 0.6f),
        new(-16.5f, -4.6f), new(-12.5f, -4.6f), new(-8.5f, -4.6f), new(-3, -4.6f),
    ];

    /// <summary>The experience that a general needs to leave a level.</summary>
    public static int GetJingYanShangXianByLevel(int level) => level switch
    {
        MaxJiangLingLevel => 999999,
        < 2 => level * 200,
        _ => (int)(level * 200 * 1.2f),
    };

    /// <summary>The cap of a city's commerce, agriculture or defences at its level.</summary>
    public static int GetMaxCityShuZhiByLevel(int level, int max) => max + 150 * (level - 4);

    /// <summary>The most troops that a general of this level may lead.</summary>
    public static int GetMaxBingLiByLevel(int level) => level + (level == MaxJiangLingLevel ? 5 : 4);
}
