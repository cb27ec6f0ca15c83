/*
 * Spends one of the account's gift cards on a reward in the current campaign. The static instances
 * differ in their name and three delegates: one reaches the account's count, one the campaign's
 * used mark, one hands out the reward. Use has the account's rewards run Spend first, and only
 * when no refusal comes back does it set the mark and then grant, so a refused card brings neither
 * mark nor reward.
 */
namespace Harvengard.Model.Map;

/// <summary>One of the account's four kinds of gift card. Each kind can be used once in a campaign.</summary>
public sealed class GiftCard
{
    public static readonly GiftCard ShenJiang =
        new("神将卡", account => ref account.shenjiangkacount, state => ref state.isUseShenJiang, GrantGeneral);

    public static readonly GiftCard DaoJu = new("道具卡", account => ref account.daojucount, state => ref state.isUseDaoJu, (_, campaign) => GrantItems(campaign));

    public static readonly GiftCard WuQi = new("武器卡", account => ref account.wuqicount, state => ref state.isUseWuQi, (_, campaign) => GrantWeapons(campaign));

    public static readonly GiftCard KuaiDi = new("快递卡", account => ref account.kuaidicount, state => ref state.isUseKuaiDi, (_, campaign) => GrantExpress(campaign));

    private readonly Counter counter;
    private readonly Mark mark;
    private readonly Func<GlobalManager, Campaign, string> grant;

    private GiftCard(string name, Counter counter, Mark mark, Func<GlobalManager, Campaign, string> grant) =>
        (Name, this.counter, this.mark, this.grant) = (name, counter, mark, grant);

    /// <summary>
    /// Returning by ref lets one lambda serve both Count, which reads the field, and Spend, which
    /// lowers it in place.
    /// </summary>
    private delegate ref int Counter(TAdLiBao account);

    private delegate ref string? Mark(TCunDangBase state);

    public string Name { get; }

    public int Count(TAdLiBao account) => counter(account);

    public bool IsUsed(CunDangData data) => mark(data.cundangbase) == GameConfig.Marked;

    /// <summary>The card leaves the account when the campaign is next saved, with its reward.</summary>
    public Outcome Use(GlobalManager run, Campaign campaign)
    {
        var data = campaign.cunDangData;
        if (run.AdRewards.SpendOnCampaign(account => Spend(account, campaign)) is not "" and var refusal)
            return Outcome.Failure(refusal);
        mark(data.cundangbase) = GameConfig.Marked;
        // The reward is handed out while this text is being built, so dropping the message would
        // drop the reward too.
        return Outcome.Success($"恭喜您，获得{grant(run, campaign)}！");
    }

    /// <summary>
    /// Returns the refusal, or the empty text once the card is taken. The count falls only after
    /// all the checks have passed: a count of 1 becomes 0, and the next try is refused.
    /// </summary>
    private string Spend(TAdLiBao account, Campaign campaign)
    {
        if (IsUsed(campaign.cunDangData))
            return $"局内已经使用过{Name}！";
        if (Count(account) <= 0)
            return $"{Name}数量不足！";
        // Asked for all four kinds. GrantGeneral depends on it, since it takes the capital without
        // a null check of its own.
        if (new Cities(campaign).Capital() is null)
            return Court.NoCityRefusal;
        counter(account)--;
        return "";
    }

    private static string GrantGeneral(GlobalManager run, Campaign campaign)
    {
        var (cundang, data) = (campaign.cundang, campaign.cunDangData);
        var capital = new Cities(campaign).Capital()!;
        var general = RandomGenerals.Special(campaign.random, SpecialSource.Card, run.Storage.GetSettingData());
        new Roster(data).Enlist(general, cundang.shiliid, capital.id);
        return $"S级别神将{general.name}！在都城{capital.name}驻扎";
    }

    private static string GrantItems(Campaign campaign)
    {
        new Inventory(campaign).AddItemCard();
        return "一套兵符、一套法则及经验书一本";
    }

    private static string GrantWeapons(Campaign campaign)
    {
        new Armoury(campaign).AddWeaponCard();
        return "一套S级武器装备";
    }

    private static string GrantExpress(Campaign campaign)
    {
        new Inventory(campaign).Add(ItemId.Express);
        return "天地快递道具";
    }
}
