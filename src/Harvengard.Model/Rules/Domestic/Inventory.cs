namespace Harvengard.Model.Rules;

/// <summary>The player's items: their stock, the shop of the office of rites, and what they do for a general.
/// Every kind always has its entry; only the counts change.</summary>
public sealed partial class Inventory(Campaign campaign)
{
    /// <summary>The money that any item or weapon sells for.</summary>
    public const int ResalePrice = 10;

    private CunDangData Data => campaign.cunDangData;

    public TDaoJu? Item(int id) => Data.daojuList.FindLast(item => item.id == id);

    public void Add(int id)
    {
        if (Item(id) is { } item)
            item.count = AdRewards.Sum(item.count, 1);
    }

    /// <summary>The item card: one of everything but the express delivery and the skill books.</summary>
    public void AddItemCard()
    {
        foreach (var item in Data.daojuList.Where(item => item.id is <= ItemId.Treasure and not ItemId.Express))
            item.count = AdRewards.Sum(item.count, 1);
    }

    /// <summary>The percentage of the list price that the item shop asks under its minister.</summary>
    public int Discount => 100 - new Court(campaign).Merit(GameConfig.ZWTaiChang, 90, limit: 20);

    /// <summary>What the item shop asks for an item today.</summary>
    public Price PriceOf(TDaoJu item)
    {
        int percent = Discount;
        return new(Qian: Whole.Nearest(percent / 100f * item.qian), BaoShi: Whole.Nearest(percent / 100f * item.baoshi));
    }

    /// <summary>Buys one item. Returns a refusal or the empty text.</summary>
    public string Buy(TDaoJu item)
    {
        string refusal = new Treasury(Data).Pay(PriceOf(item));
        if (refusal == "")
            Add(item.id);
        return refusal;
    }

    /// <summary>Sells one item. Returns a refusal or the empty text.</summary>
    public string Sell(TDaoJu item)
    {
        if (item.count <= 0)
            return "道具数量不足";
        if (Item(item.id) is { count: > 0 } held)
            held.count--;
        return new Treasury(Data).Receive(new Price(ResalePrice));
    }
}
