namespace Harvengard.Model.Map;

/// <summary>A city's generals and its reserve of troops, always as they are now.</summary>
public sealed class Garrison(CunDangData data, TCity city)
{
    public TCity City => city;

    public List<TJiangLing> Generals => new Roster(data).InCity(city.id);

    /// <summary>The troops that the generals lead.</summary>
    public int daibingli => Generals.Sum(general => general.bingli);

    /// <summary>The generals' troops and the reserve.</summary>
    public int allbingli => daibingli + city.bingli;

    /// <summary>How many more troops it would take to fill every general.</summary>
    public int manchabingli => Math.Max(0, Generals.Sum(FullBand) - allbingli);

    public static Price ConscriptionPrice(int troops) => new(troops * GameConfig.ZhengBingQianPer, troops * GameConfig.ZhengBingLiangPer);

    /// <summary>Buys troops for the reserve. Returns why it cannot, or the empty text.</summary>
    public string Conscript(int troops)
    {
        if (new Treasury(data).Pay(ConscriptionPrice(troops)) != "")
            return "资源不足！";
        city.bingli += troops;
        return "";
    }

    /// <summary>Every general returns his troops to the reserve.</summary>
    public void YiJianXiaBing()
    {
        foreach (var general in Generals)
            Roster.SetTroops(city, general, 0);
    }

    /// <summary>Fills the generals from the reserve, in the given order, for as long as it lasts.</summary>
    public void YiJianBuBing(IEnumerable<TJiangLing> generals)
    {
        foreach (var general in generals.Where(general => general.bingli < FullBand(general)))
            Roster.SetTroops(city, general, Math.Min(FullBand(general), general.bingli + city.bingli));
    }

    private static int FullBand(TJiangLing general) => GameConfig.GetMaxBingLiByLevel(general.level);
}
