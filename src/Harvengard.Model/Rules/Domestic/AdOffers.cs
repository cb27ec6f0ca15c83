namespace Harvengard.Model.Rules;

/// <summary>What an ad point buys in a campaign: a special general once, gems once a month. The point leaves the account
/// when the campaign is saved with its reward.</summary>
public sealed class AdOffers(Campaign campaign)
{
    /// <summary>The refusal that the player answers by earning a point, rather than reads.</summary>
    public const string NoAdPointRefusal = "广告点数不足！";

    private const int AdGems = 20;

    private TCunDangBase State => campaign.cunDangData.cundangbase;

    public bool IsGeneralOnOffer => State.isAdShenJiang != GameConfig.Marked;

    public bool AreGemsOnOffer => State.baoshishijian != State.youxishijian;

    /// <summary>A special general in the capital, once in a campaign. Returns what to tell the player.</summary>
    public string TakeGeneral(GlobalManager run)
    {
        var data = campaign.cunDangData;
        if (!IsGeneralOnOffer)
            return "局内已经获得过广告神将！";
        if (new Cities(campaign).Capital() is not { } capital)
            return Court.NoCityRefusal;
        if (run.AdRewards.SpendAdPointsOnCampaign(1, NoAdPointRefusal) is not "" and var refusal)
            return refusal;
        State.isAdShenJiang = GameConfig.Marked;
        var jl = RandomGenerals.Special(campaign.random, SpecialSource.AdPoint, run.Storage.GetSettingData());
        new Roster(data).Enlist(jl, campaign.cundang.shiliid, capital.id);
        return $"恭喜您，获得S级别神将{jl.name}！在都城{capital.name}驻扎！";
    }

    /// <summary>Gems, once in a month. Returns what to tell the player.</summary>
    public string TakeGems(GlobalManager run)
    {
        if (!AreGemsOnOffer)
            return "每个月只能获得一次宝石！";
        if (run.AdRewards.SpendAdPointsOnCampaign(1, NoAdPointRefusal) is not "" and var refusal)
            return refusal;
        State.baoshishijian = State.youxishijian;
        new Treasury(campaign.cunDangData).Receive(new Price(BaoShi: AdGems));
        return $"恭喜您，获得{AdGems}枚宝石";
    }
}
