namespace Harvengard.Model.Rules;

// Reading and crediting the achievements that all modes share.
public static partial class GameController
{
    public static List<TChengJiu> GetChengJiuList() => DataManager.GetChengJiuData();

    public static TChengJiu? GetChengJiuById(int id) => GetChengJiuList().Find(row => row.id == id);

    /// <summary>Credits everything that a won campaign has earned. False when some of it could not be stored.</summary>
    public static bool ChengJiuGameEndCheck(TCunDang cd, CunDangData data)
    {
        bool stored = true;
        foreach (int id in new Conquest(cd, data).Earned())
            stored &= SaveChengJiuList(id, data);
        return stored;
    }

    /// <summary>Marks an achievement done and pays its rewards, once in each campaign. Side modes pass no campaign.</summary>
    public static bool SaveChengJiuList(int chengjiuid, CunDangData? data)
    {
        if (data is not null && data.cundangbase.chengjiuIds.Split('-').Contains($"{chengjiuid}"))
            return true;

        var list = GetChengJiuList();
        var row = list.Find(row => row.id == chengjiuid);
        var rewarded = row is { jltype: 1 } or { jltype: 0, iswancheng: 0 } ? row : null;
        row?.iswancheng = 1;
        if (row is { jltype: 1 })
            row.chishu++;

        // Progress first, so that a failed write can be tried again without paying twice.
        if (!DataManager.SaveChengJiuData(list))
            return false;
        data?.cundangbase.chengjiuIds += $"-{chengjiuid}";
        return rewarded is null || PayRewards(rewarded) != DataManager.SaveFailed;
    }

    private static string PayRewards(TChengJiu achievement)
    {
        if (achievement is { adddian: 0, addshenjiang: 0, adddaoju: 0, addwuqi: 0 })
            return "";
        return AdRewards.Change(counters =>
        {
            counters.chengjiucount += achievement.adddian;
            counters.shenjiangkacount += achievement.addshenjiang;
            counters.daojucount += achievement.adddaoju;
            counters.wuqicount += achievement.addwuqi;
            return "";
        });
    }
}
