namespace Harvengard.Game.Domestic;

/// <summary>The player's money, grain and gems.</summary>
public sealed class Purse(CunDangData data) : Row(
    Amount(Icons.Money, "钱币", () => data.cundangbase.qian, () => data.yuedu.yueqian),
    Amount(Icons.Grain, "粮草", () => data.cundangbase.liang, () => data.yuedu.yueliang),
    Amount(Icons.Gems, "宝石", () => data.cundangbase.baoshi, () => data.yuedu.yuebao))
{
    /// <summary>An icon and a number, in a share of the row; the note over it gives the whole number and the month's income.</summary>
    private static Row Amount(Sprite icon, string name, Func<long> amount, Func<int> income) =>
        new Row(new Picture(icon, 34), new Label(() => Abridged(amount()), Theme.Value with { Size = 21 })) { Gap = 5 }
            .Tipped(() => new Tip($"{name} {amount()}", $"本月{name}收入 {income()}"))
            .Grows();

    private static string Abridged(long amount) => amount < 10_000_000 ? $"{amount}" : $"{amount / 10_000}万";
}
