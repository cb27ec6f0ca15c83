namespace Harvengard.Model.Rules;

// The agriculture office: exchange, and grain put into the fields.
public static partial class GameController
{
    private const int BaseFarmingRate = 35;
    private const int FarmingMonths = 3;
    private const int HarvestAchievement = 14;

    /// <summary>What money buys in grain, and grain in money.</summary>
    public static int GetDuiHuanReturn(int paid) => paid / 2;

    /// <summary>Exchanges money for grain, or grain for money.</summary>
    public static Outcome DuiHuan(CunDangData data, int qian = 0, int liang = 0)
    {
        string refusal = new Treasury(data).Receive(new Price(GetDuiHuanReturn(liang) - qian, GetDuiHuanReturn(qian) - liang));
        return refusal == "" ? Outcome.Success("兑换成功!") : Outcome.Failure(refusal);
    }

    /// <summary>Plants grain at today's rate. Returns a refusal or the empty text.</summary>
    public static string TunTian(TCunDang cd, CunDangData data, int liang)
    {
        string refusal = new Treasury(data).Pay(new Price(Liang: liang));
        string due = GetDaoQiRiQiByRiQiAndYue(data.cundangbase.youxishijian, FarmingMonths);
        if (refusal == "")
            data.tuntianList.Add(new TTunTian { shuliang = liang, daoqiriqi = due, lilv = GetTunTianLiLv(cd, data) });
        return refusal;
    }

    public static bool IsTunTianDue(CunDangData data, TTunTian field) => IsNianYueDaYue(data.cundangbase.youxishijian, field.daoqiriqi);

    /// <summary>Harvests a field that is due.</summary>
    public static Outcome ShouGe(GlobalManager run, CunDangData data, TTunTian field)
    {
        if (!IsTunTianDue(data, field))
            return Outcome.Failure("屯田尚未到期，无法收割！");
        int harvest = SaturatingSum(field.shuliang, Nearest(field.lilv * field.shuliang / 100));
        new Treasury(data).Receive(new Price(Liang: harvest));
        data.tuntianList.Remove(field);
        run.Achievements.Credit(HarvestAchievement, data);
        return Outcome.Success($"屯田：{field.shuliang}<br>收获：{harvest}");
    }

    /// <summary>The return, in percent, of grain planted today.</summary>
    public static float GetTunTianLiLv(TCunDang cd, CunDangData data) =>
        BaseFarmingRate + MeritAbove(GetZhiWuJiangLing(cd, data, GameConfig.ZWDaSiNong), 80, limit: 100 - BaseFarmingRate);

    /// <summary>The game date <paramref name="yue"/> months after <paramref name="riqi"/>.</summary>
    public static string GetDaoQiRiQiByRiQiAndYue(string riqi, int yue)
    {
        int[] date = CommMethod.GetNianYue(riqi);
        return CommMethod.CalculateDate(date[0], date[1], yue);
    }

    /// <summary>Whether the first date is the same as the second, or later.</summary>
    public static bool IsNianYueDaYue(string bigriqi, string smallriqi) =>
        CommMethod.MonthCount(bigriqi) >= CommMethod.MonthCount(smallriqi);
}
