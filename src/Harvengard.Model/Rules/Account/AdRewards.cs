namespace Harvengard.Model.Rules;

/// <summary>The one way to the points and gift cards. A change returns a refusal for the player, or empty once it is stored.</summary>
/// <remarks>What is spent on a campaign stays in the account until that campaign is saved with its reward, so that
/// a crash or a leave without saving loses neither, and a failed write or a kill in the save counts neither twice.</remarks>
public sealed class AdRewards(GlobalManager run)
{
    public const string Tampered = "篡改游戏数据，导致游戏错乱！";

    /// <summary>The counters that can still be spent; null when the record has been tampered with.</summary>
    public TAdLiBao? Read() =>
        run.Storage.GetAdLiBaoSettingData()?.adlibaomodel is { } stored ? Less(Settled(stored), run.UnsavedSpending) : null;

    /// <summary>Lets <paramref name="change"/> alter fresh counters, and stores them unless it refuses.</summary>
    public string Change(Func<TAdLiBao, string> change)
    {
        if (run.Storage.GetAdLiBaoSettingData() is not { } record)
            return Tampered;
        var held = Less(Settled(record.adlibaomodel), run.UnsavedSpending);
        if (change(held) is { Length: > 0 } refusal)
            return refusal;
        record.adlibaomodel = Plus(held, run.UnsavedSpending);
        return run.Storage.SaveAdLiBaoSettingData(record) ? "" : DataManager.SaveFailed;
    }

    /// <summary>Lets <paramref name="spend"/> take from the counters for the campaign in play, which pays when it is saved.</summary>
    public string SpendOnCampaign(Func<TAdLiBao, string> spend)
    {
        if (Read() is not { } held)
            return Tampered;
        var before = Copy(held);
        if (spend(held) is { Length: > 0 } refusal)
            return refusal;
        run.UnsavedSpending = Plus(run.UnsavedSpending, Less(before, held));
        return "";
    }

    /// <summary>Pledges what was spent on the campaign in play to the campaign text about to be saved, settling any pledge
    /// before it. False when the account could not be written, and then the campaign must not be saved.</summary>
    public bool Pledge(string cundangId, string text)
    {
        // A record tampered with pays for nothing, as it never did.
        if (run.Storage.GetAdLiBaoSettingData() is not { } record)
            return true;
        if (IsBlank(run.UnsavedSpending) && record.adlibaomodel.daifu is null)
            return true;
        var counters = Settled(record.adlibaomodel);
        counters.daifu = IsBlank(run.UnsavedSpending)
            ? null
            : new TDaiFu { cundangId = cundangId, zhichu = run.UnsavedSpending, jiaoyan = CommMethod.Get16BitMd5Hash(text) };
        record.adlibaomodel = counters;
        return run.Storage.SaveAdLiBaoSettingData(record);
    }

    /// <summary>Pays a pledge whose campaign holds its reward, or drops one whose campaign does not. False when a pledge
    /// is left because the account could not be written.</summary>
    /// <remarks>Done as the game starts and before a campaign file goes, so that no later save can make a pledge unknowable.</remarks>
    public bool Settle()
    {
        if (run.Storage.GetAdLiBaoSettingData() is not { adlibaomodel.daifu: not null } record)
            return true;
        record.adlibaomodel = Settled(record.adlibaomodel);
        return run.Storage.SaveAdLiBaoSettingData(record);
    }

    /// <summary>Spends ad points on the campaign in play, or refuses with <paramref name="tooFew"/>.</summary>
    public string SpendAdPointsOnCampaign(int points, string tooFew) =>
        SpendOnCampaign(counters => Take(counters, points, tooFew));

    /// <summary>Spends ad points at once, or refuses with <paramref name="tooFew"/>.</summary>
    public string SpendAdPoints(int points, string tooFew) => Change(counters => Take(counters, points, tooFew));

    public string EarnAdPoint() => Change(counters =>
    {
        if (counters.adcount == int.MaxValue)
            return "广告点数已达上限，无法再增加！";
        counters.adcount++;
        return "";
    });

    /// <summary>Trades one ad point for one express card.</summary>
    public string BuyExpressCard() => Change(counters =>
    {
        if (counters.adcount <= 0)
            return "广告点数不足！";
        if (counters.kuaidicount == int.MaxValue)
            return "快递卡已达上限，无法再兑换！";
        counters.adcount--;
        counters.kuaidicount = Sum(counters.kuaidicount, 1);
        return "";
    });

    /// <summary>A count plus an amount, held between none and the largest count.</summary>
    public static int Sum(int count, int amount) => (int)Math.Clamp((long)count + amount, 0, int.MaxValue);

    private static string Take(TAdLiBao counters, int points, string tooFew)
    {
        if (counters.adcount < points)
            return tooFew;
        counters.adcount -= points;
        return "";
    }

    // The counters once a pledge is settled: paid if its campaign's file is the one saved with the reward.
    private TAdLiBao Settled(TAdLiBao counters) => counters.daifu is not { } pledge ? counters
        : CommMethod.Get16BitMd5Hash(run.Storage.GetCunDangDataJson(pledge.cundangId)) == pledge.jiaoyan ? Less(counters, pledge.zhichu)
        : Copy(counters);

    private static TAdLiBao Plus(TAdLiBao a, TAdLiBao b) => Combine(a, b, 1);

    private static TAdLiBao Less(TAdLiBao a, TAdLiBao b) => Combine(a, b, -1);

    private static TAdLiBao Copy(TAdLiBao a) => Combine(a, new TAdLiBao(), 1);

    private static TAdLiBao Combine(TAdLiBao a, TAdLiBao b, int sign) => new()
    {
        chengjiucount = Sum(a.chengjiucount, sign * b.chengjiucount),
        adcount = Sum(a.adcount, sign * b.adcount),
        shenjiangkacount = Sum(a.shenjiangkacount, sign * b.shenjiangkacount),
        daojucount = Sum(a.daojucount, sign * b.daojucount),
        wuqicount = Sum(a.wuqicount, sign * b.wuqicount),
        kuaidicount = Sum(a.kuaidicount, sign * b.kuaidicount),
    };

    private static bool IsBlank(TAdLiBao a) =>
        a is { chengjiucount: 0, adcount: 0, shenjiangkacount: 0, daojucount: 0, wuqicount: 0, kuaidicount: 0 };
}
