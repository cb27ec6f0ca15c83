namespace Harvengard.Model.Scenarios;

/// <summary>The tables of one map. Every call builds new records, which the caller owns.</summary>
public abstract class MapConfig
{
    /// <summary>The factions, nobody first.</summary>
    public abstract List<TShiLi> GetDefaultShiLiList();

    /// <summary>The cities, all unowned.</summary>
    public abstract List<TCity> GetDefaultCityList();

    /// <summary>One road for each linked pair of cities, from the lower id to the higher.</summary>
    public abstract List<RoadPathModel> GetDefaultRoadList();

    /// <summary>The two ends of each stretch of water on which a boat sails, for show.</summary>
    public abstract List<List<Vector2>> GetDefaultBoatPosition();

    /// <summary>The whole roster, unplaced. Fantasy maps have none.</summary>
    public virtual List<TJiangLing> GetDefaultJiangLingList() => [];

    /// <summary>The cities with the owners and capitals of a setup.</summary>
    public List<TCity> GetCityListByJuBenId(string jubenid)
    {
        var rows = GetSetup(jubenid).Cities;
        var cities = GetDefaultCityList();
        foreach (var city in cities)
        {
            if (rows.Find(row => row.id == city.id) is not { } holding)
                continue;
            city.shili = holding.shili;
            city.isducheng = holding.isducheng;
        }
        return cities;
    }

    /// <summary>The generals whom a setup puts into play, in the setup's order.</summary>
    public List<TJiangLing> GetFirstJiangLingListByJuBenId(string jubenid)
    {
        var rows = GetSetup(jubenid).Generals;
        var roster = GetDefaultJiangLingList().ToDictionary(general => general.id);
        List<TJiangLing> placed = [];
        foreach (var row in rows)
        {
            if (!roster.TryGetValue(row.id, out var general))
                continue;
            general.shiliid = row.shiliid;
            general.cityid = row.cityid;
            general.status = row.status;
            general.bingli = row.bingli;
            general.allbingzhong = [general.bingzhong];
            placed.Add(general);
        }
        return placed;
    }

    /// <summary>The setup of that key, or null. A fantasy map answers every key with its only setup.</summary>
    protected abstract Setup? FindSetup(string jubenid);

    /// <summary>Builds roads from their corners alone, so that each begins and ends exactly on its cities.</summary>
    protected List<RoadPathModel> LayRoads(List<(int Start, int End, Vector2[] Corners)> roads)
    {
        var positions = GetDefaultCityList().ToDictionary(city => city.id, city => city.Position);
        return roads.ConvertAll(road => new RoadPathModel
        {
            startcityid = road.Start,
            endcityid = road.End,
            pathList = [positions[road.Start], .. road.Corners, positions[road.End]],
        });
    }

    private Setup GetSetup(string jubenid) =>
        FindSetup(jubenid) ?? throw new KeyNotFoundException($"静态方法 GetCityListFor{jubenid} 未找到");

    /// <summary>Who holds which city and who stands where when a scenario begins. A city without a row starts empty.</summary>
    protected sealed record Setup(List<TCity> Cities, List<TJiangLing> Generals);
}
