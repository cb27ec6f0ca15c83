namespace Harvengard.Model.Tests.Rules;

public class AchievementTests
{
    [Theory]
    [InlineData(101, 1, 10, "", "-1")]
    [InlineData(101, 1, 11, "", "-2")]
    [InlineData(101, 1, 88, "1", "")]
    [InlineData(101, 1, 88, "2", "-38")]
    [InlineData(201, 1, 100, "", "-16-17-36")]
    [InlineData(202, 1, 55, "", "-18")]
    [InlineData(203, 1, 60, "", "-41")]
    [InlineData(203, 1, 60, "2", "")]
    [InlineData(7, 26, 72, "", "-3-27")]
    public void AWinIsJudgedByScenarioFactionDifficultyAndPlot(int scenario, int faction, int difficulty, string plot, string credited)
    {
        var (_, data) = Campaigns.Start(scenario, faction, difficulty);
        data.cundangbase.juqing = plot;
        data.jiangLingList.Clear();

        GlobalManager.instance.Achievements.CreditConquest(GlobalManager.instance.Campaign);

        Assert.Equal(credited, data.cundangbase.chengjiuIds);
    }

    [Fact]
    public void ASpecialGeneralCountsForHisLevelButNotForHisName()
    {
        var (_, data) = Campaigns.Start(difficulty: 50);
        data.jiangLingList = [new() { name = "刘备" }, new() { name = "曹操" }, new() { name = "孙权" }];
        data.jiangLingList.Add(new() { name = "李白", laiyuan = Origin.Special, level = 10 });

        GlobalManager.instance.Achievements.CreditConquest(GlobalManager.instance.Campaign);

        Assert.Equal("-6-26", data.cundangbase.chengjiuIds);
    }

    [Theory]
    [InlineData(16, 1, 0)]
    [InlineData(17, 2, 2)]
    public void OnlyARepeatableAchievementPaysAgainAndOnlyInAnotherCampaign(int id, int paid, int times)
    {
        Campaigns.Start();
        var first = GlobalManager.instance.Campaign;
        GlobalManager.instance.Achievements.Credit(id, first);
        GlobalManager.instance.Achievements.Credit(id, first);
        Campaigns.Add();
        GlobalManager.instance.Achievements.Credit(id, GlobalManager.instance.Campaign);

        Assert.Equal((paid, paid), (GlobalManager.instance.AdRewards.Read()!.chengjiucount, GlobalManager.instance.AdRewards.Read()!.daojucount));
        Assert.Equal(times, GlobalManager.instance.Achievements.Find(id)!.chishu);
    }

    [Theory]
    [InlineData(7, 26, 72, 27, true)]
    [InlineData(7, 26, 73, 27, false)]
    [InlineData(7, 6, 30, 22, false)]
    [InlineData(201, 1, 40, 16, true)]
    [InlineData(201, 1, 40, 17, false)]
    [InlineData(201, 1, 100, 33, false)]
    public void ACampaignListsTheAchievementsWithinItsReach(int scenario, int faction, int difficulty, int id, bool listed)
    {
        GlobalManager.StartRun(1);
        var campaign = new Campaign(new TCunDang { mapid = scenario, shiliid = faction, nandu = difficulty }, new CunDangData(), new Random(1));

        Assert.Equal(listed, GlobalManager.instance.Achievements.WithinReach(campaign).Exists(row => row.id == id));
    }
}
