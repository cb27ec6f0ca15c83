namespace Harvengard.Playtest.Storage;

/// <summary>Campaigns that the opening check accepts, each with figures at the top of their ranges, and the play that pushes them.</summary>
internal static class RangeTops
{
    private const int Top = 1_000_000;

    public static readonly Dictionary<string, Action<CunDangData>> All = new()
    {
        ["the last month"] = data => data.cundangbase.youxishijian = $"{Top}.12",
        ["attributes"] = data => data.jiangLingList.ForEach(general =>
            (general.tongshuai, general.wuli, general.zhili, general.zhengwu, general.tili, general.fangyu) = (Top, Top, Top, Top, Top, Top)),
        ["experience"] = data => data.jiangLingList.ForEach(general => general.jingyan = Top),
        ["a city's figures"] = data => data.cityList.ForEach(city => (city.shangye, city.nongye, city.chengfang, city.bingli) = (Top, Top, Top, Top)),
        ["a full treasury"] = data => (data.cundangbase.qian, data.cundangbase.liang, data.cundangbase.baoshi) = (int.MaxValue, int.MaxValue, int.MaxValue),
        ["the last ids"] = data => (data.jiangLingList.Last().id, data.jiangLingList.Last().laiyuan) = (Top, Origin.Random),
    };

    /// <summary>A month in the courtyard with a level for every general, as a battle's experience gives, a new weapon and a new
    /// general, then the month's end, which saves. False when the save failed.</summary>
    public static bool PlayAMonth(GlobalManager run, TCunDang header, CunDangData data)
    {
        var campaign = new Campaign(header, data, run.random);
        var month = new MonthTurn(campaign);
        month.Begin();
        foreach (var general in data.jiangLingList)
            Growth.AddExperience(general, GameConfig.GetJingYanShangXianByLevel(general.level));
        new Armoury(campaign).AddRandom();
        var home = data.cityList.First(city => city.shili == header.shiliid);
        new Roster(data).Enlist(RandomGenerals.Draw(run.random, 50), header.shiliid, home.id);
        return month.End(run) && run.Records.SaveInPlay(stampTime: true);
    }
}
