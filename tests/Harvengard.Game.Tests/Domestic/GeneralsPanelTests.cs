/*
 * Drives the panel of the player's generals by clicks and typed text, then checks both the screen
 * and the campaign data behind it. The constructor opens the panel, so a test starts with the list
 * showing. Listed reads the order or search result the panel holds at that moment, while Generals
 * is the expected side. Tests that need special figures write them into the data before the click
 * that uses them.
 */
using Harvengard.Game.Domestic;

namespace Harvengard.Game.Tests.Domestic;

public sealed class GeneralsPanelTests : CourtScene
{
    public GeneralsPanelTests() => Game.Click("将领");

    private IReadOnlyList<TJiangLing> Listed => Game.Find<JiangLingListPanelManager>().jianglingList;

    [Fact]
    public void SortingGoesDownThenUpAndThePreviousOrderBreaksTies()
    {
        // LINQ's sort is stable, so generals of equal strength keep their order in Generals, and
        // the panel has to do the same to match.
        var byStrength = Generals.OrderByDescending(jl => jl.wuli).ToList();
        Game.Click("下一页").Click("武力");
        Assert.Equal(byStrength, Listed);
        Assert.True(Game.Shows("页码：1 / 2"));

        // The first click on a new column sorts downwards and the second upwards; generals in the
        // same city must stay in order of strength.
        Game.Click("所在").Click("所在");
        Assert.Equal(byStrength.OrderBy(jl => jl.cityid), Listed);
    }

    [Fact]
    public void TheTotalSortsByTheFigureItShowsWeaponsAndPoliticsIncluded()
    {
        // One gets his politics from his own attribute, the other only through a weapon, so a
        // total that left out either source would fail.
        var (statesman, armed) = (Generals[^1], Generals[^2]);
        statesman.zhengwu = 400;
        Data.wuqiList[0].jlid = armed.id;
        Data.wuqiList[0].addzw = 300;
        static int Shown(TJiangLing jl) =>
            new Roster(Data).Armed(jl) is var a ? a.wuli + a.zhili + a.tongshuai + a.zhengwu : 0;

        Game.Click("综合");
        Assert.Equal([statesman, armed], Listed.Take(2));
        Assert.Equal(Generals.OrderByDescending(Shown), Listed);
    }

    [Fact]
    public void DismissingTheWholeLastPageTurnsBackAndClearsTheCount()
    {
        Generals.ForEach(jl => jl.cityid = Generals[0].cityid);
        // One general from the first page plus those from index 20 on: the count of 7 means 1 + 6,
        // hence 26 generals, and the 19 left fit on one page.
        var doomed = Generals[20..].Prepend(Generals[1]).ToList();
        Refuses("解雇", "请选择至少一名将领！").Click(doomed[0].name).Click("末页");
        doomed[1..].ForEach(jl => Game.Click(jl.name));
        Assert.Equal("7", Figure("已选"));

        Game.Click("解雇");
        Told("是否确定将选中将领解雇？");

        Assert.Empty(Generals.Intersect(doomed));
        Assert.Equal("0", Figure("已选"));
        Assert.True(Game.Shows("页码：1 / 1") && Game.Shows(Generals[0].name));
    }

    [Theory]
    [InlineData(" 曹操 ", "", 1)]
    [InlineData("曹", "", 0)]
    [InlineData("曹操", "陈留", 1)]
    [InlineData("", "无此城", 0)]
    public void TheSearchWantsWholeNames(string name, string city, int found)
    {
        Game.Type(Game.Find<TextField>(), name).Type(Game.Find<TextField>(1), city).Click("搜索");
        // The note for an empty list must appear exactly when nothing is found, so both facts are
        // compared together.
        Assert.Equal((found, found == 0), (Listed.Count, Game.Shows("暂无将领")));
    }

    [Fact]
    public void ATallyTeachesATroopTypeThatCanThenBeChosen()
    {
        Game.Click("操作").Click("道具").Click("藤甲兵符").Click("使用");
        Told("将领获得藤甲兵符！").Click("藤甲").Click("藤甲兵符");
        Refuses("使用", "该将领已经拥有藤甲兵符！");
        // The refused second use must leave the troop type chosen before it in place.
        Assert.Equal(TroopType.Rattan, Generals[0].bingzhong);
    }

    [Fact]
    public void AWeaponGoesFromTheListIntoItsSlotAndBack()
    {
        // With the list emptied first, the weapon from the card is the only one the panel can
        // offer.
        Data.wuqiList.Clear();
        new Armoury(Campaign).AddWeaponCard();
        var shield = Data.wuqiList[^1];

        Game.Click("操作").Click("装备").Click("左手 1").Click(shield.name).Click("安装");
        Assert.Equal((Generals[0].id, "1"), (shield.jlid, Figure("装备总加成")));
        Assert.True(Game.Shows("全部 3") && !Game.Shows("安装"));

        Game.Click(shield.name).Click("卸载");
        Assert.True(Game.Shows("左手 1") && !Game.Shows("安装"));
    }

    [Fact]
    public void ATroopSliderStopsWhereTheReserveRunsOut()
    {
        // Two soldiers led and one in reserve make 3 the most he can have. The click at 5 asks for
        // 3 more and moves nobody; the click at 3 takes the last one.
        var (jl, city) = (Generals[0], new TCity { bingli = 1 });
        jl.bingli = 2;
        var list = new JiangLingListPanelManager(GlobalManager.instance.Campaign, GeneralColumns.None) { Reserve = city };
        list.InitView([jl]);
        Game.Click("关闭").Scene.Ui.Add(list);
        var slider = Game.Advance(0.1f).Find<Slider>();

        Game.ClickAt(slider.PointOf(5));
        Assert.Equal((2, 2, 1), (slider.Value, jl.bingli, city.bingli));
        Game.ClickAt(slider.PointOf(3));
        Assert.Equal((3, 3, 0), (slider.Value, jl.bingli, city.bingli));
    }
}
