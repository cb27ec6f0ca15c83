/*
 * Offers two exchanges, money for grain and grain for money, beside a panel that plants grain and
 * lists the planted fields. Each action reads its slider, calls a fresh Economy on the running
 * campaign and shows the outcome. The sliders take their limits from the live stock, and
 * ResetSliders puts all three back together after an action that calls for it.
 */
namespace Harvengard.Game.Domestic;

/// <summary>Exchanges money and grain at two to one, and plants grain for three months.</summary>
public sealed class DaSiPanelManager : OfficeDialog
{
    private readonly GlobalManager run;
    private readonly Slider sliderQiangToLiang;
    private readonly Slider sliderLiangToQian;
    private readonly Slider sliderTunTian;

    public DaSiPanelManager(GlobalManager run) : base(run.Campaign, "屯田兑换", 1180, 640)
    {
        // Set before anything else here, because Data and the panels built below read it.
        this.run = run;
        // The sliders hold on to this state object and read its money and grain through lambdas,
        // so their limits move with the stock. They must exist before Exchange and Farming, which
        // build widgets around them.
        var stock = Data.cundangbase;
        sliderQiangToLiang = new(() => stock.qian);
        sliderLiangToQian = new(() => stock.liang);
        sliderTunTian = new(() => stock.liang);
        var exchanges = new Column(
            Exchange("钱币换粮草", Icons.Money, Icons.Grain, sliderQiangToLiang, paid => new Economy(run.Campaign).Exchange(money: paid)),
            Exchange("粮草换钱币", Icons.Grain, Icons.Money, sliderLiangToQian, paid => new Economy(run.Campaign).Exchange(grain: paid)));
        Body = new Row(exchanges.Wide(440), Farming().Grows()) { Across = Align.Fill };
    }

    private CunDangData Data => run.cunDangData;

    private static Label Maximum(Slider slider) => new(() => $"Max:{slider.Max}", Theme.Caption);

    /// <summary>
    /// Green marks a field that Economy.IsDue accepts; the others stay ivory.
    /// </summary>
    private SKColor DueColor(TTunTian field) =>
        new Economy(run.Campaign).IsDue(field) ? GameConfig.Cgreen.ToSKColor() : Theme.Ivory;

    /// <summary>
    /// Serves both directions: the icons, the slider and the exchange function passed in decide
    /// what is paid and what is gained.
    /// </summary>
    private Panel Exchange(string title, Sprite paidIn, Sprite gainedIn, Slider slider, Func<int, Outcome> exchange)
    {
        void BtnExchange()
        {
            // The slider is read before the reset, and the message is shown whether or not the
            // exchange succeeded. The sliders go back to zero in both cases.
            CommManager.Tip(exchange(slider.Value).Message);
            ResetSliders();
        }

        // Reads as the amount paid, then the return that Economy computes for it, so the rate is
        // not repeated here.
        var preview = new Label(() => $"{slider.Value} / {Economy.ExchangeReturn(slider.Value)}", Theme.Value with { Size = 24 });
        return Panel.Well(
            new Row(new Label(title, Theme.Subheading), new Spacer(), Maximum(slider)),
            new Row(new Picture(paidIn, 60), preview.Aligned(Align.Centre).Grows(), new Picture(gainedIn, 60))
                .Padded(new Insets(24, 0)).Grows(),
            slider.WithSteps(),
            Row.Centre(Button.Plain("兑换", BtnExchange).Wide(160))).Grows();
    }

    private Panel Farming()
    {
        TableColumn<TTunTian>[] columns =
        [
            new("粮草", 1, field => $"{field.shuliang}"),
            new("到期", 1, field => field.daoqiriqi, DueColor),
            new("收益", 1, field => $"{field.lilv}%"),
            new("操作", 1, field => Button.Small("收割", () => BtnShouGe(field)).Centred()),
        ];
        // Worked out once, when the panel is built. Fields already planted show the rate in their
        // own lilv instead.
        var rate = new Stat("收益率", $"{new Economy(run.Campaign).FarmingRate}%");
        var amount = new Label(() => sliderTunTian.Value, Theme.Value with { Size = 24 });
        return Panel.Well(
            new Row(new Label("屯田种粮", Theme.Subheading), new Label("三个月后方可收割", Theme.Caption), new Spacer(), Maximum(sliderTunTian)),
            new Row(new Picture(Icons.Grain, 44), amount.Grows(), rate.Wide(120)),
            new Row(sliderTunTian.WithSteps().Grows(), Button.Primary("屯田", BtnTunTian).Wide(140)) { Gap = Theme.WideGap },
            new Divider(),
            new Stat("屯田数量", () => Data.tuntianList.Count),
            new Table<TTunTian>(() => Data.tuntianList, columns, rowHeight: 38) { EmptyText = "暂无屯田", Grow = 1 });
    }

    /// <summary>
    /// Only an accepted planting resets the sliders; a refused amount stays in place to be
    /// adjusted.
    /// </summary>
    private void BtnTunTian()
    {
        if (!CommManager.Refused(new Economy(run.Campaign).Plant(sliderTunTian.Value)))
            ResetSliders();
    }

    /// <summary>
    /// The outcome is kept in a variable because it is used twice: reported in either case, then
    /// tested so that only a successful harvest resets the sliders.
    /// </summary>
    private void BtnShouGe(TTunTian field)
    {
        var outcome = new Economy(run.Campaign).Harvest(run, field);
        CommManager.Report(outcome);
        if (outcome.Succeeded)
            ResetSliders();
    }

    /// <summary>
    /// All three go together because they share stocks: two draw on the same grain. With 1000
    /// grain, planting 600 leaves 400, so 800 still set for the grain exchange would exceed what is
    /// left.
    /// </summary>
    private void ResetSliders() => sliderQiangToLiang.Value = sliderLiangToQian.Value = sliderTunTian.Value = 0;
}
