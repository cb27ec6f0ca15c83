/*
 * Follows the map's clock from its countdown to the end of a month or a campaign. Each test gets a
 * new MapFixture, lets it run for some seconds and compares what the map announced, in order, with
 * the days left in dayMiao.
 */
namespace Harvengard.Model.Tests.Map;

[Collection(nameof(Map) + nameof(ClockTests))]
public sealed class ClockTests
{
    private readonly MapFixture world = new();

    [Fact]
    public void AMonthLastsAMinuteOfUnpausedTimeAndEndsPaused()
    {
        world.Run(1);
        world.Map.ZanTing();
        world.Run(10);
        world.Map.HuiFu();
        world.Run(1);
        // Two of the twelve seconds were unpaused, and two seconds make a day: 30 becomes 29.
        Assert.Equal(29, world.State.dayMiao);

        world.Run(57.9f);
        Assert.Empty(world.Heard);
        // Only 0.1 of these 5 seconds is needed; the map then pauses itself, so a second month is
        // not heard.
        world.Run(5);
        Assert.Equal(["month"], world.Heard);
        Assert.Equal(0, world.State.dayMiao);
    }

    [Fact]
    public void NoBattleIsAnnouncedUnderTheEndOfTheMonth()
    {
        world.State.dayMiao = 1;
        // Stops one step short of the month's end, so that the armies placed together below meet
        // on the very step that ends it.
        world.Run(2 - Motion.Step);
        world.March(world.Station(2), 1);
        world.March(world.Station(7), 1).PlaceAt(world.Map.City(2).Position);
        world.Run(1);
        Assert.Equal(["month"], world.Heard);
    }

    [Theory]
    [InlineData(10, "won")]
    [InlineData(9, null)]
    [InlineData(0, "lost")]
    public void TheCampaignEndsWithEveryCityOrNone(int held, string? end)
    {
        world.Data.cityList.ForEach(city => city.shili = city.id <= held ? MapFixture.Player : GameConfig.Nobody);
        world.Map.Start();
        world.Run(3);
        Assert.Equal(end, world.Heard.SingleOrDefault());
        // Three seconds would take one day off; a campaign that has ended stays at 30.
        Assert.Equal(end is null ? 29 : 30, world.State.dayMiao);
    }

    [Fact]
    public void AConfirmedVictoryIsStoredAsWon()
    {
        world.Data.cityList.ForEach(city => city.shili = MapFixture.Player);
        Assert.True(world.Map.ConfirmVictory(world.OwnRun));
        Assert.Equal("1", world.OwnRun.Storage.GetCunDangData(world.Data.dataId)!.cundangbase.isEnd);
        Assert.Contains(world.OwnRun.Achievements.All(), achievement => achievement.iswancheng == 1);
    }
}
