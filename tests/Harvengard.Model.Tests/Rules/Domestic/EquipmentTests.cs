/*
 * Checks the rules for weapons and items: forging, the card sets, shop prices, and what an item
 * does to the general who uses it. Weapons come from RealmTest's Weapon, which puts a level 1 copy
 * of a kind into the realm's list, and items from Item, which sets the count in store. Forge draws
 * from the run's dice, so those are set first. Several cases sit on a limit, to show which side of
 * it still counts.
 */
namespace Harvengard.Model.Tests.Rules;

[Collection(nameof(Rules) + nameof(EquipmentTests))]
public sealed class EquipmentTests : RealmTest
{
    /// <summary>
    /// The bonuses stand in the order of the Bonuses helper at the end of the class. The kind
    /// decides which of them grow and the grade by how much: kind 2 gains 4 in the first at grade A
    /// and 3 at grade C.
    /// </summary>
    [Theory]
    [InlineData(2, "A", new[] { 4, 0, 0, 0, 0, 3 })]
    [InlineData(2, "C", new[] { 3, 0, 0, 0, 0, 3 })]
    [InlineData(11, "S", new[] { 0, 0, 4, 0, 0, 0 })]
    [InlineData(16, "A", new[] { 0, 0, 0, 3, 0, 0 })]
    [InlineData(21, "S", new[] { 0, 0, 0, 0, 0, 3 })]
    [InlineData(26, "S", new[] { 0, 0, 0, 0, 40, 2 })]
    public void ForgingGrowsBySlotAndGrade(int kind, string grade, int[] bonuses)
    {
        var wuqi = Weapon(kind, grade);
        // A chance of 100 holds even against the highest roll.
        OwnRun.random = new Battle.LoadedDice(high: true);
        Assert.Equal("", new Armoury(Campaign).Forge(wuqi, chance: 100, gems: 0));
        Assert.Equal(bonuses, Bonuses(wuqi));
    }

    [Fact]
    public void FromLevelThreeAForgeMayAddNewBonuses()
    {
        var sword = Weapon(11, Grade.S);
        sword.level = 3;
        // The 10 passes the chance of 50. The other five draws go to the bonuses this kind does
        // not raise itself, in order: 25 and 0 hit, while 26, 26 and 99 miss.
        Roll(10, 25, 26, 26, 0, 99);

        new Armoury(Campaign).Forge(sword, chance: 50, gems: 0);

        Assert.Equal([1, 0, 4, 0, 10, 0], Bonuses(sword));
    }

    [Fact]
    public void GemsAreSpentOnAFailedForgeButNotOnARefusedOne()
    {
        var sword = Weapon(11);
        var best = ForgeGrade.All[2];
        Minister(GameConfig.ZWWuKuLing, 120);
        Stock = (0, 0, 8);
        // With this minister a draw of 99 still succeeds and 100 fails.
        Roll(99, 100);

        Assert.Equal("锻造成功！", new Armoury(Campaign).Forge(sword, best));
        Assert.Equal("很遗憾，锻造失败，武器销毁！", new Armoury(Campaign).Forge(sword, best));
        Assert.Empty(Data.wuqiList);
        // Each of the two forges took 3 of the 8 gems, the failed one too. The 2 left are short of
        // a third, and the refusals leave them in store.
        Assert.Equal("宝石不足！", new Armoury(Campaign).Forge(Weapon(12), best));
        Data.wuqiList[0].level = 10;
        Assert.Equal("武器等级已经满级，无需升级！", new Armoury(Campaign).Forge(Data.wuqiList[0], ForgeGrade.All[0]));
        Assert.Equal(2, Stock.BaoShi);
    }

    [Fact]
    public void TheCardsGiveTheirFixedSets()
    {
        // The default list may hold items already; from zero, a count of 1 marks what the card
        // gave.
        Data.daojuList.ForEach(item => item.count = 0);

        new Armoury(Campaign).AddWeaponCard();
        new Inventory(Campaign).AddItemCard();

        Assert.Equal([(1, 6, "S"), (2, 11, "S"), (3, 16, "S"), (4, 21, "S")], Data.wuqiList.Select(w => (w.id, w.lxid, w.pinzhi)));
        Assert.Equal([.. Enumerable.Range(1, 13), 15, 16, 17, 18], Data.daojuList.Where(item => item.count == 1).Select(item => item.id));
    }

    /// <summary>
    /// Each point above 90 takes off one percent, and halves round to the even number: 28.5 gives
    /// 28 and 47.5 gives 48. At 150 the discount is 20 percent, not 60.
    /// </summary>
    [Theory]
    [InlineData(90, 50, 50)]
    [InlineData(95, 30, 28)]
    [InlineData(95, 50, 48)]
    [InlineData(150, 50, 40)]
    public void TheShopDiscountsByItsMinistersSkill(int zhengwu, int listPrice, int price)
    {
        Minister(GameConfig.ZWTaiChang, zhengwu);
        Assert.Equal(price, new Inventory(Campaign).PriceOf(new TDaoJu { qian = listPrice }).Qian);
    }

    /// <summary>
    /// A treasure adds 20 but stops at 99. At 90 it is refused and stays in store.
    /// </summary>
    [Theory]
    [InlineData(60, 80, 0)]
    [InlineData(80, 99, 0)]
    [InlineData(90, 90, 1)]
    public void TreasureBuysLoyaltyBelowNinety(int before, int after, int kept)
    {
        var jl = new TJiangLing { zhongcheng = before };
        var treasure = Item(ItemId.Treasure, 1);
        Inventory.Use(jl, treasure);
        Assert.Equal((after, kept), (jl.zhongcheng, treasure.count));
    }

    [Fact]
    public void ManualsAndBooksAreUsedUpAndTheExpressIsKept()
    {
        var jl = General();
        int[] ids = [13, 14, 15, 16, 17, 45];

        // The query is lazy and Use changes the general, so nothing is used until ToList runs it.
        // Going through it a second time would use the items again.
        var kept = ids.Where(id => !Inventory.Use(jl, Item(id, 1)).Succeeded);

        Assert.Equal([ItemId.Express], kept.ToList());
        Assert.Equal((2, 0, 2, 5, 50, 27), (jl.level, jl.jingyan, jl.zhili, jl.wuli, jl.tili, jl.skill));
        Assert.Equal("道具数量不足！", Inventory.Use(jl, new Inventory(Campaign).Item(45)!).Message);
    }

    [Fact]
    public void TalliesGoInListOrderToThoseWhoLackThem()
    {
        TJiangLing[] generals = [Captive(50), General(), General(), General(), General()];
        var tally = Item(TroopType.Cavalry, 3);
        Inventory.Use(generals[2], tally);
        Assert.Equal("该将领已经拥有骑兵兵符！", Inventory.Use(generals[2], tally).Message);

        // One of the three tallies went to generals[2], and the refused second use spent none. The
        // captive is passed over, so the remaining two go to generals[1] and generals[3], and the
        // last general gets none.
        Assert.Equal("自动分配兵符完成！总计分配2名将领", new Inventory(Campaign).HandOutTallies(tally).Message);

        Assert.Equal([false, true, true, true, false], generals.Select(jl => jl.allbingzhong.Contains(TroopType.Cavalry)));
        Assert.Equal(0, tally.count);
    }

    private static int[] Bonuses(TWuQi wuqi) => [wuqi.addts, wuqi.addzw, wuqi.addwl, wuqi.addzl, wuqi.addtl, wuqi.addfy];
}
