/*
 * Checks the battles that are reckoned without being played: two armies that meet, and an army
 * that assaults a city. MapFixture supplies the world; Station puts generals in a city, March
 * sends them out as an army, and Script sets the draws. AutoBattles then settles the fight and the
 * fate of each loser, who is taken or escapes and, once taken, defects, is spared or dies. The
 * draws are used up in that order, loser by loser, so a change in the order of the rules shifts
 * the meaning of each later number in a script.
 */
using Harvengard.Model.Tests.Map;

namespace Harvengard.Model.Tests.Rules;

[Collection(nameof(Rules) + nameof(AutoBattleTests))]
public sealed class AutoBattleTests
{
    /// <summary>
    /// Draws for Script, named by their outcome. Defects and Refuses lie on either side of the
    /// limit: 50 still joins the victor and 51 does not.
    /// </summary>
    private const int NoShift = 0, Taken = 0, Escapes = 99, Defects = 50, Refuses = 51;

    private readonly MapFixture world = new();

    public AutoBattleTests() => world.Map.City(1).shili = MapFixture.East;

    [Fact]
    public void PowerCountsAbilityStaminaAndTroops() => Assert.Equal(
        712, CombatPower.Of([new TJiangLing { tongshuai = 80, wuli = 70, zhili = 60, tili = 12, bingli = 5 }]));

    [Fact]
    public void TheLoserOfAMeetingDefectsDiesOrFleesFromTheSpot()
    {
        var winners = world.Station(7, count: 6, ability: 100);
        var losers = world.Station(1, count: 3, ability: 100);
        var victor = world.March(winners, 1);
        var beaten = world.March(losers, 7);
        beaten.PlaceAt(new Vector2(-7.5f, 3));

        // After the battle's own draw, the first loser is taken and defects, and the second is
        // taken, refuses and dies. He has no skill, so no mercy draw follows; the last 50 is the
        // third man's escape.
        world.Script(NoShift, Taken, Defects, Taken, Refuses, 50);
        new AutoBattles(world.Map).Meet(beaten, victor);

        Assert.All(winners, general => Assert.Equal(2, general.bingli));
        Assert.Equal((MapFixture.West, 7), (losers[0].shiliid, losers[0].cityid));
        Assert.DoesNotContain(losers[1], world.Data.jiangLingList);
        var fugitives = world.Map.buduiObjectList[1].budui;
        Assert.Equal([victor, fugitives], world.Data.buDuiList);
        Assert.Equal([losers[2].id], fugitives.jianglingIds);
        // The fugitives form a new army that starts where the beaten one stood, with its two
        // cities swapped so that it heads home.
        Assert.Equal((7, 1, beaten.Position, true), (fugitives.fromCityId, fugitives.toCityId, fugitives.Position, fugitives.iszhanbai));
    }

    [Fact]
    public void ATieGoesToTheCityAndSendsTheAttackerHome()
    {
        // Both sides have one general of the fixture's default strength, so their power is equal.
        // The defender keeps the city though he loses all his troops.
        var defender = world.Station(1)[0];
        var army = world.March(world.Station(7), 1);
        new AutoBattles(world.Map).Assault(army, world.Map.City(1));

        Assert.Equal((MapFixture.East, 0), (world.Map.City(1).shili, defender.bingli));
        var fugitives = Assert.Single(world.Map.buduiObjectList).budui;
        Assert.Equal((7, world.Map.City(1).Position), (fugitives.toCityId, fugitives.Position));
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(31, false)]
    public void OnlySevenDefendAndThoseWhoAreLeftFleeToAFriend(int mercyRoll, bool isSpared)
    {
        // With an ability of 1 he is the weakest of eight and stays out of the fight. He keeps his
        // 5 troops but must flee with the rest.
        var bystander = world.Station(1, ability: 1)[0];
        var defenders = world.Station(1, count: 7, troops: 1);
        defenders[0].skill = 1;
        var attackers = world.Station(7, count: 7, troops: 10);
        var army = world.March(attackers, 1);

        // The skill of the first defender earns him a mercy draw after he refuses, and 30 is the
        // highest that spares him. The second defects, and five escape. With the bystander that
        // makes six fugitives, or seven if the first is spared.
        world.Script([NoShift, Taken, Refuses, mercyRoll, Taken, Defects, .. Enumerable.Repeat(Escapes, 5)]);
        new AutoBattles(world.Map).Assault(army, world.Map.City(1));

        Assert.Equal([defenders[1], .. attackers], new Roster(world.Data).InCity(1, MapFixture.West));
        var fugitives = Assert.Single(world.Map.buduiObjectList).budui;
        Assert.Equal((10, isSpared ? 7 : 6, 5), (fugitives.toCityId, fugitives.jianglingIds.Count, bystander.bingli));
        Assert.Empty(world.Heard);
    }

    /// <summary>
    /// An attacker's mercy limit is 50, higher than the 30 of a city's defender.
    /// </summary>
    [Theory]
    [InlineData(50, true)]
    [InlineData(51, false)]
    public void ABeatenAttackerWithASkillIsSparedOnARollBelowFiftyOne(int mercyRoll, bool isSpared)
    {
        world.Station(1, troops: 10);
        var attacker = world.Station(7, troops: 1)[0];
        attacker.skill = 1;
        var army = world.March([attacker], 1);

        world.Script(NoShift, Taken, Refuses, mercyRoll);
        new AutoBattles(world.Map).Assault(army, world.Map.City(1));

        Assert.Equal(isSpared, world.Data.jiangLingList.Contains(attacker));
    }

    [Fact]
    public void AFactionDiesWithItsLastCityAndItsGarrisonMayBeRecruitedAgain()
    {
        // The slice is a new list, but it holds the same city objects, so the change reaches the
        // world. City 1 is now the last one its faction owns.
        world.Data.cityList[7..].ForEach(city => city.shili = GameConfig.Nobody);
        var defender = world.Station(1, troops: 0)[0];
        world.Data.haveJLIds.Add(defender.id);
        var army = world.March(world.Station(7), 1);

        // The defender escapes but has no city left to go to, so he leaves the campaign. His id
        // leaves haveJLIds too, which lets him be found again.
        world.Script(NoShift, Escapes);
        new AutoBattles(world.Map).Assault(army, world.Map.City(1));

        Assert.Equal(["静之国势力，被羽之国彻底消灭，从此消亡！"], world.Heard);
        Assert.Equal(GameConfig.red, world.Data.shiji[^1].yanse);
        Assert.DoesNotContain(defender, world.Data.jiangLingList);
        Assert.Empty(world.Data.haveJLIds);
        // The victors moved into the city and nobody fled, so no army is left on the map.
        Assert.Empty(world.Data.buDuiList);
    }
}
