namespace Harvengard.Model.Rules;

/// <summary>The campaign's armies: raising them, their generals, and their entry into a city.</summary>
public sealed partial class Armies(Campaign campaign)
{
    /// <summary>The most generals that march in one army or fight on one side.</summary>
    public const int MostGenerals = 7;

    private CunDangData Data => campaign.cunDangData;

    private Cities Cities => new(campaign);

    public TBuDui? Find(string? id) => Data.buDuiList.Find(army => army.id == id);

    /// <summary>An army that the campaign is known to have, such as the one in the battle record.</summary>
    public TBuDui Known(string? id) => Find(id) ?? throw new ArgumentException($"The campaign has no army {id}.", nameof(id));

    public void Add(TBuDui army) => Data.buDuiList.Add(army);

    public void Remove(TBuDui army) => Data.buDuiList.Remove(army);

    /// <summary>An army on the first leg of a route, not yet in the campaign.</summary>
    public TBuDui Raise(int shiliId, List<int> generalIds, List<int> route, Vector2 position)
    {
        var army = new TBuDui { id = campaign.random.NewId(), jianglingIds = generalIds, shiliId = shiliId };
        army.PlaceAt(position);
        army.SetOutOn(route);
        return army;
    }

    /// <summary>Adds an army on the road between two linked cities, at <paramref name="point"/> or else in the first city.</summary>
    public TBuDui March(TCity from, TCity to, List<int> generalIds, bool routed, int shiliId, Vector2? point = null)
    {
        var army = Raise(shiliId, generalIds, [from.id, to.id], point ?? from.Position);
        army.iszhanbai = routed;
        Add(army);
        return army;
    }

    /// <summary>An army's generals, in the order of the campaign's list.</summary>
    public List<TJiangLing> GeneralsOf(TBuDui army) => new Roster(Data).WithIds(army.jianglingIds);

    /// <summary>The general after whom an army is named.</summary>
    public TJiangLing? LeaderOf(TBuDui army) => Leader(GeneralsOf(army));

    /// <summary>The general after whom a group is named: the first with the highest leadership.</summary>
    public static TJiangLing? Leader(IEnumerable<TJiangLing> generals) => generals.MaxBy(general => general.tongshuai);

    /// <summary>The army moves into a city, full or not, and ceases to exist.</summary>
    public void Enter(TBuDui army, TCity city)
    {
        Station(army, city.id);
        Remove(army);
    }

    /// <summary>Stations an army's generals in a city, leaving the army in the list.</summary>
    public void Station(TBuDui army, int cityid)
    {
        foreach (var general in GeneralsOf(army))
            general.cityid = cityid;
    }

    /// <summary>The city of the army's faction that is nearest to it as the crow flies.</summary>
    public TCity? NearestHome(TBuDui army) => Cities.Of(army.shiliId).MinBy(city => Vector2.Distance(city.Position, army.Position));
}
