namespace Harvengard.Model.Rules;

/// <summary>The one way to the points and gift cards. A change returns a refusal for the player, or empty once it is stored.</summary>
public static class AdRewards
{
    public const string Tampered = "篡改游戏数据，导致游戏错乱！";

    /// <summary>The counters as stored; null when the record has been tampered with.</summary>
    public static TAdLiBao? Read() => DataManager.GetAdLiBaoSettingData()?.adlibaomodel;

    /// <summary>Lets <paramref name="change"/> alter fresh counters, and stores them unless it refuses.</summary>
    public static string Change(Func<TAdLiBao, string> change)
    {
        if (DataManager.GetAdLiBaoSettingData() is not { } record)
            return Tampered;
        if (change(record.adlibaomodel) is { Length: > 0 } refusal)
            return refusal;
        return DataManager.SaveAdLiBaoSettingData(record) ? "" : DataManager.SaveFailed;
    }

    /// <summary>Spends ad points, or refuses with <paramref name="tooFew"/>.</summary>
    public static string SpendAdPoints(int points, string tooFew) => Change(counters =>
    {
        if (counters.adcount < points)
            return tooFew;
        counters.adcount -= points;
        return "";
    });

    public static string EarnAdPoint() => Change(counters =>
    {
        counters.adcount++;
        return "";
    });

    /// <summary>Trades one ad point for one express card.</summary>
    public static string BuyExpressCard() => Change(counters =>
    {
        if (counters.adcount <= 0)
            return "广告点数不足！";
        counters.adcount--;
        counters.kuaidicount++;
        return "";
    });
}
