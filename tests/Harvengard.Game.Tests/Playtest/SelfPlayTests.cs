using Harvengard.Playtest.SelfPlay;

namespace Harvengard.Game.Tests.Playtest;

public class SelfPlayTests
{
    private const int Smallest = 201;

    private static readonly Dictionary<string, Action<CunDangData>> Damages = new()
    {
        ["no city, 0 armies"] = data => data.jiangLingList[0].cityid = 0,
        ["1 prisons"] = data => data.jiangLingList[0].status = GeneralStatus.Captive,
        ["of faction"] = data => data.jiangLingList[0].cityid = data.cityList.First(city => city.shili != data.jiangLingList[0].shiliid).id,
        // What loading would refuse is named as the load check names it.
        ["because of an army."] = data => EmptyArmy(data),
        ["because of an army's place"] = data => ManArmy(data, EmptyArmy(data)).currentPositionX += 100,
        ["off its road"] = data => ManArmy(data, EmptyArmy(data)).PlaceAt(new(GameConfig.GetJuBenMapByMapId(Smallest)!.minX, 0)),
        ["held by the missing"] = data => data.zhiwuList[0].jlid = 99999,
        ["carried by the missing"] = data => GameController.GetRandomWuQi(data, GlobalManager.instance.random).jlid = 99999,
        ["because of the figures"] = data => data.cundangbase.liang = -1,
    };

    [Fact]
    public void TheScriptedPlayerConquersTheSmallestMapAndTheSeedDecidesEverything()
    {
        var player = Play(Smallest, Campaigns.Easy, seed: 1, months: 36);

        Assert.True(player.HasWon);
        Assert.True(player.BattlesWon > 0);
        Assert.Equal(player.Digest, Play(Smallest, Campaigns.Easy, seed: 1, months: 36).Digest);
        Assert.NotEqual(player.Digest, Play(Smallest, Campaigns.Easy, seed: 2, months: 36).Digest);
    }

    /// <summary>A change that is meant to leave the rules alone must leave these files alone too.</summary>
    [Theory]
    [InlineData(Smallest, 10, 7, 24, "7153331597691b3c")]
    [InlineData(203, 60, 3, 12, "21d6fc432cea2829")]
    [InlineData(Campaigns.Legend, 80, 5, 6, "c6edcacd96387145")]
    public void TheSameSeedStillGivesTheSameSaveFile(int scenario, int difficulty, int seed, int months, string digest) =>
        Assert.Equal(digest, Play(scenario, difficulty, seed, months).Digest);

    [Fact]
    public void ACampaignDrawsOnlyFromTheDiceItIsHanded()
    {
        Assert.Equal(PlayOwnDice(disturbTheRun: false), PlayOwnDice(disturbTheRun: true));

        static string PlayOwnDice(bool disturbTheRun)
        {
            var (header, data) = Campaigns.Start(203, difficulty: 60, seed: 3);
            var player = new ScriptedPlayer(header, data, new Random(4));
            if (disturbTheRun)
                GlobalManager.instance.random = new Random(99);
            player.Play(months: 4);
            Assert.True(player.BattlesWon + player.BattlesLost > 0);
            return player.Digest;
        }
    }

    [Fact]
    public void EveryScenarioKeepsItsInvariantsThroughHalfAYearOfHardWar()
    {
        var players = GameConfig.GetJuBenMapList().ConvertAll(scenario => Play(scenario.id, difficulty: 60, seed: scenario.id, months: 6));

        Assert.Contains(players, player => player is { BattlesWon: > 0, BattlesLost: > 0, BattlesDeclined: > 0 });
    }

    [Fact]
    public void TheInvariantsNameWhatIsBroken() => Assert.All(Damages, damage =>
    {
        var (header, data) = Campaigns.Start(Smallest);
        damage.Value(data);
        Assert.Contains(damage.Key, Assert.Throws<InvalidOperationException>(() => Invariants.Check(header, data)).Message);
    });

    private static ScriptedPlayer Play(int scenario, int difficulty, int seed, int months)
    {
        var (header, data) = Campaigns.Start(scenario, difficulty: difficulty, seed: seed);
        var player = new ScriptedPlayer(header, data);
        player.Play(months);
        return player;
    }

    private static TBuDui ManArmy(CunDangData data, TBuDui army)
    {
        army.jianglingIds.Add(data.jiangLingList[0].id);
        return army;
    }

    private static TBuDui EmptyArmy(CunDangData data)
    {
        var from = data.cityList[0];
        return GameController.AddBuiDuiByContent(data, GlobalManager.instance.random, from, GameController.KnownCity(data, from.linkList[0]), [], false, from.shili);
    }
}
