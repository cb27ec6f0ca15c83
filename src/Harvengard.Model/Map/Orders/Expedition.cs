namespace Harvengard.Model.Map;

/// <summary>A new army that is to leave one of the player's cities. It pays for every leg of its march in grain beforehand.</summary>
public sealed class Expedition(StrategicMap map, TCity fromCity, List<TJiangLing> jianglinglist) : MarchOrder(map)
{
    private const string NoGrain = "粮草不足！";

    public TCity FromCity => fromCity;

    public int Legs => Math.Max(0, tujinglist.Count - 1);

    public int GrainPerLeg => GrainFor(jianglinglist);

    /// <summary>The grain of the whole march.</summary>
    public int allliangcao => GrainPerLeg * Legs;

    protected override Vector2 Start => fromCity.Position;

    /// <summary>The grain that each leg of a march of these generals costs.</summary>
    public static int GrainFor(List<TJiangLing> generals) =>
        generals.Sum(jl => jl.bingli * GameConfig.ChuZhengLiangPer + GameConfig.ChuZhengLiangJLPer);

    /// <summary>Why these generals cannot even set out, or the empty text.</summary>
    public string CheckMuster() => jianglinglist.Count switch
    {
        0 => ArmyOrders.NobodyChosen,
        > Armies.MostGenerals => "出征将领最多7名！",
        _ => Map.cunDangData.cundangbase.liang < GrainPerLeg ? NoGrain : "",
    };

    protected override List<int> RouteTo(TCity city) => ShortestPath(fromCity.id, city);

    protected override string Give()
    {
        if (new Treasury(Map.cunDangData).Pay(new Price(Liang: allliangcao)) != "")
            return NoGrain;
        Roster.March(jianglinglist);
        Map.AddBuDui(Map.Armies.Raise(fromCity.shili, jianglinglist.ConvertAll(general => general.id), tujinglist, Start));
        return "";
    }
}
