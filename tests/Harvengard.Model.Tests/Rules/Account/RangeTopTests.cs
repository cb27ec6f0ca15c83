/*
 * Pushes a new campaign to one of the extremes in RangeTops.All, checks that it still counts as
 * sound, plays a month with it and makes sure that its file can be read back.
 */
using Harvengard.Playtest.Storage;

namespace Harvengard.Model.Tests.Rules;

public class RangeTopTests
{
    public static TheoryData<string> Tops => [.. RangeTops.All.Keys];

    [Theory]
    [MemberData(nameof(Tops))]
    public void ACampaignAtItsTopsPlaysAMonthLevelsUpAndOpensAgain(string top)
    {
        var (header, data) = Campaigns.Start();
        RangeTops.All[top](data);
        Assert.Null(CampaignCheck.FindFault(data, header));

        Assert.True(RangeTops.PlayAMonth(GlobalManager.instance, header, data));

        Assert.NotNull(GlobalManager.instance.Storage.GetCunDangData(header.cundangId, header));
    }
}
