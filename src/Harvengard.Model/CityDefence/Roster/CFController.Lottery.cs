namespace Harvengard.Model.CityDefence;

// The lottery for new units.
public static partial class CFController
{
    private const int OrdinaryLeastRoll = 25;
    private const int BetterLeastRoll = 65;
    private const int BestRoll = 100;

    private static readonly float[] RangeByType = [12, 7, 20];

    /// <summary>By grade: its least roll, and for each type the bounds of attack and speed, the upper one excluded.</summary>
    private static readonly (string Grade, int LeastRoll, (int Low, int High)[] ByType)[] Prizes =
    [
        (Grade.S, 90, [(10, 15), (5, 10), (3, 7)]),
        (Grade.A, 75, [(9, 12), (3, 7), (3, 6)]),
        (Grade.B, 0, [(7, 10), (3, 6), (3, 5)]),
    ];

    /// <summary>The id for the next unit.</summary>
    public static int GetMaxRandomJiangLingId(CFCunDangData data) => data.soliderList.Select(unit => unit.id).Append(1).Max() + 1;

    /// <summary>Pays for a draw and makes it. The better draw costs an achievement point as well as an ad point.</summary>
    public static string BuyDraw(GlobalManager run, bool isBetter, Random dice, out CFSolider? drawn)
    {
        drawn = null;
        if (GetCFData(run).soliderList.Count >= ChengFangConfig.MaxSolider)
            return $"将领最大上线为{ChengFangConfig.MaxSolider}名！";
        int achievementPoints = isBetter ? 1 : 0;
        string refusal = run.AdRewards.Change(counters =>
            counters.adcount <= 0 ? "广告点数不足！<br>可前往首页->礼包广告模块页面，获取广告点。"
            : isBetter && counters.chengjiucount <= 0 ? "成就点数不足！<br>可通过完成剧本成就，获得成就点数。"
            : Pay(counters, 1, achievementPoints));
        if (refusal.Length > 0)
            return refusal;

        drawn = CFChouJiang(run, isBetter ? BetterLeastRoll : OrdinaryLeastRoll, dice);
        if (drawn is not null)
            return "";
        run.AdRewards.Change(counters => Pay(counters, -1, -achievementPoints));
        return DataManager.SaveFailed;
    }

    /// <summary>Draws a unit into the roster, rolling its quality from <paramref name="min"/>; null when saving fails.</summary>
    public static CFSolider? CFChouJiang(GlobalManager run, int min, Random dice)
    {
        int roll = dice.GetRandomIntNumber(min, BestRoll + 1);
        int leixing = dice.GetRandomIntNumber(DefenderType.Archer, DefenderType.Catapult + 1);
        var prize = Prizes.First(prize => roll >= prize.LeastRoll);
        var (low, high) = prize.ByType[leixing - 1];
        var data = GetCFData(run);
        var unit = new CFSolider
        {
            id = GetMaxRandomJiangLingId(data),
            leixing = leixing,
            pinzhi = prize.Grade,
            range = RangeByType[leixing - 1],
            gongji = dice.GetRandomIntNumber(low, high),
            sudu = dice.GetRandomIntNumber(low, high),
            maxsudu = roll,
            name = RandomGenerals.Name(dice),
        };
        data.soliderList.Add(unit);
        return SaveCFData(run, data) ? unit : null;
    }

    private static string Pay(TAdLiBao counters, int adPoints, int achievementPoints)
    {
        counters.adcount = AdRewards.Sum(counters.adcount, -adPoints);
        counters.chengjiucount = AdRewards.Sum(counters.chengjiucount, -achievementPoints);
        return "";
    }
}
