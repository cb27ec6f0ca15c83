namespace Harvengard.Model.Rules;

// Finding cities, the player's capital and a garrison's way out.
public static partial class GameController
{
    public static TCity? GetCityByCityId(CunDangData data, int cityid) => data.cityList.Find(city => city.id == cityid);

    public static TCity? GetCityByCityName(CunDangData data, string cityName) => data.cityList.Find(city => city.name == cityName);

    public static List<TCity> GetCityListByShiLi(CunDangData data, int shiliid) => data.cityList.FindAll(city => city.shili == shiliid);

    /// <summary>The player's cities.</summary>
    public static List<TCity> GetSelfCityListByCunDang(TCunDang cundang, CunDangData data) => GetCityListByShiLi(data, cundang.shiliid);

    public static TCity? GetRandomCityByShiLi(CunDangData data, int shiliid, Random dice) => AnyCityOf(GetCityListByShiLi(data, shiliid), dice);

    /// <summary>A city's neighbours in link order, with null for one that <paramref name="list"/> lacks.</summary>
    public static List<TCity?> GetLinkCityListByCityAndList(TCity m, List<TCity> list) =>
        m.linkList.ConvertAll(id => list.Find(city => city.id == id));

    /// <summary>Adds conscripts to a city's reserve. The caller has paid for them.</summary>
    public static void ZhengBing(CunDangData data, int cityid, int bingcount) => GetCityByCityId(data, cityid)?.bingli += bingcount;

    /// <summary>The player's capital, or his first city when none is flagged.</summary>
    public static TCity? GetDuCheng(CunDangData data, TCunDang cd)
    {
        var cities = GetSelfCityListByCunDang(cd, data);
        return cities.Find(city => city.isducheng == 1) ?? cities.FirstOrDefault();
    }

    /// <summary>Moves the capital.</summary>
    public static void QianDu(CunDangData data, int duchengid)
    {
        foreach (var city in data.cityList)
            city.isducheng = city.id == duchengid ? 1 : 0;
    }

    /// <summary>The capital falls: half the treasury is lost, and the player's first other city, if any, takes its place.</summary>
    public static TCity? ShouDuShiXianSetDuCheng(CunDangData data, TCunDang cd, int notcityid)
    {
        data.cundangbase.qian /= 2;
        data.cundangbase.liang /= 2;
        data.cundangbase.baoshi /= 2;
        var refuge = data.cityList.Find(city => city.shili == cd.shiliid && city.id != notcityid);
        QianDu(data, refuge?.id ?? 0);
        return refuge;
    }

    /// <summary>Where a beaten garrison flees: a friendly neighbour, else any neighbour. Null for a city without roads.</summary>
    public static TCity? GetCheTuiCity(CunDangData data, TCity fromcity, Random dice)
    {
        var neighbours = data.cityList.FindAll(city => fromcity.linkList.Contains(city.id));
        return neighbours.Find(city => city.shili == fromcity.shili) ?? AnyCityOf(neighbours, dice);
    }

    /// <summary>A city that the campaign is known to have, such as one on an army's route.</summary>
    public static TCity KnownCity(CunDangData data, int cityid) =>
        GetCityByCityId(data, cityid) ?? throw new ArgumentException($"The campaign has no city {cityid}.", nameof(cityid));

    private static TCity? AnyCityOf(List<TCity> cities, Random dice) => cities.Count == 0 ? null : dice.Pick(cities);
}
