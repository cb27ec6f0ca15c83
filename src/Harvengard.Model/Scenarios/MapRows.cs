namespace Harvengard.Model.Scenarios;

/// <summary>Builds the records of the map tables, so that a row fits on one line.</summary>
internal static class MapRows
{
    private const int StartingTroops = 5;
    private const int FullLoyalty = 100;

    public static TShiLi Faction(int id, string name, string colourKey) =>
        new() { id = id, name = name, color = GameConfig.GetColorByString(colourKey), yanse = colourKey };

    /// <summary>An unowned city whose commerce and agriculture both start at <paramref name="economy"/>.</summary>
    public static TCity City(int id, string name, int level, float x, float y, int economy, int capacity, List<int> links) => new()
    {
        id = id,
        name = name,
        level = level,
        linkList = links,
        x = x,
        y = y,
        shangye = economy,
        nongye = economy,
        maxjiangling = capacity,
    };

    /// <summary>A general of a roster: no faction, city or troops yet.</summary>
    public static TJiangLing General(int id, string name, string kind, string grade, string portrait, int troopType,
        int zhengwu, int tongshuai, int wuli, int zhili, int tili, int skill = 0, int loyalty = FullLoyalty)
    {
        return new()
        {
            id = id,
            name = name,
            leixing = kind,
            pinzhi = grade,
            touxiang = portrait,
            bingzhong = troopType,
            zhengwu = zhengwu,
            tongshuai = tongshuai,
            wuli = wuli,
            zhili = zhili,
            tili = tili,
            skill = skill,
            zhongcheng = loyalty,
        };
    }

    /// <summary>The setup rows of the cities that a faction starts with.</summary>
    public static IEnumerable<TCity> Realm(int faction, int[] capitals, int[] others) =>
        capitals.Concat(others).Select(id => new TCity { id = id, shili = faction, isducheng = capitals.Contains(id) ? 1 : 0 });

    /// <summary>The setup rows of generals who start in one city.</summary>
    public static IEnumerable<TJiangLing> Garrison(int faction, int city, int[] generals) =>
        generals.Select(id => new TJiangLing { id = id, shiliid = faction, cityid = city, bingli = StartingTroops });
}
