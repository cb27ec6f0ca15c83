namespace Harvengard.Model.Rules;

/// <summary>The chancellor's policy of one month: every general in a city acts once, in turn, developing his city or searching
/// the land.</summary>
public sealed partial class PolicyRun(Campaign campaign)
{
    private readonly List<TJiangLing> generals = new Court(campaign).AtHome();
    private readonly List<string> report = [];
    private string? policy;

    private CunDangData Data => campaign.cunDangData;

    /// <summary>How many generals act.</summary>
    public int Count => generals.Count;

    /// <summary>A line for each general who has acted.</summary>
    public IReadOnlyList<string> Report => report;

    public bool IsMonthUsed => Data.yuedu.zhixingshijian == Data.cundangbase.youxishijian;

    /// <summary>Uses up the month, even when nobody can act. Returns a refusal or the empty text.</summary>
    public string Start(string chosenPolicy)
    {
        if (IsMonthUsed)
            return "本月已经执行完毕内政，不能重复执行！";
        Data.yuedu.zhixingshijian = Data.cundangbase.youxishijian;
        policy = chosenPolicy;
        return Count == 0 ? "城内无将领可以执行！" : "";
    }

    /// <summary>Lets the next general act. Returns false when there is none, or the run was never started.</summary>
    public bool Step()
    {
        if (policy is null || report.Count == Count)
            return false;
        report.Add(Act(generals[report.Count], policy));
        return true;
    }

    /// <summary>Lets all the remaining generals act at once.</summary>
    public void Finish()
    {
        while (Step())
        {
        }
    }
}
