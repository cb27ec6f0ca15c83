namespace Harvengard.Model.Rules;

// Persuading captives: one attempt for each in a month. Those who yield join in the capital.
public static partial class GameController
{
    /// <summary>The refusal of whatever would bring a general into the capital when there is none.</summary>
    public const string NoCityRefusal = "我方没有城池可供将领驻扎！";

    public static bool WasPersuadedThisMonth(CunDangData data, TJiangLing jl) => jl.quanxiangshijian == data.cundangbase.youxishijian;

    /// <summary>Tries to persuade one captive.</summary>
    public static Outcome QuanXiang(TCunDang cd, CunDangData data, TJiangLing captive, Random dice)
    {
        if (WasPersuadedThisMonth(data, captive))
            return Outcome.Failure("本月已经劝降过！");
        if (new Cities(new Campaign(cd, data, dice)).Capital() is not { } capital)
            return Outcome.Failure(NoCityRefusal);
        return Persuade(data, captive, capital, LowestPersuasionRoll(cd, data), dice)
            ? Outcome.Success($"{captive.name}投降我方！<br>驻扎在{capital.name}城内！")
            : Outcome.Failure($"劝降失败！<br>{captive.name}宁死不降！");
    }

    /// <summary>Tries every captive who has not been tried this month.</summary>
    public static Outcome YiJianQuanXiang(TCunDang cd, CunDangData data, Random dice)
    {
        if (new Cities(new Campaign(cd, data, dice)).Capital() is not { } capital)
            return Outcome.Failure(NoCityRefusal);
        int lowestRoll = LowestPersuasionRoll(cd, data);
        string names = "";
        foreach (var captive in GetFuLuJiangLingList(data))
        {
            if (!WasPersuadedThisMonth(data, captive) && Persuade(data, captive, capital, lowestRoll, dice))
                names += captive.name + " ";
        }
        return names == "" ? Outcome.Failure("无人投降！") : Outcome.Success($"成功劝降将领：{names}，在{capital.name}驻扎!");
    }

    private static int LowestPersuasionRoll(TCunDang cd, CunDangData data) =>
        10 + MeritAbove(GetZhiWuJiangLing(cd, data, GameConfig.ZWTingWei), 92, limit: 90);

    private static bool Persuade(CunDangData data, TJiangLing captive, TCity capital, int lowestRoll, Random dice)
    {
        captive.quanxiangshijian = data.cundangbase.youxishijian;
        if (dice.Next(lowestRoll, 120) <= captive.zhongcheng)
            return false;
        captive.shiliid = capital.shili;
        captive.cityid = capital.id;
        captive.status = GeneralStatus.Free;
        return true;
    }
}
