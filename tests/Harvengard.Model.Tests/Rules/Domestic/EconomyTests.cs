/*
 * Checks the rules of a realm's wealth: payments, monthly income, captives, trade, farming,
 * development and searches. The tests set stock, offices and dice on the small realm that
 * RealmTest builds, call a rule and compare exact figures, so rounding and caps are part of what
 * they fix. Campaign hands out the run's dice as they are at that moment, so Roll has to come
 * before the rule object is built. A minister changes results through his politics, so a test that
 * appoints none sees the bare figures.
 */
namespace Harvengard.Model.Tests.Rules;

[Collection(nameof(Rules) + nameof(EconomyTests))]
public sealed class EconomyTests : RealmTest
{
    /// <summary>
    /// A negative price is a cost. With 10 of each in stock, -10 may be paid down to zero and -11
    /// may not. Coins are checked before grain and grain before gems, and a gain in one, like the
    /// 5, does not cover a lack in another.
    /// </summary>
    [Theory]
    [InlineData(-11, -11, -11, "钱币不足!")]
    [InlineData(-10, -11, -11, "粮草不足!")]
    [InlineData(-10, 5, -11, "宝石不足!")]
    public void ARefusedPaymentNamesTheFirstLackAndTakesNothing(int qian, int liang, int baoshi, string refusal)
    {
        Stock = (10, 10, 10);
        Assert.Equal(refusal, new Treasury(Data).Receive(new Price(qian, liang, baoshi)));
        Assert.Equal((10, 10, 10), Stock);
    }

    [Fact]
    public void EachTechnologyRaisesTheIncomeItNamesOnceAMonth()
    {
        Minister(GameConfig.ZWChengXiang, 95);
        new Economy(Campaign).Technology(Tech.GrainIncome)!.level = 2;
        new Economy(Campaign).Technology(Tech.GemIncome)!.level = 1;

        var month = new MonthTurn(OwnRun.Campaign);
        month.Begin();
        month.Begin();

        // The minister's 95 adds 95 thousandths: 47.5 cut to 47 on 500 coins, and 38 on 400 grain.
        // Grain technology at level 2 adds a further 80, a fifth of 400. The second Begin in the
        // same month must add nothing.
        Assert.Equal((500 + 47, 400 + 38 + 80, 12), Stock);
        Assert.Equal((Stock, "无人越狱"), ((Data.yuedu.yueqian, Data.yuedu.yueliang, Data.yuedu.yuebao), Data.yuedu.yueyu));
    }

    [Fact]
    public void CaptivesLoseLoyaltyAndTheEscapedGoHomeOrLeaveTheCampaign()
    {
        var (held, homeless, homing) = (Captive(20, strength: 50), Captive(100, strength: 50, faction: 9), Captive(100, strength: 50));
        Data.haveJLIds.Add(homeless.id);
        // A strength of 50 fails against a draw of 50 and beats 49, so the first captive stays and
        // the other two break out.
        Roll(50, 49, 49, 0);

        new MonthTurn(OwnRun.Campaign).GuardCaptives();

        // Faction 9 owns no city, so its man leaves the list and his id is freed. The other goes
        // to city 2, the rival's one city, and is a captive no longer.
        Assert.Equal([(held, 15, 1, 0), (homing, 90, 0, 2)], Data.jiangLingList.Select(jl => (jl, jl.zhongcheng, jl.status, jl.cityid)));
        Assert.Empty(Data.haveJLIds);
        Assert.Equal("姜尚  姜尚  ", Data.yuedu.yueyu);
    }

    /// <summary>
    /// The loaded dice give 999 and the jailer adds twice his politics: 999 + 2 * 50 = 1099. A
    /// strength equal to that sum is not enough; it must be higher.
    /// </summary>
    [Theory]
    [InlineData(0, 999, false)]
    [InlineData(0, 1000, true)]
    [InlineData(50, 1099, false)]
    [InlineData(50, 1100, true)]
    public void ACaptiveBreaksOutWhenHisStrengthBeatsARollThatTheJailersPoliticsRaisesTwice(int jailer, int strength, bool escapes)
    {
        if (jailer > 0)
            Minister(GameConfig.ZWTingWei, jailer);
        Captive(100, strength);
        OwnRun.random = new Battle.LoadedDice(high: true);

        new MonthTurn(OwnRun.Campaign).GuardCaptives();

        Assert.Equal(escapes ? "姜尚  " : "无人越狱", Data.yuedu.yueyu);
    }

    [Fact]
    public void GoodsAreKeptAtTheirAveragePriceAndSoldAtTodays()
    {
        var wood = Data.maoyiBaseList[0];
        Data.maoyiBaseList = [wood];
        Stock = (100, 0, 0);
        // Buying nothing must cost nothing and leave the later average sound; a price averaged
        // over a count of zero would be NaN and stay so.
        new Economy(Campaign).Buy(0, wood);
        new Economy(Campaign).Buy(0, wood);
        new Economy(Campaign).Buy(1, wood);
        Roll(-15);
        new MonthTurn(OwnRun.Campaign).MovePrices();
        // The draw of -15 percent takes wood from 30 to 25.5. Three more would cost 76.5 against
        // the 70 coins left, while two cost 51.
        Assert.Equal("资源不足！", new Economy(Campaign).Buy(3, wood));
        new Economy(Campaign).Buy(2, wood);

        var line = Assert.Single(Data.maoyiSelfList);
        // The move is measured against the new price: -4.5 / 25.5 rounds to -18 percent, where the
        // old price would give -15. The average paid is (30 + 51) / 3 = 27.
        Assert.Equal((25.5f, -18), (wood.jiage, Economy.PriceMove(wood)));
        Assert.Equal((3, 27f, -6), (line.count, line.jiage, new Economy(Campaign).Gain(line)));

        // Asking for 50 sells the three that are held, for 76.5 cut to 76.
        new Economy(Campaign).Sell(OwnRun, 50, line);
        Assert.Empty(Data.maoyiSelfList);
        Assert.Equal(100 - 30 - 51 + 76, Stock.Qian);
    }

    /// <summary>
    /// Without skill the rate is 1.35 and halves round to the even number: 13.5 gives 14, but 40.5
    /// gives 40. The last row would bear more than an int holds and stops at its maximum.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 14)]
    [InlineData(0, 30, 40)]
    [InlineData(90, 100, 145)]
    [InlineData(150, 100, 200)]
    [InlineData(150, 2_000_000_000, int.MaxValue)]
    public void FieldsBearTheirRateAfterThreeMonths(int ministerSkill, int planted, int harvest)
    {
        Minister(GameConfig.ZWDaSiNong, ministerSkill);
        Stock = (0, planted, 0);
        new Economy(Campaign).Plant(planted);

        // Sown in 184.11, the field is two months old in 185.1 and three in 185.2, so the count
        // has to run across the year's end.
        Data.cundangbase.youxishijian = "185.1";
        Assert.False(new Economy(Campaign).Harvest(OwnRun, Data.tuntianList[0]).Succeeded);
        Data.cundangbase.youxishijian = "185.2";
        Assert.True(new Economy(Campaign).Harvest(OwnRun, Data.tuntianList[0]).Succeeded);

        Assert.Equal(harvest, Stock.Liang);
        Assert.Empty(Data.tuntianList);
    }

    [Fact]
    public void AFullStoreStaysFull()
    {
        Stock = (int.MaxValue - 1, int.MaxValue, 0);
        // Coins have room for one more and grain for none, so an unchecked sum would wrap to a
        // negative number.
        new MonthTurn(OwnRun.Campaign).CollectIncome();
        Assert.Equal((int.MaxValue, int.MaxValue, 10), Stock);
    }

    /// <summary>
    /// The same draws are worth 4, but from 998 only 2 fit under the cap of 1000, and the report
    /// must name the 2.
    /// </summary>
    [Theory]
    [InlineData(500, "姜尚开发西岐,商业+4 => 504")]
    [InlineData(998, "姜尚开发西岐,商业+2 => 1000")]
    public void DevelopmentReportsWhatItStores(int before, string line)
    {
        Capital.shangye = before;
        Roll(50, 0, 51);
        Assert.Equal(line, new PolicyRun(Campaign).Act(General(45), PolicyRun.Balanced));
        Assert.EndsWith($"=> {Capital.shangye}", line);
    }

    [Fact]
    public void AGeneralWithNothingToDevelopSearches()
    {
        (Capital.shangye, Capital.nongye, Capital.chengfang) = (1000, 1000, 1000);
        // With all three city values at 1000 the order to develop turns into a search, and the
        // last draw is the amount of grain found.
        Roll(99, 475, 19);
        Assert.Equal("姜尚: 探索到粮食19", new PolicyRun(Campaign).Act(General(), PolicyRun.Develop));
        Assert.Equal((0, 19, 0), Stock);
    }

    /// <summary>
    /// The first draw picks the kind of find. In the rows up to 90 the second draw is the item's
    /// id; from 95 it picks a skill book, and the same 0 gives another book at 95 than at 98.
    /// </summary>
    [Theory]
    [InlineData(79, 9, 9)]
    [InlineData(80, 10, 10)]
    [InlineData(90, ItemId.IntelligenceManual, ItemId.IntelligenceManual)]
    [InlineData(95, 0, GameConfig.SkillBookBase + SkillId.Temper)]
    [InlineData(98, 0, GameConfig.SkillBookBase + SkillId.Charm)]
    [InlineData(98, 7, GameConfig.SkillBookBase + SkillId.Ambush)]
    public void AFoundItemIsMostlyATallyAndRarelyASkillBook(int kind, int draw, int item)
    {
        int before = new Inventory(Campaign).Item(item)!.count;
        Roll(kind, draw);
        new PolicyRun(Campaign).FindItem(General());
        Assert.Equal(before + 1, new Inventory(Campaign).Item(item)!.count);
    }

    [Fact]
    public void ASearchFindsNobodyWhoIsInPlayOrForHire()
    {
        var roster = GameConfig.GetDefaultJiangLingListByMapName(Header.mapName);
        // This leaves roster[1] as the one named general to find. The second search therefore
        // brings in a random one, who gets the next free id, 1002, after the searcher's 1001.
        Data.haveJLIds.AddRange(roster.Skip(2).Select(jl => jl.id));
        Data.monthRenCaiList = [roster[0]];
        var searcher = General();

        new PolicyRun(Campaign).FindGeneral(searcher);
        new PolicyRun(Campaign).FindGeneral(searcher);

        Assert.Equal([1001, roster[1].id, 1002], new Roster(Data).InCity(Capital.id, Player).Select(jl => jl.id));
    }
}
