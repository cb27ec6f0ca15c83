namespace Harvengard.Model.Rules;

/// <summary>
/// The player's money, grain and gems, as the records keep them. Every amount goes in as a <see cref="Price"/>, all of it or none,
/// and what comes back is what is short, or the empty text.
/// </summary>
public sealed class Treasury(CunDangData data)
{
    /// <summary>Takes the cost; a negative part of it is paid back.</summary>
    public string Pay(Price cost) => Change(-cost.Qian, -cost.Liang, -cost.BaoShi);

    /// <summary>Adds the amount; a negative part of it is taken, and refused if the store is short.</summary>
    public string Receive(Price amount) => Change(amount.Qian, amount.Liang, amount.BaoShi);

    private string Change(int qian, int liang, int baoshi)
    {
        var stock = data.cundangbase;
        if (qian < 0 && (long)stock.qian + qian < 0)
            return "钱币不足!";
        if (liang < 0 && (long)stock.liang + liang < 0)
            return "粮草不足!";
        if (baoshi < 0 && (long)stock.baoshi + baoshi < 0)
            return "宝石不足!";

        stock.qian = Whole.SaturatingSum(stock.qian, qian);
        stock.liang = Whole.SaturatingSum(stock.liang, liang);
        stock.baoshi = Whole.SaturatingSum(stock.baoshi, baoshi);
        return "";
    }
}
