namespace Harvengard.Model.Rules;

// The eight court offices. A general holds at most one.
public sealed partial class Court
{
    /// <summary>An office's title, such as 丞相.</summary>
    public static string TitleOf(string post) => post switch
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
    public void Appoint(string post, int generalId)
    {
        foreach (var office in Data.zhiwuList)
        {
            if (office.zhiwu == post)
                office.jlid = generalId;
            else if (office.jlid == generalId)
                office.jlid = 0;
        }
    }

    /// <summary>A copy of the office's holder with his weapons' bonuses; null unless he serves the player.</summary>
    public TJiangLing? Minister(string post)
    {
        int holderId = Data.zhiwuList.FindLast(office => office.zhiwu == post)?.jlid ?? 0;
        var holder = holderId == 0 ? null : Data.jiangLingList.Find(jl => jl.id == holderId && jl.shiliid == Header.shiliid);
        return holder is null ? null : Roster.Armed(holder);
    }

    /// <summary>The title of the general's office as rich text, or 无.</summary>
    public string OfficeOf(int generalId) =>
        Data.zhiwuList.FindLast(office => office.jlid == generalId) is { } held
            ? $"<color=green>{TitleOf(held.zhiwu)}</color>"
            : "无";

    /// <summary>How far a minister's administration exceeds a mark, up to a limit; 0 for a vacant office.</summary>
    internal int Merit(string post, int mark, int limit) => Math.Clamp((Minister(post)?.zhengwu ?? 0) - mark, 0, limit);
}
