namespace Harvengard.Model.Rules;

// The campaign's list of armies.
public static partial class GameController
{
    public static TBuDui? GetBuDuiById(CunDangData data, string? bdid) => data.buDuiList.Find(army => army.id == bdid);

    public static void AddBuDui(CunDangData data, TBuDui bd) => data.buDuiList.Add(bd);

    public static void DeleteBuDui(CunDangData data, TBuDui bd) => data.buDuiList.Remove(bd);

    /// <summary>Adds an army on the road between two linked cities, at <paramref name="point"/> or else in the first city.</summary>
    /// <param name="dice">The source of the army's id.</param>
    public static TBuDui AddBuiDuiByContent(
        CunDangData data, Random dice, TCity fromcity, TCity tocity, List<int> jlids, bool iszhanbai, int buduishiliid,
        Vector2? point = null)
    {
        var army = NewBuDui(dice, buduishiliid, jlids, [fromcity.id, tocity.id], point ?? fromcity.Position);
        army.iszhanbai = iszhanbai;
        AddBuDui(data, army);
        return army;
    }

    /// <summary>An army on the first leg of a route, not yet in the campaign.</summary>
    public static TBuDui NewBuDui(Random dice, int shiliId, List<int> jlids, List<int> route, Vector2 position)
    {
        var army = new TBuDui { id = dice.NewId(), jianglingIds = jlids, shiliId = shiliId };
        army.PlaceAt(position);
        army.SetOutOn(route);
        return army;
    }

    /// <summary>An army's generals, in the order of the campaign's list.</summary>
    public static List<TJiangLing> GeneralsOf(CunDangData data, TBuDui army) => new Roster(data).WithIds(army.jianglingIds);

    /// <summary>The general after whom a group is named: the first with the highest leadership.</summary>
    public static TJiangLing? GetLeader(IEnumerable<TJiangLing> generals) => generals.MaxBy(general => general.tongshuai);

    /// <summary>The army moves into a city, full or not, and ceases to exist.</summary>
    public static void BuDuiRuZhuCity(CunDangData data, string buduiId, int cityid)
    {
        var army = KnownArmy(data, buduiId);
        BuDuiInCityChangeJiangLing(data, army, cityid);
        DeleteBuDui(data, army);
    }

    /// <summary>Stations an army's generals in a city, leaving the army in the list.</summary>
    public static void BuDuiInCityChangeJiangLing(CunDangData data, TBuDui budui, int cityid)
    {
        foreach (var general in GeneralsOf(data, budui))
            general.cityid = cityid;
    }

    /// <summary>The city of the army's faction that is nearest to it as the crow flies.</summary>
    public static TCity? GetNeaestCityByBuDuiPositionAndShiLi(CunDangData data, TBuDui budui) =>
        GetCityListByShiLi(data, budui.shiliId).MinBy(city => Vector2.Distance(city.Position, budui.Position));

    private static TBuDui KnownArmy(CunDangData data, string bdid) =>
        GetBuDuiById(data, bdid) ?? throw new ArgumentException($"The campaign has no army {bdid}.", nameof(bdid));
}
