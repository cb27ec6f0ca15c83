/*
 * Gives the orders that are open to the player, from expeditions, new routes and split armies to
 * conscription and spying, and checks their price, their effect and the words of a refusal. The
 * methods that can refuse return the reason as text, and an empty text means that the order was
 * carried out or may be. Several tests therefore try a sum one short of the price first and the
 * exact price next. The field world is built anew for each test case, so stationed generals and
 * spent resources do not carry over.
 */
namespace Harvengard.Model.Tests.Map;

[Collection(nameof(Map) + nameof(OrderTests))]
public sealed class OrderTests
{
    private readonly MapFixture world = new();

    [Fact]
    public void AnExpeditionPaysForEveryLegOrStaysAtHome()
    {
        var generals = world.Station(3, count: 2);
        generals[1].bingli = 6;
        var expedition = new Expedition(world.Map, world.Map.City(3), generals);
        // Choosing the city of departure counts as choosing nothing, because there is no road to
        // march.
        expedition.ChooseCity(world.Map.City(3));
        Assert.Equal("请在地图上选择要出征的城池！", expedition.Confirm());

        expedition.ChooseCity(world.Map.City(7));
        // The way 3-2-1-7 has three legs and costs 420, which is 140 a leg for these two generals.
        // One grain less is refused.
        world.State.liang = 419;
        Assert.Equal("粮草不足！", expedition.Confirm());
        // A refusal must leave nothing behind, so no army may have been created before the price
        // was checked.
        Assert.Empty(world.Data.buDuiList);

        world.State.liang = 420;
        Assert.Equal("", expedition.Confirm());
        Assert.Equal(0, world.State.liang);
        Assert.Equal([3, 2, 1, 7], world.Data.buDuiList.Single().tuJingCityIds);
        // A cityid of 0 marks a general who is on the march and in no city.
        Assert.All(generals, general => Assert.Equal(0, general.cityid));
    }

    /// <summary>
    /// No destination has been chosen yet, so the muster asks for the grain of one leg: 455 for
    /// seven generals. The first two rows have plenty of grain, which leaves the number of generals
    /// as the cause of refusal.
    /// </summary>
    [Theory]
    [InlineData(0, 999, "请选择至少一名将领！")]
    [InlineData(8, 999, "出征将领最多7名！")]
    [InlineData(7, 454, "粮草不足！")]
    [InlineData(7, 455, "")]
    public void AMusterNeedsOneToSevenGeneralsAndGrainForALeg(int count, int grain, string refusal)
    {
        world.State.liang = grain;
        Assert.Equal(refusal, new Expedition(world.Map, world.Map.City(2), world.Station(2, count)).CheckMuster());
    }

    /// <summary>
    /// The army stands between 2 and 1. The route starts with the end of the road it turns its back
    /// on: to go back to 2 it is 1, 2, and to go on to 7 it is 2, 1, 7.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 1, 2 })]
    [InlineData(3, new[] { 1, 2, 3 })]
    [InlineData(7, new[] { 2, 1, 7 })]
    public void AHaltedArmyMakesForTheNearerEndOfItsRoad(int goal, int[] route)
    {
        var army = world.March(world.Station(2), 1);
        world.Run(2);
        ArmyOrders.ZhuFang(army);
        var order = new Redirection(world.Map, army);
        order.ChooseCity(world.Map.City(goal));
        // The path shown to the player begins where the army stands and not at a city.
        Assert.Equal((army.Position, world.Map.City(goal).Position), (order.Path[0], order.Path[^1]));

        order.Confirm();
        Assert.Equal(route, army.tuJingCityIds);
        world.RunUntil(() => army.Position == world.Map.City(route[1]).Position);
    }

    [Fact]
    public void ASplitArmyMarchesOnInTwoUnderNewLeaders()
    {
        List<TJiangLing> generals = [.. world.Station(2, count: 2), .. world.Station(2, ability: 90)];
        var army = world.March(generals, 3);
        world.Run(2);
        // Splitting off everyone would leave an army without generals, so it is refused.
        Assert.Equal("拆分部队不能全选，只能选择部分将领！", ArmyOrders.CheckChaiFen(army, generals));

        var detachment = ArmyOrders.ChaiFen(world.Map, army, [generals[2], generals[0]]);
        // The detachment keeps the order in which its generals were picked.
        Assert.Equal([3, 1], detachment.jianglingIds);
        // The remaining army stays first in the list and the detachment is added behind it, each
        // under a leader from its own ranks.
        Assert.Equal([generals[1], generals[2]], world.Map.buduiObjectList.Select(marcher => marcher.Leader));
        world.RunUntil(() => generals.TrueForAll(general => general.cityid == 3));
    }

    [Fact]
    public void ConscriptsGoToTheReserveAndFillTheGeneralsInOrder()
    {
        var generals = world.Station(2, count: 3, troops: 2);
        var garrison = new Garrison(world.Data, world.Map.City(2));
        (world.State.qian, world.State.liang) = (120, 79);
        Assert.Equal("资源不足！", garrison.Conscript(4));
        world.State.liang = 80;
        Assert.Equal("", garrison.Conscript(4));
        Assert.Equal((0, 0, 5), (world.State.qian, world.State.liang, garrison.manchabingli));

        garrison.YiJianBuBing(generals.AsEnumerable().Reverse());
        // Passed in reverse, the last general is served first: he takes 3 of the 4 recruits to
        // reach 5, the next takes the one that is left, and the first gets none.
        Assert.Equal([2, 3, 5], generals.Select(general => general.bingli));
        garrison.YiJianXiaBing();
        Assert.Equal((0, 10), (garrison.daibingli, garrison.City.bingli));
    }

    [Fact]
    public void TricksAreHelpedByTheChancellorAndPaidForWhateverComesOfThem()
    {
        var chancellor = world.Station(2)[0];
        chancellor.zhengwu = 95;
        new Court(world.Map.Campaign).Appoint(GameConfig.ZWChengXiang, chancellor.id);
        var victims = world.Station(7, count: 3, troops: 1);
        (victims[0].zhongcheng, victims[1].zhongcheng, victims[2].zhongcheng, victims[2].bingli) = (30, 31, 80, 0);
        var city = world.Map.City(7);
        city.chengfang = 31;
        (world.State.qian, world.State.baoshi) = (250, 4);
        var spies = new Espionage(world.Map.Campaign, city);

        // The calls below use up these draws in order: three for the rumour, two for the poison,
        // then 85 fails at the walls, 86 succeeds and 8 is the damage, which takes them from 31 to
        // 23. The two refusals at the end draw nothing.
        world.Script(22, 4, 70, /* poison */ 81, 80, /* sabotage */ 85, 86, 8);
        Assert.Equal("将3受到谣言影响，忠诚下降4点。<br>", spies.YaoYan());
        Assert.Equal("将2受到投毒影响，兵力下降1。<br>", spies.TouDu());
        Assert.Equal("城内防守十分严密，无法破坏城防!", spies.PoHuai());
        Assert.Equal("南羽城城防被破坏，城防下降8点。", spies.PoHuai());
        Assert.Equal("南羽城城防已经非常薄弱，无需破坏！", spies.PoHuai());
        Assert.Equal("宝石不足!", spies.YaoYan());

        // The report speaks of 4 points, but loyalty goes from 31 only to 30, where rumours stop.
        // The general without soldiers is passed over by the poison.
        Assert.Equal([(30, 0), (30, 1), (80, 0)], victims.Select(general => (general.zhongcheng, general.bingli)));
        // Four tricks were paid for at 50 each, the failed sabotage among them, so 250 falls to
        // 50. The refused ones cost nothing.
        Assert.Equal((23, 50), (city.chengfang, world.State.qian));
    }
}
