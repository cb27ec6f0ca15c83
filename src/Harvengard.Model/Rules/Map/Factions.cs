namespace Harvengard.Model.Rules;

/// <summary>The factions that are still in the campaign, and how they stand.</summary>
public sealed class Factions(Campaign campaign)
{
    /// <summary>The factions' strength, those with the most cities first.</summary>
    public List<ShiLiGaiKuangModel> Ranking() => [.. Standing().Select(Survey).OrderByDescending(row => row.chengchi)];

    /// <summary>The factions that hold a city, in the order in which the city list first names them.</summary>
    private List<TShiLi> Standing()
    {
        var factions = GameConfig.GetShiLiListByMapName(campaign.cundang.mapName);
        var owners = campaign.cunDangData.cityList.Select(city => city.shili).Where(owner => owner != GameConfig.Nobody).Distinct();
        return [.. owners.Select(owner => factions.First(faction => faction.id == owner))];
    }

    private ShiLiGaiKuangModel Survey(TShiLi faction)
    {
        var cities = new Cities(campaign).Of(faction.id);
        var generals = new Roster(campaign.cunDangData).OfFaction(faction.id);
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
