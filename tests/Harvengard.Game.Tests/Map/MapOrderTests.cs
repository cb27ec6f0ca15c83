/*
 * Plays the map by clicks and keys: conscripting, marching, scouting, splitting armies and the
 * change of month. The base scene supplies the cities and the garrison, and tests read money,
 * grain and popups afterwards to see what an order cost and what it left open. Several tests also
 * watch the pause, which must hold while the player chooses and end once he is done.
 */
using Harvengard.Game.Map;
using SkiaSharp;

namespace Harvengard.Game.Tests.Map;

/// <summary>The orders that the player gives to his cities and armies, by clicks alone.</summary>
public sealed class MapOrderTests : MapScene
{
    private const string Scout = "侦察(10钱/次)";

    private static TCity Hostile => new Cities(GlobalManager.instance.Campaign).Known(7);

    [Fact]
    public void AMonthIsPlayedFromConscriptionThroughTheCourtToASiege()
    {
        (State.qian, State.liang, Home.bingli) = (1000, 1000, 0);
        var leader = Garrison[0];

        Game.Visit(Home.Position).Click("城池详情").Click("征兵");
        // The caption also occurs outside the button, so the button is picked by type; Single
        // fails if there is more than one.
        Game.Slide(Game.Find<Slider>(), 3).Click(Game.Widgets().OfType<Button>().Single(button => button.Caption == "征兵"));
        // Three soldiers cost 90 money and 60 grain, and the slider returns to 0.
        Assert.Equal((3, 910, 940, 0), (Home.bingli, State.qian, State.liang, Game.Find<Slider>().Value));

        Game.Click("返回").Click("出征").Click(leader.name).Click("出征").Visit(Empty.Position);
        // One leg at 65 grain, which takes the store from 940 to 875.
        Assert.True(Game.Shows("1 * 65"));
        Game.Click("确定").AdvanceUntil(() => Empty.shili == Player);
        Assert.Equal((Empty.id, 875), (leader.cityid, State.liang));

        Game.Visit(Hostile.Position);
        Assert.Equal(5, Game.Texts().Count(text => text == "?"));
        Game.Click(Scout);
        // Scouting takes 10 of the 910 coins and replaces all five question marks.
        Assert.Equal((900, true, false), (State.qian, Game.Shows("谣言：[钱：50，宝石：1]"), Game.Shows("?")));
        Escape(times: 2);

        State.dayMiao = 1;
        string? month = State.youxishijian;
        // Found beforehand and clicked by position once the month has ended, to show that the
        // button does nothing beneath the notice: a second popup would make Single fail.
        var menu = Game.Find("设置");
        Game.AdvanceUntil(() => Game.Map.isPause).ClickAt(new SKPoint(menu.Bounds.MidX, menu.Bounds.MidY));
        Assert.IsType<NeiZhengTipPanelManager>(Assert.Single(Game.Scene.Popups));
        Game.Click("进入内政").Click("内政完成").Click("确定");
        // The visit to the court must bring the player back to the place on the map that he left.
        Assert.Equal((SceneNames.MainGame, Hostile.Position), (Game.Scene.Name, Game.Scene.Camera.Position));
        Assert.NotEqual(month, State.youxishijian);

        Game.Visit(Empty.Position).Click("城池详情").Click("出征").Click(leader.name).Click("出征").Visit(Hostile.Position).Click("确定");
        Game.AdvanceUntil(() => Game.Map.isPause);
        Assert.True(Game.Shows($"抵达{Hostile.name}准备发起攻城战！"));
        Assert.Equal(SceneNames.BattleSet, Game.Click("准备战斗").Scene.Name);
    }

    [Fact]
    public void TheMustersFiguresFollowEveryTroopMove()
    {
        Game.Visit(Home.Position).Click("城池详情").Click("出征");
        Assert.Equal("请选择至少一名将领！", Game.Click("出征").Message);

        Game.Click("确定").Click(Garrison[0].name);
        // Generals, troops and grain for each leg. For one general the grain is 15 plus 10 a
        // soldier: 5 give 65, none 15 and 2 give 35.
        Assert.Equal(("1", "5", "65"), Muster());
        Game.Click("一键下兵");
        Assert.Equal(("1", "0", "15"), Muster());
        Game.Slide(Game.Find<Slider>(), 2);
        Assert.Equal(("1", "2", "35"), Muster());
        Game.Click(Garrison[0].name);
        Assert.Equal(("0", "0", "0"), Muster());

        (string?, string?, string?) Muster() => (Figure("出征将领"), Figure("出征兵力"), Figure("每程粮草"));
    }

    [Fact]
    public void WhileAGoalIsChosenTheTopBarIsInertAndCancellingCostsNothing()
    {
        int grain = State.liang;
        Game.Visit(Home.Position).Click("城池详情").Click("出征").Click(Garrison[0].name).Click("出征");
        Game.Click("设置");
        Assert.IsType<ChooseCityPanelManager>(Assert.Single(Game.Scene.Popups));
        Assert.True(Game.Map.isPause);
        // The city the army sets out from is no valid goal, so the choice stays open and another
        // city can be clicked.
        Assert.Equal("请在地图上选择要出征的城池！", Game.Visit(Home.Position).Click("确定").Message);

        Game.Click("确定").Visit(Empty.Position).Click("取消");
        Assert.Equal((grain, 0, false), (State.liang, Data.buDuiList.Count, Game.Map.isPause));
    }

    [Fact]
    public void AnArmyIsHaltedSplitAndTurnedBack()
    {
        var army = March(generals: 2);
        // The name is noted while both generals still march together; the split below gives him an
        // army of his own.
        string second = new Armies(GlobalManager.instance.Campaign).GeneralsOf(army)[1].name;
        Game.Advance(2).Visit(army.Position).Click("部队详情").Click("驻防").Click("确定").Click(second).Click("拆分").Click("确定");
        Assert.Empty(Game.Scene.Popups);
        Assert.False(Game.Map.isPause);
        // Two armies, each with one general and still bound for the same city.
        Assert.Equal(2, Game.Texts().Count(text => text.EndsWith($"1 / 5 [{Empty.name}]", StringComparison.Ordinal)));

        // Both armies stand on the same spot, so the click brings up a choice, and the leader's
        // name tells them apart.
        Game.Visit(army.Position).Click($"部队：[{Game.Map.Faction(Player).name[0]}]{second}");
        Game.Click("部队详情").Click("变更城池").Visit(Home.Position).Click("确定");
        Assert.True(Game.Shows($"{second}  1 / 5 [{Home.name}]"));
        Game.AdvanceUntil(() => Garrison.Exists(general => general.name == second), limitSeconds: 5);
        // Turning the second army back must not set the halted one moving.
        Assert.True(army.isZhuFang);
    }

    [Fact]
    public void ScoutingIsPaidForEachTimeAndGivesNoCommandOfAForeignArmy()
    {
        var army = March(generals: 1);
        // The army is handed to another faction once it is on the road. With 19 coins the first
        // scouting leaves 9, one short of the next.
        Game.Advance(2);
        (army.shiliId, State.qian) = (Hostile.shili, 19);
        Game.Visit(army.Position).Click(Scout);
        Assert.Equal((Empty.name, false), (Figure("目标"), Game.Shows("驻防")));

        Escape(times: 1);
        Assert.Equal("钱币不足!", Game.Click(Scout).Message);
        Assert.Null(Game.Scene.Find<BuDuiDetailPanelManager>());
    }

    /// <summary>
    /// Takes the last child of the row that holds the caption, so it relies on the figure standing
    /// at the row's end.
    /// </summary>
    private string? Figure(string caption) => Game.Find(caption).Parent!.Children[^1].Caption;

    private void Escape(int times)
    {
        for (int press = 0; press < times; press++)
            Game.Press(Key.Escape);
    }
}
