namespace Harvengard.Model.Rules;

// The campaign's one list of generals: joining, leaving and the common questions. Answers are new lists in campaign order.
public static partial class GameController
{
    /// <summary>The troops that a general brings when he enters the campaign.</summary>
    public const int RecruitTroops = 5;

    private const int FirstMadeGeneralId = 1001;

    /// <summary>The id for the next general made during play; take it right before adding him.</summary>
    public static int GetMaxRandomJiangLingId(CunDangData data) => FreeId(
        data.jiangLingList.Where(jl => jl.laiyuan != Origin.Roster).Select(jl => jl.id + 1).Append(FirstMadeGeneralId).Max(),
        FirstMadeGeneralId, data.jiangLingList.Select(jl => jl.id));

    /// <summary>The next id; once that passes what a campaign may hold, the lowest one free from <paramref name="lowest"/> on.</summary>
    internal static int FreeId(int next, int lowest, IEnumerable<int> taken)
    {
        if (next <= CampaignCheck.TopFigure)
            return next;
        var used = taken.ToHashSet();
        return Enumerable.Range(lowest, CampaignCheck.TopFigure - lowest + 1).First(id => !used.Contains(id));
    }

    /// <summary>Brings a general into play. His id, faction and city are set already.</summary>
    public static void AddJiangLing(CunDangData data, TJiangLing jl)
    {
        jl.allbingzhong = [jl.bingzhong];
        if (jl.laiyuan == Origin.Roster)
            data.haveJLIds.Add(jl.id);
        data.jiangLingList.Add(jl);
    }

    /// <summary>Brings a newcomer into a faction's service in a city, at level 1. A made general gets his id here.</summary>
    public static void Enlist(CunDangData data, TJiangLing jl, int shiliid, int cityid)
    {
        if (jl.laiyuan != Origin.Roster)
            jl.id = GetMaxRandomJiangLingId(data);
        jl.level = 1;
        jl.shiliid = shiliid;
        jl.cityid = cityid;
        AddJiangLing(data, jl);
    }

    /// <summary>Dismisses those of the listed generals who are in a city; the marching ones stay.</summary>
    public static void DeleteJiangLing(CunDangData data, List<TJiangLing> deletelist) =>
        RemoveJiangLings(data, deletelist, jl => jl.cityid != 0);

    /// <summary>Removes the listed generals, marching or not.</summary>
    public static void DeleteJiangLingContainsChuZheng(CunDangData data, List<TJiangLing> deletelist) =>
        RemoveJiangLings(data, deletelist, _ => true);

    public static void DeleteJiangLing(CunDangData data, TJiangLing jl) => DeleteJiangLingContainsChuZheng(data, [jl]);

    /// <summary>Beheads the captives among the listed generals.</summary>
    public static void ZhanShouJiangLing(CunDangData data, List<TJiangLing> deletelist) =>
        RemoveJiangLings(data, deletelist, jl => jl.status == GeneralStatus.Captive);

    /// <summary>The generals leave their city to march.</summary>
    public static void SetJiangLingCityZero(List<TJiangLing> jllist) => jllist.ForEach(jl => jl.cityid = 0);

    /// <summary>Moves troops between a city's reserve and a general until he leads that many; false if the reserve is too small.</summary>
    public static bool SetBingLi(TCity city, TJiangLing jl, int bingli)
    {
        int drawn = bingli - jl.bingli;
        if (drawn > 0 && drawn > city.bingli)
            return false;
        city.bingli -= drawn;
        jl.bingli = bingli;
        return true;
    }

    public static TJiangLing? GetJiangLingById(CunDangData data, int id) => data.jiangLingList.Find(jl => jl.id == id);

    public static List<TJiangLing> GetJiangLingListByJiangLingIds(CunDangData data, List<int> jlids) =>
        data.jiangLingList.FindAll(jl => jlids.Contains(jl.id));

    /// <summary>The free generals in a city, whatever their faction.</summary>
    public static List<TJiangLing> GetJiangLingListByCityId(CunDangData data, int cityid) =>
        data.jiangLingList.FindAll(jl => jl.cityid == cityid && jl.status == GeneralStatus.Free);

    public static List<TJiangLing> GetJiangLingListByCityIdAndShiLiId(CunDangData data, int cityid, int shiliid) =>
        data.jiangLingList.FindAll(jl => jl.cityid == cityid && jl.shiliid == shiliid && jl.status == GeneralStatus.Free);

    public static List<TJiangLing> GetJiangLingListByShiLiId(CunDangData data, int shiliid) =>
        data.jiangLingList.FindAll(jl => jl.shiliid == shiliid && jl.status == GeneralStatus.Free);

    public static List<TJiangLing> GetAllSelfJiangLingList(TCunDang cd, CunDangData data) => GetJiangLingListByShiLiId(data, cd.shiliid);

    /// <summary>The player's generals who are in a city, and so can see to domestic affairs.</summary>
    public static List<TJiangLing> GetCanNeiZhengJiangLingList(TCunDang cd, CunDangData data) =>
        data.jiangLingList.FindAll(jl => jl.shiliid == cd.shiliid && jl.cityid != 0);

    /// <summary>The captives.</summary>
    public static List<TJiangLing> GetFuLuJiangLingList(CunDangData data) =>
        data.jiangLingList.FindAll(jl => jl.status == GeneralStatus.Captive);

    /// <summary>The grain that an expedition of these generals costs.</summary>
    public static int GetNeedLiangByJiangLingList(List<TJiangLing> list) =>
        list.Sum(jl => jl.bingli * GameConfig.ChuZhengLiangPer + GameConfig.ChuZhengLiangJLPer);

    /// <summary>The one way out of the campaign. Ids are given out again, so nothing may keep pointing at a general who left.</summary>
    private static void RemoveJiangLings(CunDangData data, List<TJiangLing> listed, Predicate<TJiangLing> leaves)
    {
        var ids = listed.Select(jl => jl.id).ToHashSet();
        foreach (var jl in data.jiangLingList.FindAll(jl => ids.Contains(jl.id) && leaves(jl)))
        {
            data.jiangLingList.Remove(jl);
            YiChuJiangLingZhiWu(data, jl);
            GetWuQiListByJiangLingId(data, jl.id).ForEach(XieZaiWuQi);
            data.buDuiList.ForEach(army => army.jianglingIds.Remove(jl.id));
        }
    }
}
