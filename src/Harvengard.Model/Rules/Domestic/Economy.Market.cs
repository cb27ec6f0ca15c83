namespace Harvengard.Model.Rules;

// Trade goods: the market's prices and the player's warehouse, which has one line for each good.
public sealed partial class Economy
{
    private const int MerchantAchievement = 15;

    /// <summary>Puts goods that are paid for into the warehouse, whose line keeps the average price paid.</summary>
    public void Store(int count, TShangPin sp)
    {
        if (Data.maoyiSelfList.Find(held => held.id == sp.id) is not { } line)
        {
            Data.maoyiSelfList.Add(new TShangPin { id = sp.id, name = sp.name, img = sp.img, jiage = RoundPrice(sp.jiage), count = count });
        }
        else if (count > 0)
        {
            line.jiage = RoundPrice(AveragePrice(line.jiage, line.count, sp.jiage, count));
            line.count = Whole.SaturatingSum(line.count, count);
        }
    }

    /// <summary>Pays for goods and stores them. Returns a refusal or the empty text.</summary>
    public string Buy(int count, TShangPin sp)
    {
        if (new Treasury(Data).Pay(new Price(Total(sp, count))) != "")
            return "资源不足！";
        Store(count, sp);
        return "";
    }

    /// <summary>Sells up to <paramref name="count"/> pieces at today's price, which makes the player a merchant.</summary>
    public void Sell(GlobalManager run, int count, TShangPin sp)
    {
        if (Data.maoyiSelfList.Find(held => held.id == sp.id) is { } line)
        {
            int sold = Math.Min(count, line.count);
            line.count -= sold;
            new Treasury(Data).Receive(new Price(Whole.Nearest(TodaysPrice(sp.id) * sold)));
            if (line.count == 0)
                Data.maoyiSelfList.Remove(line);
        }
        run.Achievements.Credit(MerchantAchievement, campaign);
    }

    /// <summary>What <paramref name="count"/> pieces come to at the price of a good or of a warehouse line.</summary>
    public static int Total(TShangPin sp, int count) => Whole.Nearest(sp.jiage * count);

    /// <summary>This month's move of a price, in whole percent of today's price.</summary>
    public static int PriceMove(TShangPin good) => WholePercent(good.jiage - good.lastjiage, good.jiage);

    /// <summary>What a warehouse line would gain if sold today, in whole percent.</summary>
    public int Gain(TShangPin line) => WholePercent(TodaysPrice(line.id) - line.jiage, line.jiage);

    /// <summary>Prices keep three decimals.</summary>
    public static float RoundPrice(float price) => (float)Math.Round((double)price, 3);

    private float TodaysPrice(int id) => Data.maoyiBaseList.Find(good => good.id == id)?.jiage ?? 0;

    /// <summary>The mean price of two lots, weighted by their counts.</summary>
    private static float AveragePrice(float p1, int c1, float p2, int c2) => (c1 * p1 + c2 * p2) / ((float)c1 + c2);

    private static int WholePercent(float part, float whole) => whole == 0 ? 0 : (int)Math.Round(part / whole * 100.0);
}
