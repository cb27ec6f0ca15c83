namespace Harvengard.Model.Rules;

// The factions that are still in the game.
public static partial class GameController
{
    /// <summary>The factions that hold a city, in the order in which the city list first names them.</summary>
    public static List<TShiLi> GetCurrentShiLiList(TCunDang cundang, CunDangData data)
    {
        var factions = GameConfig.GetShiLiListByMapName(cundang.mapName);
        var owners = data.cityList.Select(city => city.shili).Where(owner => owner != GameConfig.Nobody).Distinct();
        return [.. owners.Select(owner => factions.First(faction => faction.id == owner))];
    }

    /// <summary>The factions' strength, those with the most cities first.</summary>
    public static List<ShiLiGaiKuangModel> GetShiLiRanking(TCunDang cundang, CunDangData data) =>
        [.. GetCurrentShiLiList(cundang, data).Select(faction => Survey(data, faction)).OrderByDescending(row => row.chengchi)];

    private static ShiLiGaiKuangModel Survey(CunDangData data, TShiLi faction)
    {
        var cities = GetCityListByShiLi(data, faction.id);
        var generals = new Roster(data).OfFaction(faction.id);
        return new ShiLiGaiKuangModel
        {
            shiliid = faction.id,
            shiliname = faction.name,
            color = faction.color,
            chengchi = cities.Count,
            jiangling = generals.Count,
            bingli = generals.Sum(general => general.bingli) + cities.Sum(city => city.bingli),
        };
    }
}
