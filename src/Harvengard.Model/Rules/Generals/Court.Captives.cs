namespace Harvengard.Model.Rules;

// Persuading captives: one attempt for each in a month. Those who yield join in the capital.
public sealed partial class Court
{
    /// <summary>The refusal of whatever would bring a general into the capital when there is none.</summary>
    public const string NoCityRefusal = "我方没有城池可供将领驻扎！";

    public bool WasPersuadedThisMonth(TJiangLing jl) => jl.quanxiangshijian == Data.cundangbase.youxishijian;

    /// <summary>Tries to persuade one captive.</summary>
    public Outcome Persuade(TJiangLing captive)
    {
        if (WasPersuadedThisMonth(captive))
            return Outcome.Failure("本月已经劝降过！");
        if (Capital is not { } capital)
            return Outcome.Failure(NoCityRefusal);
        return WinOver(captive, capital, LowestPersuasionRoll())
            ? Outcome.Success($"{captive.name}投降我方！<br>驻扎在{capital.name}城内！")
            : Outcome.Failure($"劝降失败！<br>{captive.name}宁死不降！");
    }

    /// <summary>Tries every captive who has not been tried this month.</summary>
    public Outcome PersuadeAll()
    {
        if (Capital is not { } capital)
            return Outcome.Failure(NoCityRefusal);
        int lowestRoll = LowestPersuasionRoll();
        string names = "";
        foreach (var captive in Roster.Captives())
        {
            if (!WasPersuadedThisMonth(captive) && WinOver(captive, capital, lowestRoll))
                names += captive.name + " ";
        }
        return names == "" ? Outcome.Failure("无人投降！") : Outcome.Success($"成功劝降将领：{names}，在{capital.name}驻扎!");
    }

    private int LowestPersuasionRoll() => 10 + Merit(GameConfig.ZWTingWei, 92, limit: 90);

    private bool WinOver(TJiangLing captive, TCity capital, int lowestRoll)
    {
        captive.quanxiangshijian = Data.cundangbase.youxishijian;
        if (campaign.random.Next(lowestRoll, 120) <= captive.zhongcheng)
            return false;
        captive.shiliid = capital.shili;
        captive.cityid = capital.id;
        captive.status = GeneralStatus.Free;
        return true;
    }
}
