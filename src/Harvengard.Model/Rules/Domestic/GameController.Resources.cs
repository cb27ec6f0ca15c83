namespace Harvengard.Model.Rules;

// The player's money, grain and gems.
public static partial class GameController
{
    /// <summary>Adds the three signed amounts, all or none. Returns what is short, or the empty text.</summary>
    public static string ZiYuanChange(CunDangData data, int qian, int liang, int baoshi)
    {
        var stock = data.cundangbase;
        if (qian < 0 && (long)stock.qian + qian < 0)
            return "钱币不足!";
        if (liang < 0 && (long)stock.liang + liang < 0)
            return "粮草不足!";
        if (baoshi < 0 && (long)stock.baoshi + baoshi < 0)
            return "宝石不足!";

        stock.qian = SaturatingSum(stock.qian, qian);
        stock.liang = SaturatingSum(stock.liang, liang);
        stock.baoshi = SaturatingSum(stock.baoshi, baoshi);
        return "";
    }

    /// <summary>The nearest whole number, halves to even, stopping at the ends of the range.</summary>
    public static int Nearest(float amount) => int.CreateSaturating(MathF.Round(amount));

    /// <summary>Compound interest gets there in a long campaign: a full store stays full rather than wrapping round.</summary>
    private static int SaturatingSum(int a, int b) => int.CreateSaturating((long)a + b);
}
