namespace Harvengard.Model.Rules;

/// <summary>
/// The campaign's one list of generals, of every faction: joining, leaving and who is where. Answers are new lists in
/// campaign order. It throws no dice and reads no header, so it is over the records alone.
/// </summary>
public sealed class Roster(CunDangData data)
{
    /// <summary>The troops that a general brings when he enters the campaign.</summary>
    public const int RecruitTroops = 5;

    private const int FirstMadeGeneralId = 1001;

    /// <summary>The id for the next general made during play; take it right before adding him.</summary>
    public int NextId() => StoredIds.Next(
        data.jiangLingList.Where(jl => jl.laiyuan != Origin.Roster).Select(jl => jl.id + 1).Append(FirstMadeGeneralId).Max(),
        FirstMadeGeneralId, data.jiangLingList.Select(jl => jl.id));

    /// <summary>Brings a general into play. His id, faction and city are set already.</summary>
    public void Add(TJiangLing jl)
    {
        jl.allbingzhong = [jl.bingzhong];
        if (jl.laiyuan == Origin.Roster)
            data.haveJLIds.Add(jl.id);
        data.jiangLingList.Add(jl);
    }

    /// <summary>Brings a newcomer into a faction's service in a city, at level 1. A made general gets his id here.</summary>
    public void Enlist(TJiangLing jl, int factionId, int cityId)
    {
        if (jl.laiyuan != Origin.Roster)
            jl.id = NextId();
        jl.level = 1;
        jl.shiliid = factionId;
        jl.cityid = cityId;
        Add(jl);
    }

    /// <summary>Dismisses those of the listed generals who are in a city; the marching ones stay.</summary>
    public void Dismiss(List<TJiangLing> listed) => Leave(listed, jl => jl.cityid != 0);

    /// <summary>Removes the listed generals, marching or not.</summary>
    public void RemoveAll(List<TJiangLing> listed) => Leave(listed, _ => true);

    public void Remove(TJiangLing jl) => RemoveAll([jl]);

    /// <summary>Beheads the captives among the listed generals.</summary>
    public void Behead(List<TJiangLing> listed) => Leave(listed, jl => jl.status == GeneralStatus.Captive);

    /// <summary>The generals leave their city to march.</summary>
    public static void March(List<TJiangLing> generals) => generals.ForEach(jl => jl.cityid = 0);

    /// <summary>Moves troops between a city's reserve and a general until he leads that many; false if the reserve is too small.</summary>
    public static bool SetTroops(TCity city, TJiangLing jl, int troops)
    {
        int drawn = troops - jl.bingli;
        if (drawn > 0 && drawn > city.bingli)
            return false;
        city.bingli -= drawn;
        jl.bingli = troops;
        return true;
    }

    /// <summary>The general takes command of another of the troop types that he knows.</summary>
    public static void SetTroopType(TJiangLing jl, int troopType) => jl.bingzhong = troopType;

    public TJiangLing? Find(int id) => data.jiangLingList.Find(jl => jl.id == id);

    public List<TJiangLing> WithIds(List<int> ids) => data.jiangLingList.FindAll(jl => ids.Contains(jl.id));

    /// <summary>The free generals in a city, whatever their faction.</summary>
    public List<TJiangLing> InCity(int cityId) => data.jiangLingList.FindAll(jl => jl.cityid == cityId && jl.status == GeneralStatus.Free);

    /// <summary>A faction's free generals in a city.</summary>
    public List<TJiangLing> InCity(int cityId, int factionId) =>
        data.jiangLingList.FindAll(jl => jl.cityid == cityId && jl.shiliid == factionId && jl.status == GeneralStatus.Free);

    public List<TJiangLing> OfFaction(int factionId) => data.jiangLingList.FindAll(jl => jl.shiliid == factionId && jl.status == GeneralStatus.Free);

    public List<TJiangLing> Captives() => data.jiangLingList.FindAll(jl => jl.status == GeneralStatus.Captive);

    /// <summary>The weapons that the general carries.</summary>
    public List<TWuQi> WeaponsOf(int generalId) => generalId == 0 ? [] : data.wuqiList.FindAll(wuqi => wuqi.jlid == generalId);

    /// <summary>A detached copy of a general, for rules and battles, with his weapons' bonuses added.</summary>
    public TJiangLing Armed(TJiangLing jl)
    {
        var carried = WeaponsOf(jl.id);
        return new TJiangLing
        {
            id = jl.id,
            name = jl.name,
            touxiang = jl.touxiang,
            zhengwu = jl.zhengwu + carried.Sum(wuqi => wuqi.addzw),
            tongshuai = jl.tongshuai + carried.Sum(wuqi => wuqi.addts),
            wuli = jl.wuli + carried.Sum(wuqi => wuqi.addwl),
            zhili = jl.zhili + carried.Sum(wuqi => wuqi.addzl),
            tili = jl.tili + carried.Sum(wuqi => wuqi.addtl),
            fangyu = jl.fangyu + carried.Sum(wuqi => wuqi.addfy),
            zhongcheng = jl.zhongcheng,
            skill = jl.skill,
            bingzhong = jl.bingzhong,
            bingli = jl.bingli,
            bzw = jl.bzw,
            zxwz = jl.zxwz,
            battlewz = jl.battlewz,
        };
    }

    /// <summary>The one way out of the campaign. Ids are given out again, so nothing may keep pointing at a general who left.</summary>
    private void Leave(List<TJiangLing> listed, Predicate<TJiangLing> leaves)
    {
        var ids = listed.Select(jl => jl.id).ToHashSet();
        foreach (var jl in data.jiangLingList.FindAll(jl => ids.Contains(jl.id) && leaves(jl)))
        {
            data.jiangLingList.Remove(jl);
            foreach (var office in data.zhiwuList.Where(office => office.jlid == jl.id))
                office.jlid = 0;
            WeaponsOf(jl.id).ForEach(wuqi => wuqi.jlid = 0);
            data.buDuiList.ForEach(army => army.jianglingIds.Remove(jl.id));
        }
    }
}
