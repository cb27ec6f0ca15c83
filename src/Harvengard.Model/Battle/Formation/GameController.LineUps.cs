namespace Harvengard.Model.Rules;

// Who fights in the pending battle. The player is always the left side.
public static partial class GameController
{
    /// <summary>The computer's line-up: armed copies of its ablest generals, with their roles and cells.</summary>
    public static List<TJiangLing> GetRightShangZhenJiangLingListByList(
        CunDangData data, IEnumerable<TJiangLing> jllist, bool isrightshoucheng, Random dice)
    {
        var copies = BestSeven(jllist, Ability).ConvertAll(general => new Roster(data).Armed(general));
        return GetRightZhenXingJiangLingListByShuXing(copies, isrightshoucheng, dice);
    }

    private static List<TJiangLing> GetRightZhenXingJiangLingListByShuXing(List<TJiangLing> jllist, bool isrightshoucheng, Random dice)
    {
        var commander = GetLeader(jllist);
        var strategist = jllist.Where(general => general != commander).MaxBy(general => general.zhili);
        foreach (var general in jllist)
            general.bzw = general == commander ? GameConfig.BZhuJiang : general == strategist ? GameConfig.BCanMou : "";
        return isrightshoucheng
            ? SetRightZhenXingByJiangLingListForShouCheng(jllist, dice)
            : SetRightZhenXingByJiangLingList(jllist, dice);
    }
}
