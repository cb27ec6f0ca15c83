namespace Harvengard.Game.Domestic;

/// <summary>A price as icons and amounts, each red while the player cannot meet it. What costs nothing is left out.</summary>
public sealed class Cost : Row
{
    public Cost(Func<Price> price)
    {
        (Gap, Justify) = (Theme.WideGap, Align.Centre);
        Add(
            Amount(Icons.Money, () => price().Qian, CostColor.OfMoney),
            Amount(Icons.Grain, () => price().Liang, CostColor.OfGrain),
            Amount(Icons.Gems, () => price().BaoShi, CostColor.OfGems));
    }

    private static Row Amount(Sprite icon, Func<int> amount, Func<int, SKColor> color) =>
        new Row(new Picture(icon, 28), new Label(() => amount(), Theme.Value).Colored(() => color(amount()))) { Gap = 4 }
            .ShownWhen(() => amount() > 0);
}
