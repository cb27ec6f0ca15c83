namespace Harvengard.Game.Domestic;

/// <summary>A price as icons and amounts, each red while the player cannot meet it. What costs nothing is left out.</summary>
public sealed class Cost : Row
{
    /// <param name="purse">What the player holds, against which the price is coloured.</param>
    public Cost(TCunDangBase purse, Func<Price> price)
    {
        var colors = new CostColor(purse);
        (Gap, Justify) = (Theme.WideGap, Align.Centre);
        Add(
            Amount(Icons.Money, () => price().Qian, colors.OfMoney),
            Amount(Icons.Grain, () => price().Liang, colors.OfGrain),
            Amount(Icons.Gems, () => price().BaoShi, colors.OfGems));
    }

    private static Row Amount(Sprite icon, Func<int> amount, Func<int, SKColor> color) =>
        new Row(new Picture(icon, 28), new Label(() => amount(), Theme.Value).Colored(() => color(amount()))) { Gap = 4 }
            .ShownWhen(() => amount() > 0);
}
