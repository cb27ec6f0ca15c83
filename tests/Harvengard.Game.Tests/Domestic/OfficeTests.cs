/*
 * Visits the other offices of the court (armoury, workshop, training, prison, hiring, fields and
 * market) and plays their orders through the menus. Most tests first set Stock, the money, grain
 * and gems in that order, to an amount that just covers one order, so that the next is refused and
 * the remainder shows the exact price. Told expects a message after an order that went through,
 * and Refuses clicks a caption and expects the given objection.
 */
using Harvengard.Game.Domestic;

namespace Harvengard.Game.Tests.Domestic;

public sealed class OfficeTests : CourtScene
{
    [Fact]
    public void TheArmouryDrawsForgesAndSells()
    {
        Data.wuqiList.Clear();
        // Five gems cover the draw and one master forging with none left over, which is why the
        // ordinary forging is refused. The sale then brings in the 10 coins.
        Stock = (0, 0, 5);
        Game.Click("武库").Click("打造装备").Click("确定").Click("武库");
        var wuqi = Assert.Single(Data.wuqiList);

        Game.Click(wuqi.name).Click("大师锻造");
        Told("锻造成功！");
        Assert.True(Game.Shows("Lv 2 / 10"));
        Refuses("普通锻造", "宝石不足！").Click("出售");

        Assert.Equal((10, 0, 0), Stock);
        Assert.False(Game.Shows("出售"));
        Game.Click("关闭");
        Refuses("打造装备", "宝石不足！");
    }

    [Fact]
    public void AWeaponEquippedMeanwhileCanNoLongerBeSoldOrForged()
    {
        Game.Click("武库").Click("武库").Click("铁盾");
        // The weapon is equipped through the rules while the panel has it selected, so the panel
        // must notice on its next frame that it is no longer for sale.
        new Armoury(Campaign).Equip(Game.Find<WuQiListPanelManager>().chooseWuQi!, Generals[0].id);
        Assert.False(Game.Advance(0.1f).Shows("出售"));

        Game.Click("关闭").Click("一键卸载");
        Told("全部装备已经卸载！");
        Assert.All(Data.wuqiList, wuqi => Assert.Equal(0, wuqi.jlid));
    }

    [Fact]
    public void TheWorkshopRaisesOnlyWhatIsOpenAndPaidFor()
    {
        // Exactly the price of one upgrade. Raising the money income also opens the gem income,
        // whose upgrade then fails on price and no longer on being closed.
        Stock = (400, 200, 1);
        Game.Click("尚方监").Click("科技研发");
        Assert.All(["宝石收益", "民兵耕种", "兵种特技"], closed => Assert.False(Game.Click(closed).Shows("升级")));

        Game.Click("钱币收益").Click("升级");
        Told("升级完成！").Click("宝石收益");
        Refuses("升级", "钱币不足!");
        Assert.Equal(((0, 0, 0), 1), (Stock, new Economy(Campaign).Technology(Tech.MoneyIncome)!.level));
    }

    [Fact]
    public void TrainingCostsByLevelAndEndsAtFive()
    {
        var pupil = Generals[0];
        pupil.level = 4;
        // Training from level 4 takes 400 money and 400 grain. One grain short, it must take
        // nothing, or the 400 coins would not suffice for the second try.
        Stock = (400, 399, 0);
        Game.Click("五兵曹").Click("训练将领").ClickBeside(pupil.name, "训练");
        Told("资源不足！");

        State.liang = 400;
        // The second click comes with an empty stock yet is answered with the level, so the level
        // is checked before the price.
        Game.ClickBeside(pupil.name, "训练").ClickBeside(pupil.name, "训练");
        Told($"{pupil.name}等级过高");
        Assert.Equal((5, (0, 0, 0)), (pupil.level, Stock));
    }

    [Fact]
    public void CaptivesArePersuadedOrBeheadedAndCountedAsTheyGo()
    {
        var captives = new Roster(Data).Captives();
        captives.ForEach(jl => jl.zhongcheng = 119);
        // A loyalty of 0 yields to persuasion and 119 holds out, so the outcome of each attempt is
        // settled in advance.
        captives[0].zhongcheng = captives[1].zhongcheng = 0;
        Game.Click("廷尉府").Click("审讯");
        Refuses("斩首", "请选择至少一名将领！").ClickBeside(captives[0].name, "劝降");
        Told($"{captives[0].name}投降我方！");
        Assert.Equal($"{captives.Count - 1}", Figure("俘虏"));

        // The first name belongs to the general who has already changed sides. The closing asserts
        // still find him in Generals, so the beheading costs only captives[2].
        Game.Click(captives[0].name).Click(captives[2].name).Click("斩首");
        Told("是否确定将这些将领斩首？").Click("一键劝降");
        Told($"成功劝降将领：{captives[1].name} ，");
        Refuses("一键劝降", "无人投降！");

        Assert.Equal(captives[3..], new Roster(Data).Captives());
        Assert.Equal(captives[..2], captives.Intersect(Generals));
        Assert.Equal("0", Figure("已选"));
    }

    [Fact]
    public void ACaptiveWhoHeldOutIsNotAskedAgainThisMonth()
    {
        var captive = new Roster(Data).Captives()[0];
        captive.zhongcheng = 119;
        Game.Click("廷尉府").Click("审讯").ClickBeside(captive.name, "劝降");
        Told("劝降失败！");
        // The renamed button still answers one click with a message; after the list is sorted it
        // is found disabled.
        Refuses("已劝降", "本月已经劝降过！").Click("武力");

        Assert.False(Game.Find("已劝降").IsEnabled);
    }

    [Fact]
    public void ATalentIsAtLargeUntilHeIsHired()
    {
        var talent = Data.monthRenCaiList![0];
        // Exactly one hire can be paid for, so the next one is refused for lack of money.
        State.qian = Court.HirePrice(talent);
        Game.Click("吏曹").Click("招募人才").ClickBeside(talent.name, "详情");
        Assert.True(Game.Shows("在野 (") && !Game.Shows("装备"));

        Game.Click("关闭").ClickBeside(talent.name, "雇佣");
        Told($"恭喜你获得将领{talent.name}！");
        Refuses("雇佣", "钱币不足！");
        Assert.Contains(talent, Generals);
        Assert.False(Game.Shows(talent.name));
    }

    [Fact]
    public void TheFieldsTakeGrainAndGiveItBackWhenDue()
    {
        Stock = (7, 0, 0);
        Game.Click("大司农府").Click("屯田兑换").Slide(Game.Find<Slider>(), 7).Click("兑换");
        Told("兑换成功!").Click("收割");
        Told("屯田：1200");
        Assert.Equal((0, 3 + 1740, 0), Stock);
        // The index counts from zero, so this is the third slider. All 1743 grain goes into the
        // new field, which leaves the store at 0 and is not yet due.
        Refuses("收割", "屯田尚未到期，无法收割！").Slide(Game.Find<Slider>(2), State.liang).Click("屯田");

        Assert.Equal((0, 1743, "189.8"), (State.liang, Data.tuntianList[^1].shuliang, Data.tuntianList[^1].daoqiriqi));
        Assert.Contains("-14", State.chengjiuIds);
    }

    [Fact]
    public void TheMarketSellsWhatCanBePaidForAndBuysItBack()
    {
        Data.maoyiSelfList.Clear();
        // Four pieces come to 4.94, more than the 4 coins held. Three come to 3.705 and are
        // charged as 4, and selling them brings 4 back.
        Data.maoyiBaseList[0].jiage = 1.235f;
        Stock = (4, 0, 0);
        Game.Click("大司农府").Click("市场").Click("木材").Slide(Game.Find<Slider>(), 4);
        Refuses("购买", "资源不足！").Click("－").Click("购买");
        Assert.Equal((0, 3), (State.qian, Assert.Single(Data.maoyiSelfList).count));

        // The timber now appears twice, and index 1 picks the second entry, the player's own
        // goods.
        Game.Click("木材", 1).Slide(Game.Find<Slider>(), 3).Click("出售");
        Assert.Equal((4, 0), (State.qian, Data.maoyiSelfList.Count));
        Assert.Contains("-15", State.chengjiuIds);
    }
}
