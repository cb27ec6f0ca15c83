namespace Harvengard.Model.Rules;

// The stock of items. Every kind always has its entry; only the counts change.
public static partial class GameController
{
    /// <summary>The money that any item or weapon sells for.</summary>
    public const int ResalePrice = 10;

    public static List<TDaoJu> GetDaoJuList(CunDangData data) => data.daojuList;

    public static TDaoJu? GetDaoJuById(CunDangData data, int daojuId) => data.daojuList.FindLast(item => item.id == daojuId);

    public static void AddDaoJuById(CunDangData data, int daojuId)
    {
        if (GetDaoJuById(data, daojuId) is { } item)
            item.count = AdRewards.Sum(item.count, 1);
    }

    public static void DeleteDaoJuById(CunDangData data, int daojuId)
    {
        if (GetDaoJuById(data, daojuId) is { count: > 0 } item)
            item.count--;
    }

    /// <summary>The item card: one of everything but the express delivery and the skill books.</summary>
    public static void AddDaoJuForDaoJuKa(CunDangData data)
    {
        foreach (var item in data.daojuList.Where(item => item.id is <= ItemId.Treasure and not ItemId.Express))
            item.count = AdRewards.Sum(item.count, 1);
    }

    /// <summary>The percentage of the list price that the item shop asks under this minister.</summary>
    public static int GetZheKouByJiangLing(TJiangLing? jiangling) => 100 - MeritAbove(jiangling, 90, limit: 20);

    /// <summary>An item's price at a percentage of the list price.</summary>
    public static Price GetDaoJuPrice(TDaoJu item, int zhekou) =>
        new(Qian: Nearest(zhekou / 100f * item.qian), BaoShi: Nearest(zhekou / 100f * item.baoshi));

    /// <summary>Buys one item. Returns a refusal or the empty text.</summary>
    public static string BuyDaoJu(CunDangData data, TDaoJu item, int zhekou)
    {
        string refusal = new Treasury(data).Pay(GetDaoJuPrice(item, zhekou));
        if (refusal == "")
            AddDaoJuById(data, item.id);
        return refusal;
    }

    /// <summary>Sells one item. Returns a refusal or the empty text.</summary>
    public static string SellDaoJu(CunDangData data, TDaoJu item)
    {
        if (item.count <= 0)
            return "道具数量不足";
        DeleteDaoJuById(data, item.id);
        return new Treasury(data).Receive(new Price(ResalePrice));
    }
}
