namespace Harvengard.Model.Rules;

/// <summary>What the offices make of the player's stock: the agriculture office's exchange and fields, the market's goods and
/// the workshop's technology.</summary>
public sealed partial class Economy(Campaign campaign)
{
    private const int BaseFarmingRate = 35;
    private const int FarmingMonths = 3;
    private const int HarvestAchievement = 14;

    private CunDangData Data => campaign.cunDangData;

    private string Today => Data.cundangbase.youxishijian;

    /// <summary>What money buys in grain, and grain in money.</summary>
    public static int ExchangeReturn(int paid) => paid / 2;

    /// <summary>Exchanges money for grain, or grain for money.</summary>
    public Outcome Exchange(int money = 0, int grain = 0)
    {
        string refusal = new Treasury(Data).Receive(new Price(ExchangeReturn(grain) - money, ExchangeReturn(money) - grain));
        return refusal == "" ? Outcome.Success("兑换成功!") : Outcome.Failure(refusal);
    }

    /// <summary>Plants grain at today's rate. Returns a refusal or the empty text.</summary>
    public string Plant(int grain)
    {
        string refusal = new Treasury(Data).Pay(new Price(Liang: grain));
        string due = CommMethod.MonthsAfter(Today, FarmingMonths);
        if (refusal == "")
            Data.tuntianList.Add(new TTunTian { shuliang = grain, daoqiriqi = due, lilv = FarmingRate });
        return refusal;
    }

    public bool IsDue(TTunTian field) => CommMethod.IsOnOrAfter(Today, field.daoqiriqi);

    /// <summary>Harvests a field that is due.</summary>
    public Outcome Harvest(GlobalManager run, TTunTian field)
    {
        if (!IsDue(field))
            return Outcome.Failure("屯田尚未到期，无法收割！");
        int harvest = Whole.SaturatingSum(field.shuliang, Whole.Nearest(field.lilv * field.shuliang / 100));
        new Treasury(Data).Receive(new Price(Liang: harvest));
        Data.tuntianList.Remove(field);
        run.Achievements.Credit(HarvestAchievement, campaign);
        return Outcome.Success($"屯田：{field.shuliang}<br>收获：{harvest}");
    }

    /// <summary>The return, in percent, of grain planted today.</summary>
    public float FarmingRate => BaseFarmingRate + new Court(campaign).Merit(GameConfig.ZWDaSiNong, 80, limit: 100 - BaseFarmingRate);
}
