namespace Harvengard.Model.Rules;

/// <summary>The achievements that the account keeps across campaigns and modes: which are done, and crediting their rewards.</summary>
public sealed class Achievements(GlobalManager run)
{
    /// <summary>Every achievement, as last stored.</summary>
    public List<TChengJiu> All() => run.Storage.GetChengJiuData();

    public TChengJiu? Find(int id) => All().Find(row => row.id == id);

    /// <summary>The achievements of one map type, with those of every type; all of them for the empty text.</summary>
    public List<TChengJiu> OfMapType(string mtype) => All().FindAll(row => mtype == "" || row.mtype == "" || row.mtype == mtype);

    /// <summary>The achievements within reach of a campaign's scenario, faction and difficulty.</summary>
    public List<TChengJiu> WithinReach(Campaign campaign)
    {
        var cd = campaign.cundang;
        return All().FindAll(row =>
            (row.type == "" ? cd.nandu >= row.nandu : cd.nandu == row.nandu)
            && row.noshiliid != cd.shiliid
            && (row.mapid == 0 || row.mapid == cd.mapid)
            && (row.shiliid == 0 || row.shiliid == cd.shiliid));
    }

    /// <summary>Whether an achievement has been done at least once.</summary>
    public bool IsDone(int id) => Find(id) is { iswancheng: not 0 };

    /// <summary>Credits everything that a won campaign has earned. False when some of it could not be stored.</summary>
    public bool CreditConquest(Campaign campaign)
    {
        bool stored = true;
        foreach (int id in new Conquest(campaign).Earned())
            stored &= Credit(id, campaign);
        return stored;
    }

    /// <summary>Marks an achievement done and pays its rewards, once in each campaign. False when it could not be stored.</summary>
    public bool Credit(int id, Campaign campaign)
    {
        var state = campaign.cunDangData.cundangbase;
        if (state.chengjiuIds.Split('-').Contains($"{id}"))
            return true;
        return MarkAndPay(id, () => state.chengjiuIds += $"-{id}");
    }

    /// <summary>Marks an achievement done and pays its rewards where no campaign is in play: the side modes.</summary>
    public bool CreditOutsideCampaign(int id) => MarkAndPay(id, () => { });

    /// <summary>Stores an achievement as done, then runs <paramref name="stored"/>, then pays what it is owed.</summary>
    private bool MarkAndPay(int id, Action stored)
    {
        var list = All();
        var row = list.Find(row => row.id == id);
        var rewarded = row is { jltype: 1 } or { jltype: 0, iswancheng: 0 } ? row : null;
        row?.iswancheng = 1;
        if (row is { jltype: 1 })
            row.chishu = AdRewards.Sum(row.chishu, 1);

        // Progress first, so that a failed write can be tried again without paying twice.
        if (!run.Storage.SaveChengJiuData(list))
            return false;
        stored();
        return rewarded is null || PayRewards(rewarded) != DataManager.SaveFailed;
    }

    /// <summary>The player's rank for the share of achievements done, as rich text.</summary>
    public static string Title(int done, int all)
    {
        var (color, rank) = (all == 0 ? 0 : done * 100 / all) switch
        {
            < 10 => ("white", "初级玩家 [D]"),
            < 20 => ("white", "骁骑都尉 [D+]"),
            < 30 => ("#3E99E5", "典军校尉 [C-]"),
            < 40 => ("#3E99E5", "偏将军 [C]"),
            < 50 => ("#3E99E5", "荡寇将军 [C+]"),
            < 60 => ("green", "初级玩家 [B]"),
            < 70 => ("green", "镇东将军 [B+]"),
            < 80 => ("orange", "征东将军 [A]"),
            < 90 => ("orange", "前将军 [A+]"),
            < 96 => ("purple", "大将军 [S]"),
            _ => ("purple", "丞相 [S+]"),
        };
        return $"当前称号：<color={color}>{rank}</color>";
    }

    private string PayRewards(TChengJiu achievement)
    {
        if (achievement is { adddian: 0, addshenjiang: 0, adddaoju: 0, addwuqi: 0 })
            return "";
        return run.AdRewards.Change(counters =>
        {
            counters.chengjiucount = AdRewards.Sum(counters.chengjiucount, achievement.adddian);
            counters.shenjiangkacount = AdRewards.Sum(counters.shenjiangkacount, achievement.addshenjiang);
            counters.daojucount = AdRewards.Sum(counters.daojucount, achievement.adddaoju);
            counters.wuqicount = AdRewards.Sum(counters.wuqicount, achievement.addwuqi);
            return "";
        });
    }
}
