namespace Harvengard.Model.Rules;

// What an ad point buys in a campaign. The point leaves the account when the campaign is saved with its reward.
public static partial class GameController
{
    /// <summary>The refusal that the player answers by earning a point, rather than reads.</summary>
    public const string NoAdPointRefusal = "广告点数不足！";

    private const int AdGems = 20;

    public static bool IsAdShenJiangOnOffer(CunDangData data) => data.cundangbase.isAdShenJiang != GameConfig.Marked;

    public static bool IsAdBaoShiOnOffer(CunDangData data) => data.cundangbase.baoshishijian != data.cundangbase.youxishijian;

    /// <summary>A special general in the capital, once in a campaign. Returns what to tell the player.</summary>
    public static string TakeAdShenJiang(GlobalManager run, TCunDang cd, CunDangData data, Random dice)
    {
        if (!IsAdShenJiangOnOffer(data))
            return "局内已经获得过广告神将！";
        if (new Cities(new Campaign(cd, data, dice)).Capital() is not { } capital)
            return NoCityRefusal;
        if (run.AdRewards.SpendAdPointsOnCampaign(1, NoAdPointRefusal) is not "" and var refusal)
            return refusal;
        data.cundangbase.isAdShenJiang = GameConfig.Marked;
        var jl = GetShenJiang(run, dice, "ad");
        Enlist(data, jl, cd.shiliid, capital.id);
        return $"恭喜您，获得S级别神将{jl.name}！在都城{capital.name}驻扎！";
    }

    /// <summary>Gems, once in a month. Returns what to tell the player.</summary>
    public static string TakeAdBaoShi(GlobalManager run, CunDangData data)
    {
        if (!IsAdBaoShiOnOffer(data))
            return "每个月只能获得一次宝石！";
        if (run.AdRewards.SpendAdPointsOnCampaign(1, NoAdPointRefusal) is not "" and var refusal)
            return refusal;
        data.cundangbase.baoshishijian = data.cundangbase.youxishijian;
        new Treasury(data).Receive(new Price(BaoShi: AdGems));
        return $"恭喜您，获得{AdGems}枚宝石";
    }
}
