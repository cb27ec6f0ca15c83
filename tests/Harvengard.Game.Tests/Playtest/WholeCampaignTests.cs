/*
 * Plays one campaign through the screens, from the login to the hall of finished games. A loop
 * calls PlayOn until the victory panel appears; PlayOn answers whatever is open, and PassDay gives
 * orders once nothing is. The Strategist reads the state and decides, while Arm, Send and Fight
 * turn its decisions into clicks. Each of these must leave the screen as the next step expects it,
 * as PassDay starts by requiring that no popup is open.
 */
using System.Numerics;
using Harvengard.Game.Map;
using Harvengard.Playtest.SelfPlay;
using Harvengard.Playtest.Staging;

namespace Harvengard.Game.Tests.Playtest;

/// <summary>A campaign from the login to the hall. The strategist decides, and nothing but clicks changes the game.</summary>
public sealed class WholeCampaignTests
{
    private const string Scenario = "风中的翅膀";
    /// <summary>
    /// Limits the rounds of PlayOn to 720. A round that just answers a message counts too, so this
    /// is not a number of calendar days.
    /// </summary>
    private const int MostDays = 24 * 30;

    private readonly Driver game;

    public WholeCampaignTests()
    {
        GlobalManager.StartRun(seed: 1);
        game = new Driver();
    }

    private static TCunDang Header => GlobalManager.instance.cundang;

    private static CunDangData Data => GlobalManager.instance.cunDangData;

    /// <summary>
    /// Made anew at each use, so advice follows the present campaign and nothing is remembered
    /// between orders.
    /// </summary>
    private static Strategist Strategist => new(GlobalManager.instance.Campaign);

    [Fact]
    public void ANewPlayerUnitesTheSmallestMapAndEntersTheHall()
    {
        var scenario = GameConfig.GetJuBenMapList().Single(scenario => scenario.name == Scenario);
        string faction = GameConfig.GetFristShiLiListByMapAndJuBenId(scenario.map, scenario.juben)[0].name;
        game.Load(SceneNames.Login).Click("登录游戏").Click("我已年满18周岁");
        game.Click("新的征程").Click("幻想").Click(Scenario).Click(faction);
        game.Slide(game.Find<Slider>(), Campaigns.Easy).Click("开始游戏");

        for (int day = 0; game.Scene.Find<GameEndWinManager>() is null; day++)
        {
            Assert.True(day < MostDays, "The campaign drags on.");
            PlayOn();
        }
        Assert.Contains("battlewin", game.Sounds);

        // Putting the won game on display takes it out of the list of saves, which is then empty,
        // and into the hall.
        game.Click("威震天下").Click("读取存档").Click("陈列").Click("确定");
        Assert.True(game.Shows("暂无存档"));
        Assert.True(game.Click("陈列馆").Click(Scenario).Shows($"{faction}势力进入{Scenario}的时代"));
        Assert.True(game.Click("关闭").Click("返回主页").Click("成就").Click("小试牛刀").Shows("已完成"));
    }

    /// <summary>Answers what the map announces, or else gives the day's orders and lets it pass.</summary>
    private void PlayOn()
    {
        // Battles and reports have their own buttons, so they are looked for before the plain
        // message that 确定 closes.
        if (game.Scene.Find<ReadyToBattlePanelManager>() is not null)
            Fight();
        else if (game.Scene.Find<NeiZhengTipPanelManager>() is not null)
            game.Click("进入内政").Click("内政完成").Click("确定");
        else if (game.Message is not null)
            game.Click("确定");
        else
            PassDay();
    }

    private void PassDay()
    {
        Assert.Empty(game.Scene.Popups);
        Invariants.Check(Header, Data);
        foreach (var city in Strategist.Cities)
        {
            Arm(city);
            if (Strategist.MarchFrom(city) is { } march)
                Send(march);
        }
        // Walks the live list, which includes armies sent just above. An order given here must not
        // add or remove one.
        foreach (var army in Data.buDuiList)
        {
            if (Strategist.NewGoalFor(army) is { } goal)
                Pick(army.Position, "部队：").Click("部队详情").Click("变更城池").Visit(goal.Position).Click("确定");
        }
        // Noted before time runs, so the wait ends at the next day or at the first popup,
        // whichever comes sooner.
        int today = Data.cundangbase.dayMiao;
        game.AdvanceUntil(() => game.Scene.Popups.Any() || Data.cundangbase.dayMiao != today);
    }

    private void Arm(TCity city)
    {
        // Zero or less means that there is nothing to raise, and the city is not even opened.
        if (Strategist.TroopsToRaise(city) is not (> 0 and var troops))
            return;
        Enter(city).Click("征兵").Slide(game.Find<Slider>(), troops);
        // The caption 征兵 was already used to open the panel, so the button is picked by its type
        // as well.
        game.Click(game.Widgets().OfType<Button>().Single(button => button.Caption == "征兵"));
        game.Click("返回").Click("出征").Click("一键补兵");
        // Several panels may be stacked by now, and the map must be clear before the next order.
        while (game.Scene.Popups.Any())
            game.Click("关闭");
    }

    private void Send(March march)
    {
        Enter(march.From).Click("出征");
        march.Generals.ForEach(general => game.Click(general.name));
        game.Click("出征").Visit(march.Goal.Position).Click("确定");
    }

    private void Fight()
    {
        game.Click("准备战斗").FightItOut();
        if (game.Shows("处理俘虏"))
        {
            // Prisoners who refuse to join leave 全部关押 on offer; if all agreed, there is nobody to
            // lock up.
            game.Click("处理俘虏").Click("全部劝降").Click("确定");
            if (game.Shows("全部关押"))
                game.Click("全部关押");
        }

        // A beaten army with somewhere to go must be given a refuge. Otherwise the closing
        // button's caption depends on whether the army was wiped out.
        if (game.Shows("撤退至"))
            game.ChooseRefuge();
        else
            game.Click(game.Shows("全军覆没") ? "全军覆没" : "完成");
    }

    /// <summary>
    /// The prefix matters when an army stands on the city: Pick then chooses the city's line from
    /// the list.
    /// </summary>
    private Driver Enter(TCity city) => Pick(city.Position, "城池：").Click("城池详情");

    /// <summary>Clicks a place, and names the kind of thing meant if several stand there.</summary>
    private Driver Pick(Vector2 place, string kind) => game.Visit(place).Scene.Find<ClickDuoXuanPanelManager>() is null
        ? game
        : game.Click(game.Texts().First(text => text.StartsWith(kind, StringComparison.Ordinal)));
}
