namespace Harvengard.Model.Rules;

// Trade goods: the market's prices and the player's warehouse, which has one line for each good.
public static partial class GameController
{
    private const int MerchantAchievement = 15;

    /// <summary>Puts goods that are paid for into the warehouse, whose line keeps the average price paid.</summary>
    public static void GouMaiShangPin(CunDangData data, int count, TShangPin sp)
    {
        if (data.maoyiSelfList.Find(held => held.id == sp.id) is not { } line)
        {
            data.maoyiSelfList.Add(new TShangPin { id = sp.id, name = sp.name, img = sp.img, jiage = RoundPrice(sp.jiage), count = count });
        }
        else if (count > 0)
        {
            line.jiage = RoundPrice(AveragePrice(line.jiage, line.count, sp.jiage, count));
            line.count = SaturatingSum(line.count, count);
        }
    }

    /// <summary>Sells up to <paramref name="count"/> pieces at today's price.</summary>
    public static void ChuShouShangPin(CunDangData data, int count, TShangPin sp)
    {
        if (data.maoyiSelfList.Find(held => held.id == sp.id) is not { } line)
            return;
        int sold = Math.Min(count, line.count);
        line.count -= sold;
        new Treasury(data).Receive(new Price(Nearest(GouShangPinCurrentJiaGe(data, sp.id) * sold)));
        if (line.count == 0)
            data.maoyiSelfList.Remove(line);
    }

    /// <summary>The mean price of two lots, weighted by their counts.</summary>
    private static float AveragePrice(float p1, int c1, float p2, int c2) => (c1 * p1 + c2 * p2) / ((float)c1 + c2);

    /// <summary>Today's market price of a good.</summary>
    public static float GouShangPinCurrentJiaGe(CunDangData data, int spid) => data.maoyiBaseList.Find(good => good.id == spid)?.jiage ?? 0;

    /// <summary>What <paramref name="count"/> pieces come to at the price of a good or of a warehouse line.</summary>
    public static int GetShangPinZongJia(TShangPin sp, int count) => Nearest(sp.jiage * count);

    /// <summary>Pays for goods and stores them. Returns a refusal or the empty text.</summary>
    public static string BuyShangPin(CunDangData data, int count, TShangPin sp)
    {
        if (new Treasury(data).Pay(new Price(GetShangPinZongJia(sp, count))) != "")
            return "资源不足！";
        GouMaiShangPin(data, count, sp);
        return "";
    }

    /// <summary>A sale at the market, which makes the player a merchant.</summary>
    public static void SellShangPin(GlobalManager run, CunDangData data, int count, TShangPin sp)
    {
        ChuShouShangPin(data, count, sp);
        run.Achievements.Credit(MerchantAchievement, data);
    }

    /// <summary>This month's move of a price, in whole percent of today's price.</summary>
    public static int GetShangPinZhenFu(TShangPin good) => WholePercent(good.jiage - good.lastjiage, good.jiage);

    /// <summary>What a warehouse line would gain if sold today, in whole percent.</summary>
    public static int GetShangPinYingKui(CunDangData data, TShangPin line) =>
        WholePercent(GouShangPinCurrentJiaGe(data, line.id) - line.jiage, line.jiage);

    /// <summary>Prices keep three decimals.</summary>
    public static float RoundPrice(float price) => (float)Math.Round((double)price, 3);

    private static int WholePercent(float part, float whole) => whole == 0 ? 0 : (int)Math.Round(part / whole * 100.0);
}
