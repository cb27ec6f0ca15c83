namespace Harvengard.Model.Rules;

/// <summary>The campaign's cities and who holds them: finding them, the player's capital, the fall of a city and the ways between them.</summary>
public sealed partial class Cities(Campaign campaign)
{
    private CunDangData Data => campaign.cunDangData;

    public TCity? Find(int cityid) => Data.cityList.Find(city => city.id == cityid);

    public TCity? Named(string name) => Data.cityList.Find(city => city.name == name);

    /// <summary>A city that the campaign is known to have, such as one on an army's route.</summary>
    public TCity Known(int cityid) => Find(cityid) ?? throw new ArgumentException($"The campaign has no city {cityid}.", nameof(cityid));

    public List<TCity> Of(int shiliid) => Data.cityList.FindAll(city => city.shili == shiliid);

    public List<TCity> OfPlayer() => Of(campaign.cundang.shiliid);

    /// <summary>Any one of a faction's cities; null when it holds none.</summary>
    public TCity? AnyOf(int shiliid) => AnyOf(Of(shiliid));

    /// <summary>Whether one of the computer's factions holds the city.</summary>
    public bool IsComputers(TCity city) => city.shili != GameConfig.Nobody && city.shili != campaign.cundang.shiliid;

    /// <summary>The player's capital, or his first city when none is flagged.</summary>
    public TCity? Capital()
    {
        var cities = OfPlayer();
        return cities.Find(city => city.isducheng == 1) ?? cities.FirstOrDefault();
    }

    /// <summary>Moves the capital.</summary>
    public void MoveCapital(int cityid)
    {
        foreach (var city in Data.cityList)
            city.isducheng = city.id == cityid ? 1 : 0;
    }

    /// <summary>The capital falls: half the treasury is lost, and the player's first other city, if any, takes its place.</summary>
    public TCity? LoseCapital(TCity fallen)
    {
        var stock = Data.cundangbase;
        (stock.qian, stock.liang, stock.baoshi) = (stock.qian / 2, stock.liang / 2, stock.baoshi / 2);
        var refuge = Data.cityList.Find(city => city.shili == campaign.cundang.shiliid && city != fallen);
        MoveCapital(refuge?.id ?? 0);
        return refuge;
    }

    /// <summary>A faction loses its last city to the player, who takes the defenders captive.</summary>
    public void YieldLast(TCity city, int newshiliid)
    {
        foreach (var defender in new Roster(Data).InCity(city.id, city.shili))
        {
            defender.cityid = 0;
            defender.status = GeneralStatus.Captive;
        }
        city.shili = newshiliid;
    }

    /// <summary>Where a beaten garrison flees: a friendly neighbour, else any neighbour. Null for a city without roads.</summary>
    public TCity? RefugeFrom(TCity city)
    {
        var neighbours = Data.cityList.FindAll(other => city.linkList.Contains(other.id));
        return neighbours.Find(other => other.shili == city.shili) ?? AnyOf(neighbours);
    }

    /// <summary>A city's neighbours among <paramref name="cities"/>, in link order.</summary>
    public static List<TCity> Linked(TCity city, List<TCity> cities) =>
        [.. city.linkList.Select(id => cities.Find(other => other.id == id)).OfType<TCity>()];

    private TCity? AnyOf(List<TCity> cities) => cities.Count == 0 ? null : campaign.random.Pick(cities);
}
