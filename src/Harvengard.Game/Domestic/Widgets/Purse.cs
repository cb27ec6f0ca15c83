using static Harvengard.Game.Domestic.InPlay;

namespace Harvengard.Game.Domestic;

/// <summary>The player's money, grain and gems.</summary>
public sealed class Purse() : Row(
    Amount(Icons.Money, () => State.qian),
    Amount(Icons.Grain, () => State.liang),
    Amount(Icons.Gems, () => State.baoshi))
{
    /// <summary>An icon and a number, in a share of the row.</summary>
    public static Row Amount(Sprite icon, Func<long> amount) =>
        new Row(new Picture(icon, 34), new Label(() => Abridged(amount()), Theme.Value with { Size = 21 })) { Gap = 5 }.Grows();

    private static string Abridged(long amount) => amount < 10_000_000 ? $"{amount}" : $"{amount / 10_000}万";
}
