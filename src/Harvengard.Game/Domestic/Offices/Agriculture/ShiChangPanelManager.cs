/*
 * Builds two stalls with one layout, the market's goods on the left and the player's warehouse on
 * the right. A click on a row sets that stall's choice, and the choice makes the panel below it
 * show Buying or Selling. Both use Deal for the slider and running total, and leave the trade
 * itself to Economy. A completed trade clears choices, which returns the panels to their prompt.
 */
namespace Harvengard.Game.Domestic;

/// <summary>The market's goods beside the player's warehouse. Rises are red and falls green, as traders have it.</summary>
public sealed class ShiChangPanelManager : OfficeDialog
{
    /// <summary>
    /// The slider's limit for one purchase, whatever the player's money; the cost is checked on
    /// buying.
    /// </summary>
    private const int MostBought = 100;
    private const float RowHeight = 50;

    /// <summary>A thin warehouse keeps the market's height; the market's goods all show.</summary>
    private static readonly (int Least, int Most) FittedRows = (4, 9);

    /// <summary>
    /// The two stalls choose independently, so a good and a warehouse line can be open at the same
    /// time.
    /// </summary>
    private TShangPin? chooseShiChangShangPin;
    private TShangPin? chooseRightShangPin;

    private readonly GlobalManager run;

    public ShiChangPanelManager(GlobalManager run) : base(run.Campaign, "市场", 1320)
    {
        // Needed before the stalls are built, since Data reads it at once to fetch their goods.
        this.run = run;
        // One column definition serves both tables, so goods look the same on either side.
        TableColumn<TShangPin> name = new("商品", 1.3f, good => Row.Centre(new Picture(Icons.Good(good.img), 40), new Label(good.name)));
        TableColumn<TShangPin>[] market = [name, new("价格", 1, good => Decimal(good.jiage)), Change("振幅", Economy.PriceMove)];
        TableColumn<TShangPin>[] warehouse =
        [
            name,
            new("均价", 1, line => Decimal(line.jiage)),
            new("数量", 0.8f, line => $"{line.count}"),
            new("总价", 1.1f, line => Decimal(line.jiage * line.count)),
            Change("盈亏", line => new Economy(run.Campaign).Gain(line)),
        ];
        // Each stall is handed the list object itself, and its table reads that object from then
        // on: lines added or removed in place show up, but a list put in its place would not.
        Body = new Row(
            Stall(Heading("行情", "振幅：涨跌额占本月价格之比"), Data.maoyiBaseList, market,
                () => chooseShiChangShangPin, good => chooseShiChangShangPin = good, Buying).Grows(4),
            Stall(Heading("仓库", "按本月行情出售"), Data.maoyiSelfList, warehouse,
                () => chooseRightShangPin, line => chooseRightShangPin = line, Selling).Grows(5))
        {
            Across = Align.Fill,
            Gap = Theme.PanelPadding,
            Padding = BelowTitle,
        };
    }

    private CunDangData Data => run.cunDangData;

    /// <summary>
    /// After Economy's rounding the format drops trailing zeros and shows at most three decimals,
    /// so 12.50 reads 12.5.
    /// </summary>
    private static string Decimal(float amount) => Economy.RoundPrice(amount).ToString("0.###");

    /// <summary>
    /// Zero is coloured as a rise; only a percentage below zero is green.
    /// </summary>
    private static TableColumn<TShangPin> Change(string title, Func<TShangPin, int> percent) =>
        new(title, 1, good => $"{percent(good)}%", good => (percent(good) >= 0 ? GameConfig.Cred : GameConfig.Cgreen).ToSKColor());

    private static Row Heading(string title, string note) => new(new Label(title, Theme.Subheading), new Label(note, Theme.Caption));

    /// <summary>
    /// The chosen and choose functions must refer to the same field: one writes it on a click, the
    /// other reads it for both the highlight and the panel below.
    /// </summary>
    private static Column Stall(
        Row heading, List<TShangPin> goods, TableColumn<TShangPin>[] columns,
        Func<TShangPin?> chosen, Action<TShangPin> choose, Func<TShangPin, Widget> deal) => new(
        heading,
        new Table<TShangPin>(() => goods, columns, RowHeight, FittedRows)
        {
            RowClicked = choose,
            IsSelected = good => good == chosen(),
            EmptyText = "暂无商品",
            Grow = 1,
        },
        Showcase.Of(chosen, "请选择商品", deal).Tall(128));

    /// <summary>
    /// Total is computed again at each reading, so the amount and its colour both follow the
    /// slider. The caller supplies the colour rule and the closing button, where buying and selling
    /// differ.
    /// </summary>
    private static Row Deal(TShangPin good, Slider slider, Func<int, SKColor> color, Button close)
    {
        int Total() => Economy.Total(good, slider.Value);
        var line = new Label(() => $"{slider.Value} / {Total()}", Theme.Value).Colored(() => color(Total()));
        var heading = new Row(new Label(good.name, Theme.Subheading), new Spacer(), line, new Picture(Icons.Money, 24));
        var terms = new Column(heading, slider.WithSteps());
        return new Row(Showcase.Niche(Icons.Good(good.img), 88), terms.Grows(), close) { Gap = Theme.WideGap };
    }

    private Widget Buying(TShangPin good)
    {
        var slider = new Slider(() => MostBought);
        // Red warns that the cost exceeds the money held; a cost of 500 with exactly 500 in hand
        // stays yellow. The colour blocks nothing, as Economy.Buy decides.
        return Deal(good, slider, cost => (Data.cundangbase.qian < cost ? GameConfig.Cred : GameConfig.Cyellow).ToSKColor(), Button.Primary("购买", () =>
        {
            // An accepted purchase clears both choices, the warehouse's too; a refused one leaves
            // both open.
            if (!CommManager.Refused(new Economy(run.Campaign).Buy(slider.Value, good)))
                chooseShiChangShangPin = chooseRightShangPin = null;
        }));
    }

    private Widget Selling(TShangPin line)
    {
        // The limit follows the line's count, so no more can be offered than is held.
        var slider = new Slider(() => line.count);
        return Deal(line, slider, _ => Theme.Highlight, Button.Plain("出售", () =>
        {
            // The line is passed to the sale before its choice is cleared, which closes the panel
            // rather than leave it on a line that may be used up.
            new Economy(run.Campaign).Sell(run, slider.Value, line);
            chooseRightShangPin = null;
        }));
    }
}
