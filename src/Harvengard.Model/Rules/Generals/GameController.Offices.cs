namespace Harvengard.Model.Rules;

// The eight court offices. A general holds at most one.
public static partial class GameController
{
    /// <summary>An office's title, such as 丞相.</summary>
    public static string GetZhiWuTitle(string zhiwuname) => zhiwuname switch
    {
        GameConfig.ZWChengXiang => "丞相",
        GameConfig.ZWWuKuLing => "武库令",
        GameConfig.ZWTaiChang => "太常",
        GameConfig.ZWShangFangLing => "尚方令",
        GameConfig.ZWWuBing => "五兵尚书",
        GameConfig.ZWTingWei => "廷尉",
        GameConfig.ZWLiCao => "吏曹",
        GameConfig.ZWDaSiNong => "大司农",
        _ => "",
    };

    /// <summary>Appoints a general, who gives up any other office; id 0 leaves the office vacant.</summary>
    public static void TiHuanZhiWu(CunDangData data, string zhiwuname, int tihuanid)
    {
        foreach (var office in data.zhiwuList)
        {
            if (office.zhiwu == zhiwuname)
                office.jlid = tihuanid;
            else if (office.jlid == tihuanid)
                office.jlid = 0;
        }
    }

    /// <summary>Vacates the general's office.</summary>
    public static void YiChuJiangLingZhiWu(CunDangData data, TJiangLing jl)
    {
        foreach (var office in data.zhiwuList.Where(office => office.jlid == jl.id))
            office.jlid = 0;
    }

    /// <summary>A copy of the office's holder with his weapons' bonuses; null unless he serves the player.</summary>
    public static TJiangLing? GetZhiWuJiangLing(TCunDang cd, CunDangData data, string zhiwuname)
    {
        int holderId = data.zhiwuList.FindLast(office => office.zhiwu == zhiwuname)?.jlid ?? 0;
        var holder = holderId == 0 ? null : data.jiangLingList.Find(jl => jl.id == holderId && jl.shiliid == cd.shiliid);
        return holder is null ? null : GetWuQiAddJiangLingById(data, holder);
    }

    /// <summary>The title of the general's office as rich text, or 无.</summary>
    public static string GetZhiWuByJiangLingId(CunDangData data, int jianglingid) =>
        data.zhiwuList.FindLast(office => office.jlid == jianglingid) is { } held
            ? $"<color=green>{GetZhiWuTitle(held.zhiwu)}</color>"
            : "无";

    /// <summary>How far a minister's administration exceeds a mark, up to a limit; 0 for a vacant office.</summary>
    private static int MeritAbove(TJiangLing? minister, int mark, int limit) => Math.Clamp((minister?.zhengwu ?? 0) - mark, 0, limit);
}
