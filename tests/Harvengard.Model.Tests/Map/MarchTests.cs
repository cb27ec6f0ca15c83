/*
 * Marches armies along the roads of the strategic map and checks where they end up, whom they meet
 * and what the player gets to hear. A test builds a MapFixture, has Station return generals placed
 * in a city, hands them to March and then advances the map with Run, RunUntil or a single Step.
 * The outcome is read from the fixture's Data, Heard and Battle. Tests that end in a battle with
 * the player also pass through AssertStoredAlike, which rebuilds the battle from the campaign's
 * record and compares the two.
 */
namespace Harvengard.Model.Tests.Map;

[Collection(nameof(Map) + nameof(MarchTests))]
public sealed class MarchTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(101)]
    [InlineData(201)]
    [InlineData(202)]
    [InlineData(203)]
    public void EveryRoadIsWalkedToItsEndInBothDirections(int scenarioId)
    {
        var world = new MapFixture(scenarioId, MapFixture.Player, nandu: 1);
        // With no generals on the map and the player owning the cities, neither a siege nor a
        // capture can cut a walk short.
        world.Data.jiangLingList.Clear();
        world.Data.cityList.ForEach(city => city.shili = MapFixture.Player);
        foreach (var city in world.Data.cityList)
        {
            // A road is walked from the city that lists the link, so it is covered both ways where
            // both of its ends list each other.
            foreach (int neighbour in city.linkList)
            {
                world.State.dayMiao = 1000;
                var walker = world.Station(city.id);
                var army = world.March(walker, neighbour);
                world.RunUntil(() => walker[0].cityid == neighbour);
                // Arrival has to land exactly on the city's position, without a remainder of the
                // last step.
                Assert.Equal(world.Map.City(neighbour).Position, army.Position);
                // Removes the walker again, so that the many walks through one world do not slowly
                // fill the cities.
                world.Data.jiangLingList.Clear();
            }
        }
    }

    [Fact]
    public void AMarchEndsInTheFirstUndefendedCityThatIsNotItsOwn()
    {
        // The way from 3 to 7 leads over 2 and 1. City 2 is the player's own, so city 1 is the
        // first that can fall, and the army stops there short of its goal.
        var world = new MapFixture();
        var generals = world.Station(3, count: 13);
        world.March(generals, 7);
        world.RunUntil(() => world.Data.buDuiList.Count == 0);

        Assert.Equal(MapFixture.Player, world.Map.City(1).shili);
        Assert.All(generals, general => Assert.Equal(1, general.cityid));
        Assert.Equal(["中都城无人防守，我方攻陷城池，获得胜利!"], world.Heard);
        // The message is also the newest entry of the chronicle, stored with the colour for good
        // news.
        Assert.Equal((world.Heard[0], GameConfig.green), (world.Data.shiji[^1].des, world.Data.shiji[^1].yanse));
        Assert.Empty(world.Map.buduiObjectList);
    }

    [Fact]
    public void ASavedMarchGoesOnAsIfNeverInterrupted()
    {
        var world = new MapFixture();
        var army = world.March(world.Station(3), 4);
        world.Run(5);
        // The save is taken 5 into the march. The army then goes on for 7 as the yardstick, and
        // the loaded copy has to cover the same 7 from the saved point.
        world.OwnRun.Storage.SaveCunDangData(world.Data);
        world.Run(7);

        world.OwnRun.cunDangData = world.OwnRun.Storage.GetCunDangData(world.Data.dataId);
        world.Reopen();
        world.Run(7);
        Assert.Equal(2, army.currentCityIndex);
        // The variable army still refers to the object from before the reload, so it keeps the
        // place that the uninterrupted march reached.
        Assert.Equal(army.Position, world.Data.buDuiList.Single().Position);
    }

    [Theory]
    [InlineData(6, 5, true)]
    [InlineData(2, 3, false)]
    public void OutsideAFullCityOnlyAComputerArmyTriesAgain(int from, int to, bool triesAgain)
    {
        var world = new MapFixture();
        // One place is left free, which is too few for the two generals on their way, so the army
        // halts outside.
        var residents = world.Station(to, world.Map.City(to).maxjiangling - 1);
        var army = world.March(world.Station(from, count: 2), to);
        world.RunUntil(() => army.isZhuFang);
        // Now two places are free, just enough. The army could enter, but it has to try again to
        // notice.
        new Roster(world.Data).Remove(residents[0]);

        // The two runs end at 2.9 and 3.1 after the halt, so a second try has to fall between
        // them: not earlier, and not much later.
        world.Run(2.9f);
        Assert.Contains(army, world.Data.buDuiList);
        world.Run(0.2f);
        Assert.Equal(triesAgain, world.Data.buDuiList.Count == 0);
    }

    [Fact]
    public void ARoutedArmyRunsAtDoubleSpeedPastEnemiesUntilItRallies()
    {
        var world = new MapFixture();
        var routed = world.March(world.Station(2), 1);
        routed.iszhanbai = true;
        var enemy = world.March(world.Station(7), 1);
        // The enemy stands in the path of the routed army, so that the empty Heard below shows
        // that they passed without an encounter.
        enemy.PlaceAt(new Vector2(0, -7));

        world.RunUntil(() => !routed.iszhanbai);
        // The speed is never read directly. The place where the army rallies stands for it, since
        // a slower or faster flight would end elsewhere on the road.
        Assert.Equal(-4, routed.currentPositionY, tolerance: 0.1);
        Assert.Empty(world.Heard);
    }

    /// <summary>
    /// The order of the two March calls decides which army steps first. The sides of the battle
    /// must come out the same either way.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePlayerIsTheLeftSideOfAnEncounterAndNobodyMovesOnceItIsAnnounced(bool playerStepsFirst)
    {
        var world = new MapFixture();
        world.Map.City(1).shili = MapFixture.West;
        // A garrison keeps city 1 defended, so that the player's army placed at its gates cannot
        // simply walk in and take it.
        world.Station(1);
        var first = playerStepsFirst ? world.March(world.Station(2, 2), 1) : world.March(world.Station(1), 2);
        var second = playerStepsFirst ? world.March(world.Station(1), 2) : world.March(world.Station(2, 2), 1);
        var (ours, theirs) = playerStepsFirst ? (first, second) : (second, first);
        // At the gates, where one more move would announce a siege over the encounter.
        ours.PlaceAt(world.Map.City(1).Position);
        world.Run(1);

        // Exactly one entry after a whole further stretch of time shows that the encounter was
        // neither announced twice nor followed by a siege.
        Assert.Equal(["battle"], world.Heard);
        var record = world.Data.battleInfo!;
        Assert.Equal((GameConfig.BZaoYu, ours.id, theirs.id), (record.leixing, record.leftBuDuiId, record.rightBuDuiId));
        Assert.Equal((MapFixture.Player, MapFixture.West), (record.leftshili, record.rightshili));
        // Two generals with 5 soldiers each, the fixture's usual number, make the 10 in the
        // report.
        Assert.Equal("我方部队(将领: 2 / 兵力: 10)，与敌军遭遇，准备战斗！", world.Battle!.Ours.Report);
        AssertStoredAlike(world);
    }

    /// <summary>
    /// The values 0.19 and 0.21 close in on the limit from both sides. The exact 0.2 is left out,
    /// as the armies also move within the step.
    /// </summary>
    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.19f, true)]
    [InlineData(0.21f, false)]
    [InlineData(0.3f, false)]
    public void HostileArmiesMeetOnlyWhenCloserThanAFifthOfAUnit(float apart, bool meet)
    {
        var world = new MapFixture();
        world.Map.City(1).shili = MapFixture.West;
        var (ours, theirs) = (world.March(world.Station(2), 1), world.March(world.Station(1), 2));
        var midway = Vector2.Lerp(world.Map.City(1).Position, world.Map.City(2).Position, 0.5f);
        ours.PlaceAt(midway);
        theirs.PlaceAt(midway + new Vector2(apart, 0));
        // A single step, so that the armies are judged at practically the distance at which they
        // were placed.
        world.Map.Step();

        Assert.Equal(meet, world.Heard.Contains("battle"));
    }

    [Fact]
    public void ADefendedCityOfThePlayerIsBesieged()
    {
        var world = new MapFixture();
        world.Map.City(1).shili = MapFixture.Player;
        var defenders = world.Station(1, count: 3, troops: 6);
        // The three defenders took the numbers 1 to 3, so the attackers are 4 and 5. The report
        // below names 5 as leader, so ability decides and not the place in the list.
        List<TJiangLing> attackers = [.. world.Station(7), .. world.Station(7, ability: 60)];
        var enemy = world.March(attackers, 1);
        world.RunUntil(() => world.Battle is not null);

        var record = world.Data.battleInfo!;
        Assert.Equal((GameConfig.BShouCheng, 1, enemy.id), (record.leixing, record.leftcityId, record.rightBuDuiId));
        Assert.Equal((MapFixture.Player, MapFixture.West), (record.leftshili, record.rightshili));
        Assert.Equal("我方城池:中都城，将领: 3 / 兵力: 18，准备守城！", world.Battle!.Ours.Report);
        Assert.Equal("敌方将5部队(将领: 2 / 兵力: 10)，抵达中都城，兵临城下！", world.Battle.Theirs.Report);
        // The view is moved to the besieging army when the battle is announced.
        Assert.Equal(enemy.Position, new Vector2(world.State.camX, world.State.camY));
        Assert.Equal(defenders, world.Battle.Ours.Generals);
        // The generals keep the order in which they joined the army, although the second of them
        // leads it.
        Assert.Equal(attackers, world.Battle.Theirs.Generals);
        AssertStoredAlike(world);
    }

    /// <summary>A campaign stored on its way to the field rebuilds from its record the battle that the map handed over.</summary>
    private static void AssertStoredAlike(MapFixture world)
    {
        // Turns a side into text made of ids, so that the comparison does not hinge on how parties
        // and lists define equality. The order of the generals counts too, because the ids are
        // joined as they come.
        static string Side(BattleParty side) =>
            $"{side.FactionId} {side.City?.id} {side.Army?.id} {side.Leader?.id} {string.Join(',', side.Generals.Select(general => general.id))} {side.Report}";
        static (string, Vector2, string, string) Shape(BattleAnnouncement battle) => (battle.Kind, battle.Place, Side(battle.Ours), Side(battle.Theirs));

        // Works only while the battle is still pending in the campaign, so it has to be called
        // before anything settles it.
        Assert.Equal(Shape(world.Battle!), Shape(BattleAnnouncement.Pending(world.Map.Campaign)));
    }

    [Fact]
    public void AnUndefendedCapitalCostsHalfTheTreasuryAndTheLastCityTheCampaign()
    {
        var world = new MapFixture();
        // Leaves the player with cities 2 and 3 alone: the capital falls first, then the last
        // city.
        world.Map.City(1).shili = world.Map.City(4).shili = MapFixture.West;
        (world.State.qian, world.State.liang, world.State.baoshi) = (7, 0, 1);
        var invaders = world.Station(1);
        world.March(invaders, 2);
        world.RunUntil(() => world.Heard.Count > 0);
        Assert.Equal(["都城无人防守失陷！损失大量资源！临时新都城设置为风左城！"], world.Heard);
        // Halves are rounded down: 7 becomes 3 and 1 becomes 0, while 0 stays 0 and does not turn
        // into debt.
        Assert.Equal((3, 0, 0), (world.State.qian, world.State.liang, world.State.baoshi));
        // Single also fails if the lost city is still marked as capital beside the new one.
        Assert.Equal(3, world.Data.cityList.Single(city => city.isducheng == 1).id);

        // The invaders now stand in city 2, so the same generals can be sent on to 3.
        world.March(invaders, 3);
        world.RunUntil(() => world.Map.isGameEnd);
        Assert.Equal(["我方风左城无人防守，被敌人攻陷!", "lost"], world.Heard[1..]);
    }
}
