namespace Harvengard.Model.Rules;

// Generals who are not yet in play, and what they ask for their service.
public static partial class GameController
{
    /// <summary>Draws this month's generals for hire, more of them under an able personnel minister. Empty if drawn already.</summary>
    public static List<TJiangLing> GetMonthRenCai(TCunDang cd, CunDangData data, TJiangLing? licao, Random dice)
    {
        var state = data.cundangbase;
        if (state.rencaishijian == state.youxishijian)
            return [];

        int count = licao is null ? 2 : licao.zhengwu > dice.Next(85, 100) ? 4 : 3;
        var talents = GetAvailableJiangLings(GameConfig.GetDefaultJiangLingListByMapName(cd.mapName), data.haveJLIds, count, dice);
        while (talents.Count < count)
            talents.Add(GetRandomTalent(cd, dice));
        state.rencaishijian = state.youxishijian;
        return data.monthRenCaiList = talents;
    }

    /// <summary>Up to <paramref name="n"/> of the listed generals whose ids are not taken, in random order.</summary>
    public static List<TJiangLing> GetAvailableJiangLings(List<TJiangLing> list, List<int> haveJLIds, int n, Random dice) =>
        [.. list.ExceptBy(haveJLIds, jl => jl.id).OrderBy(_ => dice.Next()).Take(n)];

    /// <summary>The money that hiring a general costs.</summary>
    public static int GetGuYongJiaGeByJiangLing(TJiangLing jl) =>
        Nearest((jl.wuli + jl.zhili) * 0.9f) + Nearest(jl.zhengwu * 0.7f) + Nearest(jl.tongshuai * 0.8f);

    /// <summary>Hires one of this month's talents into the capital, whether or not it has room.</summary>
    public static Outcome GuYong(Campaign campaign, TJiangLing talent)
    {
        var (cd, data) = (campaign.cundang, campaign.cunDangData);
        if (new Cities(campaign).Capital() is not { } capital)
            return Outcome.Failure(NoCityRefusal);
        if (new Treasury(data).Pay(new Price(GetGuYongJiaGeByJiangLing(talent))) != "")
            return Outcome.Failure("钱币不足！");
        talent.bingli = RecruitTroops;
        Enlist(data, talent, cd.shiliid, capital.id);
        data.monthRenCaiList?.Remove(talent);
        return Outcome.Success($"恭喜你获得将领{talent.name}！");
    }

    /// <summary>A random general for the player: the easier the campaign, the better he tends to be.</summary>
    private static TJiangLing GetRandomTalent(TCunDang cd, Random dice) => GetRandomJiangLing(dice, Math.Min(dice.Next(110 - cd.nandu), 60));
}
