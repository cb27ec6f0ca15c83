/*
 * Checks which achievements a won campaign is credited with, how often they pay and which of them
 * a campaign lists as within reach. Credited ids are collected in the campaign's own record as a
 * text in which a dash precedes each id, while rewards and repeat counts belong to the run. Tests
 * therefore start a run of their own through StartOwn or StartOwnRun and read both places.
 */
namespace Harvengard.Model.Tests.Rules;

[Collection(nameof(Rules) + nameof(AchievementTests))]
public class AchievementTests
{
    // The class's own run, so that it never waits on the root.
    private GlobalManager run = null!;

    /// <summary>
    /// Rows differ in one figure where a limit is meant: difficulty 10 credits 1, and 11 credits 2.
    /// The same win can also credit several at once, as in 201, or nothing when the plot rules it
    /// out.
    /// </summary>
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
        var (_, data) = Campaigns.StartOwn(out run, scenario, faction, difficulty);
        data.cundangbase.juqing = plot;
        // Without generals, no achievement that depends on them can slip into the expected text.
        data.jiangLingList.Clear();

        run.Achievements.CreditConquest(run.Campaign);

        Assert.Equal(credited, data.cundangbase.chengjiuIds);
    }

    [Fact]
    public void ASpecialGeneralCountsForHisLevelButNotForHisName()
    {
        var (_, data) = Campaigns.StartOwn(out run, difficulty: 50);
        data.jiangLingList = [new() { name = "刘备" }, new() { name = "曹操" }, new() { name = "孙权" }];
        data.jiangLingList.Add(new() { name = "李白", laiyuan = Origin.Special, level = 10 });

        run.Achievements.CreditConquest(run.Campaign);

        Assert.Equal("-6-26", data.cundangbase.chengjiuIds);
    }

    [Theory]
    [InlineData(16, 1, 0)]
    [InlineData(17, 2, 2)]
    public void OnlyARepeatableAchievementPaysAgainAndOnlyInAnotherCampaign(int id, int paid, int times)
    {
        Campaigns.StartOwn(out run);
        var first = run.Campaign;
        run.Achievements.Credit(id, first);
        // The same campaign again: neither kind may pay a second time here.
        run.Achievements.Credit(id, first);
        // The added campaign becomes the current one, so the next credit comes from another
        // campaign. Achievement 17 then pays again, and 16 does not.
        Campaigns.Add(run);
        run.Achievements.Credit(id, run.Campaign);

        Assert.Equal((paid, paid), (run.AdRewards.Read()!.chengjiucount, run.AdRewards.Read()!.daojucount));
        Assert.Equal(times, run.Achievements.Find(id)!.chishu);
    }

    /// <summary>
    /// Difficulty 72 and 73 sit on both sides of the limit for achievement 27 in the same scenario.
    /// </summary>
    [Theory]
    [InlineData(7, 26, 72, 27, true)]
    [InlineData(7, 26, 73, 27, false)]
    [InlineData(7, 6, 30, 22, false)]
    [InlineData(201, 1, 40, 16, true)]
    [InlineData(201, 1, 40, 17, false)]
    [InlineData(201, 1, 100, 33, false)]
    public void ACampaignListsTheAchievementsWithinItsReach(int scenario, int faction, int difficulty, int id, bool listed)
    {
        run = GlobalManager.StartOwnRun(1);
        // The header's scenario, faction and difficulty are enough for this question, so nothing
        // has to be started or saved.
        var campaign = new Campaign(new TCunDang { mapid = scenario, shiliid = faction, nandu = difficulty }, new CunDangData(), new Random(1));

        Assert.Equal(listed, run.Achievements.WithinReach(campaign).Exists(row => row.id == id));
    }
}
