/*
 * Lets a scripted player play whole campaigns without a screen, and checks that they can be won,
 * repeat exactly and keep their invariants. Play starts a separate run, plays the given months and
 * returns the player, whose Save, Digest and battle counts the tests compare. The Damages table
 * works the other way: each entry breaks a new campaign on purpose, and Invariants.Check must
 * throw a message that names the break.
 */
using Harvengard.Playtest.SelfPlay;

namespace Harvengard.Game.Tests.Playtest;

/// <summary>Each campaign plays in a run of its own, so that the class runs beside others.</summary>
[Collection(nameof(SelfPlayTests))]
public class SelfPlayTests
{
    private const int Smallest = 201;

    /// <summary>
    /// The key is a piece of the expected message and the value the change that must provoke it. An
    /// army without generals is itself a break, so the entries about an army's place man it first.
    /// </summary>
    private static readonly Dictionary<string, Action<CunDangData, Campaign>> Damages = new()
    {
        ["no city, 0 armies"] = (data, _) => data.jiangLingList[0].cityid = 0,
        ["1 prisons"] = (data, _) => data.jiangLingList[0].status = GeneralStatus.Captive,
        ["of faction"] = (data, _) => data.jiangLingList[0].cityid = data.cityList.First(city => city.shili != data.jiangLingList[0].shiliid).id,
        // What loading would refuse is named as the load check names it.
        ["because of an army."] = (_, campaign) => EmptyArmy(campaign),
        ["because of an army's place"] = (data, campaign) => ManArmy(data, EmptyArmy(campaign)).currentPositionX += 100,
        ["off its road"] = (data, campaign) => ManArmy(data, EmptyArmy(campaign)).PlaceAt(new(GameConfig.GetJuBenMapByMapId(Smallest)!.minX, 0)),
        ["held by the missing"] = (data, _) => data.zhiwuList[0].jlid = 99999,
        ["carried by the missing"] = (data, campaign) => new Armoury(campaign).AddRandom().jlid = 99999,
        ["because of the figures"] = (data, _) => data.cundangbase.liang = -1,
    };

    [Fact]
    public void TheScriptedPlayerConquersTheSmallestMapAndTheSeedDecidesEverything()
    {
        var player = Play(Smallest, Campaigns.Easy, seed: 1, months: 36);

        Assert.True(player.HasWon);
        Assert.True(player.BattlesWon > 0);
        // Comparing the saves themselves lets a failure name the value that parted. For seed 2 a
        // different digest is enough.
        Assert.Equal("", SaveComparison.FirstDifference(player.Save, Play(Smallest, Campaigns.Easy, seed: 1, months: 36).Save));
        Assert.NotEqual(player.Digest, Play(Smallest, Campaigns.Easy, seed: 2, months: 36).Digest);
    }

    /// <summary>A change that is meant to leave the rules alone must leave these files alone too; each field's digest names the first that changed.</summary>
    [Theory]
    [InlineData(Smallest, 10, 7, 24, "7153331597691b3c", "9b65 71c8 dc10 3539 4f53 21d4 4f53 cfac 4f53 2703 4f53 a3e1 d8e2 a4db 47b7 64ac 6870")]
    [InlineData(203, 60, 3, 12, "21d6fc432cea2829", "d711 6e85 b472 57d2 4f53 6427 b2a8 4766 4f53 7b99 4f53 a47d 9c10 386e 6d09 1b8b 1256")]
    [InlineData(Campaigns.Legend, 80, 5, 6, "c6edcacd96387145", "f91f 3210 4cbb fee8 8a20 33ef 3090 eb15 4f53 7034 4f53 2664 cbf8 70d6 df42 b71c c19f")]
    public void TheSameSeedStillGivesTheSameSaveFile(int scenario, int difficulty, int seed, int months, string digest, string fields)
    {
        string save = Play(scenario, difficulty, seed, months).Save;
        // The digest of the whole save decides. The fields serve the message alone, but it is
        // built even when the test passes, so they must stay readable to FirstChangedField.
        Assert.True(SaveComparison.Digest(save) == digest, $"The save differs first in {SaveComparison.FirstChangedField(save, fields)}.");
    }

    [Fact]
    public void ACampaignDrawsOnlyFromTheDiceItIsHanded()
    {
        Assert.Equal("", SaveComparison.FirstDifference(PlayOwnDice(disturbTheRun: false), PlayOwnDice(disturbTheRun: true)));

        static string PlayOwnDice(bool disturbTheRun)
        {
            var run = Campaigns.StartOwn(203, difficulty: 60, seed: 3);
            var player = new ScriptedPlayer(run, run.cundang, run.cunDangData, new Random(4));
            // Swaps the run's dice once the player has been built with its own. A draw that still
            // went through the run could make the two saves part.
            if (disturbTheRun)
                run.random = new Random(99);
            player.Play(months: 4);
            // Without a battle the comparison would say nothing about the dice thrown in one.
            Assert.True(player.BattlesWon + player.BattlesLost > 0);
            return player.Save;
        }
    }

    [Fact]
    public void EveryScenarioKeepsItsInvariantsThroughHalfAYearOfHardWar()
    {
        var players = GameConfig.GetJuBenMapList().ConvertAll(scenario => Play(scenario.id, difficulty: 60, seed: scenario.id, months: 6));

        // One and the same campaign must have won, lost and declined battles, so that the half
        // year is known to cover all three.
        Assert.Contains(players, player => player is { BattlesWon: > 0, BattlesLost: > 0, BattlesDeclined: > 0 });
    }

    [Fact]
    public void TheInvariantsNameWhatIsBroken() => Assert.All(Damages, damage =>
    {
        // A new campaign for each entry keeps one damage from hiding another.
        var run = Campaigns.StartOwn(Smallest);
        damage.Value(run.cunDangData, run.Campaign);
        Assert.Contains(damage.Key, Assert.Throws<InvalidOperationException>(() => Invariants.Check(run.cundang, run.cunDangData)).Message);
    });

    private static ScriptedPlayer Play(int scenario, int difficulty, int seed, int months)
    {
        var player = new ScriptedPlayer(Campaigns.StartOwn(scenario, difficulty: difficulty, seed: seed));
        player.Play(months);
        return player;
    }

    /// <summary>
    /// Adds the first general's id to the army and changes nothing in his own record. The army is
    /// returned so that a caller can damage it in the same expression.
    /// </summary>
    private static TBuDui ManArmy(CunDangData data, TBuDui army)
    {
        army.jianglingIds.Add(data.jiangLingList[0].id);
        return army;
    }

    /// <summary>
    /// Marches from the first city to its first neighbour under the city's own faction, with no
    /// generals. It needs that city to have at least one link.
    /// </summary>
    private static TBuDui EmptyArmy(Campaign campaign)
    {
        var from = campaign.cunDangData.cityList[0];
        return new Armies(campaign).March(from, new Cities(campaign).Known(from.linkList[0]), [], routed: false, from.shili);
    }
}
