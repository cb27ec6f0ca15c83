namespace Harvengard.Model.Rules;

// Weapons and armour: who carries what.
public static partial class GameController
{
    public static List<TWuQi> GetWuQiListByJiangLingId(CunDangData data, int jlid) =>
        jlid == 0 ? [] : data.wuqiList.FindAll(wuqi => wuqi.jlid == jlid);

    /// <summary>The weapons that nobody carries.</summary>
    public static List<TWuQi> GetXianZhiWuQiList(CunDangData data) => data.wuqiList.FindAll(wuqi => wuqi.jlid == 0);

    /// <summary>Equips a weapon in place of whatever the general carries in its slot.</summary>
    public static void AnZhuangWuQi(CunDangData data, TWuQi wuqi, int jlid)
    {
        GetWuQiListByJiangLingId(data, jlid).FindAll(carried => carried.leixing == wuqi.leixing).ForEach(XieZaiWuQi);
        wuqi.jlid = jlid;
    }

    /// <summary>Unequips a weapon.</summary>
    public static void XieZaiWuQi(TWuQi wuqi) => wuqi.jlid = 0;

    public static void XieZaiAllWuQi(CunDangData data) => data.wuqiList.ForEach(XieZaiWuQi);

    public static void DeleteWuQi(CunDangData data, TWuQi wuqi) => data.wuqiList.Remove(wuqi);

    /// <summary>A detached copy of a general, for rules and battles, with his weapons' bonuses added.</summary>
    public static TJiangLing GetWuQiAddJiangLingById(CunDangData data, TJiangLing jl)
    {
        var carried = GetWuQiListByJiangLingId(data, jl.id);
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
}
