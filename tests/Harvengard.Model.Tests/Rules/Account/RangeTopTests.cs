namespace Harvengard.Model.Tests.Rules;

public class RangeTopTests
{
    private const int Top = 1_000_000;

    /// <summary>Campaigns that the opening check accepts, each with figures at the top of their ranges.</summary>
    public static TheoryData<string> Tops => [.. Setters.Keys];

    private static readonly Dictionary<string, Action<CunDangData>> Setters = new()
    {
        ["the last month"] = data => data.cundangbase.youxishijian = $"{Top}.12",
        ["attributes"] = data => data.jiangLingList.ForEach(general =>
            (general.tongshuai, general.wuli, general.zhili, general.zhengwu, general.tili, general.fangyu) = (Top, Top, Top, Top, Top, Top)),
        ["experience"] = data => data.jiangLingList.ForEach(general => general.jingyan = Top),
        ["a city's figures"] = data => data.cityList.ForEach(city => (city.shangye, city.nongye, city.chengfang, city.bingli) = (Top, Top, Top, Top)),
        ["a full treasury"] = data => (data.cundangbase.qian, data.cundangbase.liang, data.cundangbase.baoshi) = (int.MaxValue, int.MaxValue, int.MaxValue),
        ["the last ids"] = data => (data.jiangLingList.Last().id, data.jiangLingList.Last().laiyuan) = (Top, Origin.Random),
    };

    [Theory]
    [MemberData(nameof(Tops))]
    public void ACampaignAtItsTopsPlaysAMonthLevelsUpAndOpensAgain(string top)
    {
        var (header, data) = Campaigns.Start();
        var run = GlobalManager.instance;
        Setters[top](data);
        Assert.Null(CampaignCheck.FindFault(data, header));

        var month = new MonthTurn(new Campaign(header, data, run.random));
        month.Begin();
        foreach (var general in data.jiangLingList)
            GameController.JiangLingShengJiByJingYan(general, GameConfig.GetJingYanShangXianByLevel(general.level));
        GameController.GetRandomWuQi(data, run.random);
        GameController.Enlist(data, GameController.GetRandomJiangLing(run.random, 50), header.shiliid, data.cityList.First(city => city.shili == header.shiliid).id);
        Assert.True(month.End(run));

        Assert.NotNull(GlobalManager.instance.Storage.GetCunDangData(header.cundangId, header));
    }
}
