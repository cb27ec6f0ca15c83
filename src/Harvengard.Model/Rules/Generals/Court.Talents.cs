namespace Harvengard.Model.Rules;

// Generals who are not yet in play, what they ask for their service, and their training once they serve.
public sealed partial class Court
{
    /// <summary>Paid training takes a general up to this level and no further.</summary>
    public const int MaxTrainedLevel = 5;

    /// <summary>Draws this month's generals for hire, more of them under an able personnel minister. Empty if drawn already.</summary>
    public List<TJiangLing> MonthTalents()
    {
        var state = Data.cundangbase;
        if (state.rencaishijian == state.youxishijian)
            return [];

        var licao = Minister(GameConfig.ZWLiCao);
        int count = licao is null ? 2 : licao.zhengwu > campaign.random.Next(85, 100) ? 4 : 3;
        var talents = NotInPlay(count);
        while (talents.Count < count)
            talents.Add(RandomTalent());
        state.rencaishijian = state.youxishijian;
        return Data.monthRenCaiList = talents;
    }

    /// <summary>Up to <paramref name="n"/> generals of the map's roster who are not in play nor in <paramref name="alsoTaken"/>, in random order.</summary>
    public List<TJiangLing> NotInPlay(int n, IEnumerable<int>? alsoTaken = null) =>
        [.. (mapRoster ??= GameConfig.GetDefaultJiangLingListByMapName(Header.mapName))
            .ExceptBy(Data.haveJLIds.Concat(alsoTaken ?? []), jl => jl.id)
            .OrderBy(_ => campaign.random.Next())
            .Take(n)];

    /// <summary>The money that hiring a general costs.</summary>
    public static int HirePrice(TJiangLing jl) =>
        Whole.Nearest((jl.wuli + jl.zhili) * 0.9f) + Whole.Nearest(jl.zhengwu * 0.7f) + Whole.Nearest(jl.tongshuai * 0.8f);

    /// <summary>Hires one of this month's talents into the capital, whether or not it has room.</summary>
    public Outcome Hire(TJiangLing talent)
    {
        if (Capital is not { } capital)
            return Outcome.Failure(NoCityRefusal);
        if (new Treasury(Data).Pay(new Price(HirePrice(talent))) != "")
            return Outcome.Failure("钱币不足！");
        talent.bingli = Roster.RecruitTroops;
        Roster.Enlist(talent, Header.shiliid, capital.id);
        Data.monthRenCaiList?.Remove(talent);
        return Outcome.Success($"恭喜你获得将领{talent.name}！");
    }

    /// <summary>A random general for the player: the easier the campaign, the better he tends to be.</summary>
    internal TJiangLing RandomTalent() =>
        RandomGenerals.Draw(campaign.random, Math.Min(campaign.random.Next(110 - Header.nandu), 60));

    /// <summary>The player's generals who are still green enough to be trained.</summary>
    public List<TJiangLing> Trainable() => Generals().FindAll(jl => jl.level < MaxTrainedLevel);

    /// <summary>The money, and as much grain, that training a general of this level costs.</summary>
    public static int TrainingCost(int level) => level * 100;

    /// <summary>Pays for a level of training. Returns a refusal or the empty text.</summary>
    public string Train(TJiangLing jl)
    {
        if (jl.level >= MaxTrainedLevel)
            return $"{jl.name}等级过高，无需训练！";
        int cost = TrainingCost(jl.level);
        if (new Treasury(Data).Pay(new Price(cost, cost)) != "")
            return $"资源不足！<br>所需钱币：{cost}，所需粮草：{cost}";
        Growth.LevelUp(jl);
        return "";
    }
}
