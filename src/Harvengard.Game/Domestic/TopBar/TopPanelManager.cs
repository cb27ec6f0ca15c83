/*
 * Builds the strip once in the constructor and leaves it to keep itself current: the counts, bars,
 * dates, tooltips and offers are lambdas that read the run when asked, while the faction's name
 * and colour are fixed at construction. Passing any courtyard buttons switches the strip to its
 * court form, which narrows the tools and changes the calendar's tooltip. A click either opens a
 * panel or, for the two offers, takes the offer and hands the answer to Tell.
 */
using Harvengard.Game.Map;

namespace Harvengard.Game.Domestic;

/// <summary>The strip over the map and the courtyard: the realm at a glance, and the way to its panels.</summary>
public sealed class TopPanelManager : Stack
{
    /// <summary>With a dialog's own margin, this clears the date plate too.</summary>
    public const float Headroom = Theme.TopBarHeight + 4;

    private const float StandingWidth = 610;

    private readonly GlobalManager run;

    /// <param name="neiZhengGroup">The buttons that only the courtyard has.</param>
    public TopPanelManager(GlobalManager run, params Button[] neiZhengGroup)
    {
        this.run = run;
        (AlignX, AlignY) = (Align.Fill, Align.Start);
        // Sized to nothing, so it joins the stack without taking room; the 势力 tool only needs its
        // Open.
        var overview = new OverviewOpener(run.Campaign).Sized(0, 0);
        // With courtyard buttons in the row each tool gives up 10 units of width, so six tools
        // free 60 for them.
        Button Tool(string caption, Action click) => Button.Compact(caption, click).Wide(neiZhengGroup.Length > 0 ? 66 : 76);
        Button Offer(string caption, Func<bool> isOnOffer, Func<string> take) =>
            Tool(caption, () => Tell(take())).ShownWhen(isOnOffer).With(button => button.Badge = () => "");

        var tools = new Row(
            Offer("神将", () => new AdOffers(run.Campaign).IsGeneralOnOffer, () => new AdOffers(run.Campaign).TakeGeneral(run)),
            Offer("宝石", () => new AdOffers(run.Campaign).AreGemsOnOffer, () => new AdOffers(run.Campaign).TakeGems(run)),
            Tool("将领", () => CommManager.Open(new SelfJiangLingPanelManager(run.Campaign))),
            Tool("势力", overview.Open),
            Tool("礼包", () => CommManager.Open(new LiBaoPanelManager(run))),
            Tool("设置", () => CommManager.Open(new GameSettingPanelManager(run))))
        {
            Gap = 6,
        };
        tools.Add(neiZhengGroup);
        Add(TopBarLook.Strip(Standing().Wide(StandingWidth), new Spacer(), tools), Calendar(isCourt: neiZhengGroup.Length > 0), overview);
    }

    /// <summary>
    /// Looked up on each access rather than stored, so the lambdas below follow whatever the run
    /// holds at that moment.
    /// </summary>
    private TCunDang Header => run.cundang;

    private CunDangData Data => run.cunDangData;

    private TCunDangBase State => Data.cundangbase;

    /// <summary>The player's faction, its share of the cities and its purse.</summary>
    private Row Standing()
    {
        // The lookup may find no faction; the strip is still built then, with gold in place of the
        // faction's colour.
        var faction = GameConfig.GetShiLiByMapNameAndShiLiId(Header.mapName, Header.shiliid);
        string name = faction?.name ?? "";
        var color = faction?.color.ToSKColor() ?? Theme.Gold;
        // Recounts the cities on each call, so the label, the bar and the tooltip agree after a
        // city changes hands. With 7 of 20 cities the bar stands at 0.35; the cast to float keeps
        // the division from truncating to 0.
        int Held() => Data.cityList.Count(city => city.shili == Header.shiliid);

        var cities = new Label(() => $"城池 {Held()} / {Data.cityList.Count}", Theme.Caption with { Size = 14, Color = Theme.Ivory });
        var share = new Column(
            new Row(new Label(name, Theme.Name).Colored(color).Grows(), cities) { Gap = 4 },
            new Bar(() => (float)Held() / Data.cityList.Count) { Color = () => color })
        {
            Gap = 3,
        };
        var realm = new Row(new Picture(TopBarLook.Emblem(name, color), 44), share.Wide(168))
            .Tipped(() => new Tip(name, $"占据城池 {Held()} / {Data.cityList.Count}，都城{new Cities(run.Campaign).Capital()?.name ?? "已失"}"));
        // The emblem and the share have fixed widths, so the purse grows into what is left of
        // StandingWidth.
        return new Row(realm, new Spacer(4), new Purse(Data).Grows());
    }

    private Panel Calendar(bool isCourt)
    {
        var date = new Label(() => CommMethod.GetNianYueCN(State.youxishijian), Theme.Subheading with { Spacing = 1 });
        var days = new Row(
            new Bar(() => (float)State.dayMiao / GameConfig.DaysPerMonth).Grows(),
            new Label(() => $"余 {Math.Max(0, State.dayMiao)} 日", Theme.Caption).Colored(Theme.Ivory).Aligned(Align.End).Wide(84));
        return new Panel(TopBarLook.DatePlate, new Insets(36, 6), date.Aligned(Align.Centre), days) { Gap = 2 }
            .Tipped(() => new Tip(
                CommMethod.GetNianYueCN(State.youxishijian),
                isCourt ? "内政之时，结束内政即入下月" : $"本月还余 {Math.Max(0, State.dayMiao)} 日，月末进入内政"))
            .Sized(296, 70).Anchored(Align.Centre, Align.Start);
    }

    private void Tell(string answer)
    {
        // A lack of ad points is recognised by comparing with the refusal's constant, and gets a
        // dialog instead of a passing tip.
        if (answer == AdOffers.NoAdPointRefusal)
            CommManager.Open(new AdBuZuTipPanelManager(run));
        else
            CommManager.Tip(answer);
        CommManager.TellOfDamage(run);
    }
}
