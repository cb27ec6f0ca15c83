/*
 * Plays the player's orders against a running battle and checks how the figures, the pause and the
 * outcome respond. Most tests start from Siege, with a general and two soldiers attacking a
 * general and one soldier, then give orders and run the battle for a time or until it ends. A
 * click on the field opens or closes the menu, or supplies the point an order is waiting for. The
 * express card tests count the blasts that the battle reports through its events.
 */
namespace Harvengard.Model.Tests.Battle;

[Collection(nameof(Battle) + nameof(OrderTests))]
public class OrderTests
{
    [Fact]
    public void TheMenuAndAnAwaitedPointPauseTheBattle()
    {
        var battle = Siege(out var general);
        battle.Orders.Click(Vector2.Zero);
        battle.BtnSpeed();
        battle.Orders.DoZhiLingYiDong(general);
        battle.Run(1);
        // No step was taken in that second, and the speed button had no effect. The three circles
        // belong to the general and his two soldiers.
        Assert.Equal((0, 1, 3), (battle.Steps, battle.gameSpeed, battle.Orders.selectyuanquanlist.Count));

        // This click answers the waiting order instead of opening the menu, and the battle goes
        // on.
        battle.Orders.Click(new Vector2(-15, 4));
        battle.Run(10);
        Assert.All(battle.Left.UnitOf(general), figure => Assert.InRange(Vector2.Distance(figure.Position, new(-15, 4)), 0, 0.6f));
    }

    [Fact]
    public void EvenCatapultsGetThroughAUnitThatHoldsInTheirWay()
    {
        var stage = new StagedBattle(GameConfig.BGongCheng, ownRun: true);
        stage.Ours(TroopType.Catapult, 15, cell: 5);
        stage.Ours(TroopType.Shield, 15, cell: 6);
        stage.Theirs(TroopType.Militia, 0, cell: 1);
        var battle = stage.Fight();
        // Orders go to the battle's own general, taken from its side, not to the one that was
        // staged.
        var engineer = battle.Left.jianglinglist[0];
        battle.Orders.DoZhiLingYiDong(engineer);
        battle.Orders.Click(new Vector2(-8, -0.8f));

        // The run is the check itself: the whole unit must be past x -11 within 30 seconds.
        battle.RunUntil(() => battle.Left.UnitOf(engineer).All(figure => figure.Position.X > -11), seconds: 30);
    }

    [Fact]
    public void ARearGeneralStaysUntilTheWholeArmyCharges()
    {
        var battle = Siege(out var general, Stance.RearEdge);
        var (leader, soldier) = (battle.Left.soliderList[0], battle.Left.soliderList[1]);
        battle.Orders.DoZhiLingTuJi(general);
        battle.Orders.JunZhenTuJi();
        // Neither his own charge order nor the formation's moves the general, while his soldier
        // obeys.
        Assert.Equal((Order.Hold, Order.Charge), (leader.Order, soldier.Order));

        battle.Orders.AllTuJi();
        battle.Orders.JunZhenZhiXian();
        battle.Orders.Click(Vector2.Zero);
        // Once the whole army has charged he follows later orders too.
        Assert.Equal(Order.Advance, leader.Order);
    }

    [Fact]
    public void ARetreatIsFinalAndLosesTheBattle()
    {
        var battle = Siege(out var general);
        battle.Left.soliderList[1].Place(new Vector2(-21, 0));
        battle.Orders.DoZhiLingCheTui(general);
        // Comes after the retreat and must not call it back: all three figures still end up in the
        // list of those who left.
        battle.Orders.AllTuJi();
        battle.RunUntil(() => battle.isEnd);

        Assert.Equal(("4", BattlePhase.Lost, 3), (general.temp, battle.Phase, battle.Left.cheTuiList.Count));
        // After the end a click no longer opens the menu.
        battle.Orders.Click(Vector2.Zero);
        Assert.False(battle.Orders.IsMenuOpen);
    }

    [Fact]
    public void WhenTheLastOfBothSidesFallInOneStepThePlayerWins()
    {
        var battle = Siege(out _);
        int ended = 0;
        battle.Ended += () => ended++;
        battle.Left.soliderList.Concat(battle.Right.soliderList).ToList().ForEach(Fights.Kill);
        battle.RunUntil(() => battle.isEnd);
        // Running on past the end shows that Ended is not raised again.
        battle.Run(1);

        Assert.Equal((BattlePhase.Won, 1), (battle.Phase, ended));
        Assert.Empty(battle.Left.soliderList.Concat(battle.Right.soliderList));
    }

    /// <summary>
    /// One figure far enough forward is enough. At 4.4 both hold, at 4.5 the soldier charges, and
    /// at 10 the general at the rear joins him.
    /// </summary>
    [Theory]
    [InlineData(4.4f, Order.Hold, Order.Hold)]
    [InlineData(4.5f, Order.Hold, Order.Charge)]
    [InlineData(10, Order.Charge, Order.Charge)]
    public void TheBesiegedWaitUntilThePlayerComesNear(float front, Order rearGeneral, Order soldier)
    {
        var battle = Siege(out _);
        battle.Left.soliderList[0].Place(new Vector2(front, 0));
        battle.Step();
        Assert.Equal([rearGeneral, soldier], battle.Right.soliderList.Select(figure => figure.Order));
    }

    [Fact]
    public void TheBesiegedChargeWhenShotAtFromAfar()
    {
        var battle = Siege(out _);
        // Lets the besieged take up their waiting orders first. The hit then sets both charging at
        // once, without another step.
        battle.Step();
        battle.Right.soliderList[1].TakeHit(5, null, DamageKind.Skill);
        Assert.All(battle.Right.soliderList, figure => Assert.Equal(Order.Charge, figure.Order));
    }

    [Fact]
    public void AnExpressCardLaunchesItsMissilesAtTheEnemyAlone()
    {
        // At most 56 blasts of 222 make 12,432, so the general survives to be measured.
        var battle = Siege(out _, enemyStamina: 100_000);
        var cards = new Inventory(battle.Campaign).Item(ItemId.Express)!;
        cards.count = 1;
        int blasts = 0;
        battle.Marked += mark => blasts += mark.Kind == MarkKind.MissileBlast ? 1 : 0;
        battle.Orders.TianDiKuaiDi();
        // The single card is already spent, so this call launches nothing and the count stays at
        // 56, not 112.
        battle.Orders.TianDiKuaiDi();
        battle.Run(22);

        Assert.Equal((0, 56), (cards.count, blasts));
        // Damage is 220 give or take 2. Not every blast need reach him, hence the lower bound of
        // 20 hits.
        Assert.InRange(battle.Right.soliderList[0].Wounds(), 218 * 20, 222 * 56);
        Assert.All(battle.Left.soliderList, figure => Assert.Equal(0, figure.Wounds()));
    }

    [Fact]
    public void AnExpressBlastHurtsByTwoHundredAndTwentyNearItsMarkAndNobodyFarther()
    {
        var stage = new StagedBattle(GameConfig.BGongCheng, ownRun: true);
        stage.Ours(TroopType.Militia, 2);
        var defender = stage.Theirs(TroopType.Militia, 2, cell: 3);
        (defender.battlewz, defender.tili) = (Stance.RearEdge, 100_000);
        // Every missile aims at the first of the enemy's figures.
        stage.Run.random = new FixedDice(0);
        var battle = stage.Fight();
        var (mark, near, far) = (battle.Right.soliderList[0], battle.Right.soliderList[1], battle.Right.soliderList[2]);
        new Inventory(stage.Campaign).Item(ItemId.Express)!.count = 1;
        List<(SoldierManager, int)> blows = [];
        battle.Hurt += (figure, amount, kind) => blows.AddRange(kind == DamageKind.Skill ? [(figure, amount)] : []);

        battle.Orders.TianDiKuaiDi();
        // Steps by hand in place of Run, to put the three back at distances 0, 1 and 4 before each
        // step.
        for (int step = 0; step < 22 * 60; step++)
        {
            (mark.Position, near.Position, far.Position) = (new(10, 0), new(10, 1), new(10, 4));
            battle.Step();
        }

        // Exact because FixedDice takes the variation out of damage.
        Assert.All(blows, blow => Assert.Equal(220, blow.Item2));
        Assert.Equal(56, blows.Count(blow => blow.Item1 == mark));
        // One blow is enough here, since the near figure need not be caught by each blast.
        Assert.Contains(blows, blow => blow.Item1 == near);
        Assert.DoesNotContain(blows, blow => blow.Item1 == far);
    }

    [Fact]
    public void ExpressMissilesFlyAndLandAfterTheEndButTheMenuHoldsThem()
    {
        var battle = Siege(out _, enemyStamina: 100_000);
        new Inventory(battle.Campaign).Item(ItemId.Express)!.count = 1;
        int blasts = 0;
        battle.Marked += mark => blasts += mark.Kind == MarkKind.MissileBlast ? 1 : 0;
        battle.Orders.TianDiKuaiDi();
        battle.Run(3);
        battle.Orders.Click(Vector2.Zero);
        int held = blasts;
        // Three seconds under the open menu bring no new blast.
        battle.Run(3);
        Assert.True(battle.Orders.IsMenuOpen);
        Assert.Equal(held, blasts);

        // The second click closes the menu, without which the battle could not run on to its end.
        battle.Orders.Click(Vector2.Zero);
        battle.WipeOut(battle.Left);
        int atTheEnd = blasts;
        var frozen = battle.Right.soliderList[0].Position;
        battle.Run(20);
        Assert.Equal((BattlePhase.Lost, 56), (battle.Phase, blasts));
        // Shows that some missiles were still to land when the battle ended, so the count of 56
        // covers both times.
        Assert.True(atTheEnd < 56);
        Assert.Equal(frozen, battle.Right.soliderList[0].Position);
    }

    /// <summary>
    /// The stamina is that of the enemy general, who stands at the rear edge as figure 0. The
    /// general handed out is the one the battle holds, which the orders need.
    /// </summary>
    private static Battlefield Siege(out TJiangLing general, string stance = Stance.Behind, int enemyStamina = 600)
    {
        var stage = new StagedBattle(GameConfig.BGongCheng, ownRun: true);
        stage.Ours(TroopType.Militia, 2).battlewz = stance;
        var defender = stage.Theirs(TroopType.Militia, 1, cell: 3);
        (defender.battlewz, defender.tili) = (Stance.RearEdge, enemyStamina);
        var battle = stage.Fight();
        general = battle.Left.jianglinglist[0];
        return battle;
    }
}
