/*
 * Lets the player set a number of recruits with a slider and buy them for the city's reserve. The
 * slider's value is the one input: the price, both cost cards and their colours are derived from
 * it, and the button passes it to Garrison, which accepts or refuses the order.
 */
namespace Harvengard.Game.Map;

/// <summary>Raises soldiers into a city's reserve, for money and grain.</summary>
public sealed class ZhengBingPanelManager : Dialog
{
    private const int MostAtOnce = 100;

    private readonly Garrison garrison;
    /// <summary>
    /// Starts the order and limits its range, with MostAtOnce as the upper end.
    /// </summary>
    private readonly Slider sliderZhengBing = new(() => MostAtOnce);

    public ZhengBingPanelManager(StrategicMap map, TCity city) : base("征兵", 860)
    {
        garrison = new Garrison(map.cunDangData, city);
        var purse = new CostColor(map.cunDangData.cundangbase);
        Dismiss = DestroySelf;
        var troops = Panel.Well(
            new CityCrest(map, city),
            new Stat("将领带兵", () => garrison.daibingli),
            new Stat("预备兵", () => city.bingli),
            new Stat("总兵力", () => garrison.allbingli),
            new Stat("满编还差", () => garrison.manchabingli));
        var costs = new Row(
            Cost(Icons.Money, "所需钱币", () => Price.Qian, purse.OfMoney).Grows().Stretched(),
            Cost(Icons.Grain, "所需粮草", () => Price.Liang, purse.OfGrain).Grows().Stretched());
        var order = new Column(
            new Stat("征兵数量", new Label(() => sliderZhengBing.Value, Theme.Heading with { Spacing = 0 })),
            new Row(sliderZhengBing.WithSteps().Grows(), Button.Compact("补满", () => sliderZhengBing.Value = garrison.manchabingli)),
            costs.Grows(),
            Row.Centre(Button.Plain("返回", DestroySelf).Wide(150), Button.Primary("征兵", BtnZhengBing).Wide(150)))
        {
            Gap = 20,
            Grow = 1,
        };
        Body = new Row(troops.Wide(280), order) { Across = Align.Fill, Gap = 24 };
    }

    /// <summary>
    /// Follows the slider at each read. The property shares its type's name, and Price.Qian in this
    /// class means the price of the present order.
    /// </summary>
    private Price Price => Garrison.ConscriptionPrice(sliderZhengBing.Value);

    /// <summary>
    /// Takes the cost as a function and calls it for both text and colour, so the two change
    /// together as the slider moves.
    /// </summary>
    private static Card Cost(Sprite icon, string caption, Func<int> cost, Func<int, SKColor> color)
    {
        var amount = new Label(() => cost(), Theme.Subheading).Colored(() => color(cost()));
        return new Card(new Picture(icon, 52), new Label(caption, Theme.Caption), amount) { Across = Align.Centre };
    }

    private void BtnZhengBing()
    {
        // Only an accepted order sets the slider back to zero. A refused one leaves the number in
        // place for the player to adjust.
        if (!CommManager.Refused(garrison.Conscript(sliderZhengBing.Value)))
            sliderZhengBing.Value = 0;
    }
}
