/*
 * Checks the rules by which factions grow, march, fight and rank in the observed world, along with
 * its calendar and the cards played on it. Chance goes through the shared HeldDice: a test puts a
 * ScriptedRandom into it whose numbers must stand in the order in which the rules ask for them.
 * Decide does so for the turn of one city, and Run lets time pass for units on the road. The
 * constructor deals out the cities, so tests set only the troops and owners that matter to them.
 */
using Harvengard.Model.Observation;

namespace Harvengard.Model.Tests.Observation;

/// <summary>On the smallest map, where the empty city 1 lies between cities 2, 7 and 10, and city 2 also leads to 3 and 4.</summary>
// Shares nothing with the run, so it runs beside the tests that take turns on it.
[Collection(nameof(ObservationRuleTests))]
public sealed class ObservationRuleTests
{
    /// <summary>
    /// Draws that steer a city's turn: below 6 it does not grow, and 51 is just enough to move,
    /// where 50 ends the turn.
    /// </summary>
    private const int NoGrowth = 0, Moves = 51, Attacks = 75;

    private readonly HeldDice dice = new();
    private readonly ObservedWorld world;

    public ObservationRuleTests()
    {
        // The arms are tried from top to bottom, so faction 1 holds 2 to 4, faction 2 holds 5 to 7
        // and faction 3 the rest.
        world = new ObservedWorld(GameConfig.GetJuBenMapByMapId(201)!, caiceshiliid: 1, dice, GlobalManager.StartOwnRun(1));
        foreach (var city in world.allcitylist)
            city.shili = city.id switch { 1 => GameConfig.Nobody, <= 4 => 1, <= 7 => 2, _ => 3 };
    }

    /// <summary>
    /// Units in the order of their departure, as troops&gt;destination. An empty text means that
    /// nobody is on the road.
    /// </summary>
    private string Marches => string.Join(' ', world.buduiObjects.Select(unit => $"{unit.buduimodel.bingli}>{unit.buduimodel.tocityid}"));

    /// <summary>
    /// With a draw of 6 the city grows by the scripted 9, from 40 to 49. Starting at 130, the same
    /// growth ends at the cap of 100, so a city above it loses troops.
    /// </summary>
    [Theory]
    [InlineData(40, 6, 49)]
    [InlineData(40, 5, 40)]
    [InlineData(130, 6, 100)]
    public void GrowthIsCappedAndCutsBack(int troops, int draw, int expected)
    {
        City(2).bingli = troops;
        // The amount of growth is drawn only if the city grows, so the script must leave it out
        // otherwise or the later draws would shift.
        Decide(2, draw >= 6 ? [draw, 9, 50] : [draw, 50]);
        Assert.Equal(expected, City(2).bingli);
    }

    /// <summary>
    /// An attack takes 1.3 times the defenders and needs more than that at home: against 20, a city
    /// with 30 sends 26, and one with 26 sends nobody. Against 10 it sends 13, and the later draws
    /// decide what the rest does.
    /// </summary>
    [Theory]
    [InlineData(30, 20, 0, new int[0], "26>7")]
    [InlineData(26, 20, 0, new int[0], "")]
    [InlineData(30, 20, 10, new int[0], "10>1")]
    [InlineData(150, 10, 0, new[] { 1 }, "13>7 137>10")]
    [InlineData(150, 10, 0, new[] { 0 }, "13>7 12>7")]
    [InlineData(100, 100, 0, new[] { 1, 49 }, "")]
    [InlineData(100, 100, 0, new[] { 1, 50 }, "100>10")]
    public void AnAttackIsMeasuredAgainstTheWeakestNeighbour(int troops, int weakest, int incoming, int[] laterDraws, string marches)
    {
        (City(1).shili, City(1).bingli, City(7).bingli, City(10).bingli) = (1, troops, weakest, 200);
        // Enemies on their way to the city count against it. With 10 coming, the 30 no longer
        // suffice for an attack, and the incoming unit is the only one listed.
        if (incoming > 0)
            world.AddBuDui(City(10), City(1), incoming);
        Decide(1, [NoGrowth, Moves, 99, Attacks, .. laterDraws]);
        Assert.Equal(marches, Marches);
    }

    [Fact]
    public void AnEmptyCityIsSettledOnceAndByAllWhenThereIsNoHinterland()
    {
        City(2).bingli = 40;
        Decide(2, NoGrowth, Moves, 0);
        // The second turn sends nobody, because settlers of the same faction are already on the
        // road to city 1.
        Decide(2, NoGrowth, Moves, 0);
        Assert.Equal("5>1", Marches);

        (City(5).shili, City(6).shili, City(7).bingli) = (GameConfig.Nobody, GameConfig.Nobody, 11);
        // City 7 is now the last of its faction, so all 11 leave, and the settlers of another
        // faction do not hold them back.
        Decide(7, NoGrowth, Moves, 0);
        Assert.Equal("5>1 11>1", Marches);
    }

    /// <summary>
    /// Half is rounded down, so 41 sends 20. City 2 is the way to the front whether the centre is
    /// empty or owned, and a city with 10 keeps its troops.
    /// </summary>
    [Theory]
    [InlineData(GameConfig.Nobody, 41, "20>2")]
    [InlineData(1, 41, "20>2")]
    [InlineData(1, 10, "")]
    public void TheHinterlandSendsHalfTowardsTheFront(int centreOwner, int troops, string marches)
    {
        (City(1).shili, City(3).bingli) = (centreOwner, troops);
        Decide(3, NoGrowth, Moves);
        Assert.Equal(marches, Marches);
    }

    /// <summary>
    /// Friends and settlers are added up, even past the cap of 100 that holds for growth. Against
    /// an enemy the smaller number is taken from the larger, and with nothing on both sides the
    /// owner stays.
    /// </summary>
    [Theory]
    [InlineData(GameConfig.Nobody, 7, 30, 1, 37)]
    [InlineData(1, 100, 30, 1, 130)]
    [InlineData(2, 50, 30, 2, 20)]
    [InlineData(2, 30, 50, 1, 20)]
    [InlineData(2, 0, 0, 2, 0)]
    public void AnArrivalJoinsOrStorms(int owner, int garrison, int troops, int newOwner, int newGarrison)
    {
        (City(1).shili, City(1).bingli) = (owner, garrison);
        dice.Held = new ScriptedRandom(0, 0);
        GuanChaController.GetEndPathToLogic(world, world.AddBuDui(City(2), City(1), troops));
        Assert.Equal((newOwner, newGarrison, ""), (City(1).shili, City(1).bingli, Marches));
    }

    [Fact]
    public void UnitsMeetHalfwayAndATieLeavesTheFirstToMarchOnEmpty()
    {
        City(1).shili = 2;
        var first = world.AddBuDui(City(2), City(1), 20);
        world.AddBuDui(City(1), City(2), 20);
        dice.Held = new ScriptedRandom([0, 0, .. new int[9]]);

        // Nine map units of road, closed at 1.6 a second down to the last 0.4. Nothing but one drift draws before six seconds.
        Run(seconds: 4.9f);
        // They have 8.6 to close at 1.6 a second, which takes about 5.4 seconds: still apart at
        // 4.9, met by 5.5.
        Assert.Equal(2, world.buduiObjects.Count);
        Run(seconds: 0.6f);
        // Equal strength removes the second unit, while the first stays on the road with no
        // soldiers left.
        Assert.Same(first, Assert.Single(world.buduiObjects).buduimodel);
        Assert.Equal(0, first.bingli);
    }

    [Fact]
    public void TheRankingCountsCitiesUnitsTechnologyAndReputation()
    {
        var faction = world.GetShiLiModel(3);
        (faction.keji, faction.xianming, City(8).bingli) = (100, 120, 30);
        world.AddBuDui(City(10), City(1), 20);
        world.RefreshLeftShiLi();
        Assert.Equal([3, 1, 2], world.Ranking.Select(standing => standing.shiliid));
        // The scale's maximum lies one above the highest score.
        Assert.Equal((1620, 1621, 110), (faction.zongheshili, world.maxsildervalue, faction.Strength(50)));

        // Three draws per faction, in the order of the ranking. Above 75 technology rises by one,
        // and above 50 the third draw is added to the reputation. Faction 3 already stands at both
        // limits and gains nothing.
        dice.Held = new ScriptedRandom(76, 51, 5, 76, 50, -5, 75, 51, -5);
        world.GengXinShiLi();
        Assert.Equal([(100, 120), (2, 100), (1, 95)], world.Ranking.Select(standing => (standing.keji, standing.xianming)));
    }

    /// <summary>
    /// 184 has a 29 February but 200 has not, as a full century not divisible by 400. Years before
    /// the era count down, so March 1050 plus 365 days ends in March 1049.
    /// </summary>
    [Theory]
    [InlineData("184.2", 28, "184-2-29")]
    [InlineData("200.2", 28, "200-3-1")]
    [InlineData("195.12", 31, "196-1-1")]
    [InlineData("-1050.3", 365, "前1049-3-1")]
    public void TheCalendarKnowsLeapYearsAndYearsBeforeTheEra(string start, int days, string expected) =>
        Assert.Equal(expected, Enumerable.Range(0, days).Aggregate(CalendarDay.FirstOf(start), (day, _) => day.Next()).ToString());

    [Theory]
    [InlineData(GuanCeConfig.Wisdom, 99, 100, 100, 100, "科技已经满级，无法提升！")]
    [InlineData(GuanCeConfig.Hostage, 2, 100, 1, 100, "科技已经最低，无法再降低！")]
    [InlineData(GuanCeConfig.Beauty, 1, 35, 1, 30, "该势力已经败坏之极，无法再降低贤德！")]
    [InlineData(GuanCeConfig.Inspiration, 1, 117, 1, 120, "该势力贤德布于天下，无须再增加贤德！")]
    public void ACardStopsAtItsBoundAndIsThenKept(int id, int keji, int xianming, int newKeji, int newXianming, string refusal)
    {
        var faction = world.GetShiLiModel(1);
        (faction.keji, faction.xianming) = (keji, xianming);
        // The first play is cut off at the bound and still costs a card. The second finds the
        // figure at its bound and is refused.
        Assert.Equal(["", refusal], [Play(id), Play(id)]);
        // One card of nine is gone after two plays, so the refused one was kept. Card ids start at
        // 1, hence the index one lower.
        Assert.Equal((newKeji, newXianming, 8), (faction.keji, faction.xianming, world.Cards.guanchaDaoJuList[id - 1].count));
    }

    [Fact]
    public void PlagueRoundsToEvenAndRunsOutAndAnEarthquakeSparesTheLastCity()
    {
        (City(2).bingli, City(3).bingli, City(4).bingli, City(5).bingli) = (100, 15, 5, 100);
        Play(GuanCeConfig.Plague);
        // A tenth dies, and halves go to the even number: 13.5 becomes 14 but 4.5 becomes 4. City
        // 5 belongs to another faction and is spared.
        Assert.Equal((90, 14, 4, 100), (City(2).bingli, City(3).bingli, City(4).bingli, City(5).bingli));
        // One card has been played already, so eight more work and the ninth try finds none.
        Assert.Equal([.. Enumerable.Repeat("", 8), "道具数量为0，无法使用！"], Enumerable.Range(0, 9).Select(_ => Play(GuanCeConfig.Plague)));

        Assert.Equal(["", "", "该势力只剩下一个城池，无法使用该道具！"], Enumerable.Range(0, 3).Select(_ => Play(GuanCeConfig.Earthquake)));
        // City 1 was without an owner from the start, and two earthquakes have added two more.
        Assert.Equal(3, world.allcitylist.Count(city => city is { shili: GameConfig.Nobody, bingli: 0 }));
    }

    private TCity City(int id) => world.GetCityByCityId(id);

    private string Play(int card) => world.Cards.Play(world.Cards.guanchaDaoJuList[card - 1], world.GetShiLiModel(1));

    /// <summary>
    /// Scripts one city's turn and lets it decide. The script must be in place before the manager
    /// is made, and it begins with an interval that is drawn ahead of the city's own choices.
    /// </summary>
    private void Decide(int cityId, params int[] draws)
    {
        const int FirstInterval = 6;
        dice.Held = new ScriptedRandom([FirstInterval, .. draws]);
        new GCCityManager(world, City(cityId)).CityAI();
    }

    private void Run(float seconds) => Steps.Run(world.Step, seconds);
}
