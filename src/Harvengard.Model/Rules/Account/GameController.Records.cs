namespace Harvengard.Model.Rules;

// The list of save records. Whatever writes returns whether it worked.
public static partial class GameController
{
    /// <summary>The headers of the save records, oldest first. A list that was lost is brought back, with every campaign file it misses.</summary>
    public static List<TCunDang> GetCunDangList(GlobalManager run) => run.Storage.GetStoredCunDangList() ?? RecoverCunDangList(run);

    public static TCunDang? GetCunDangById(GlobalManager run, string cundangId) => GetCunDangList(run).Find(header => header.cundangId == cundangId);

    /// <summary>The id of the record in play, or last picked in the list.</summary>
    public static string GetCurretnCunDangId(GlobalManager run) => run.Storage.GetDataByKey(GameConfig.TCurrentGuid);

    public static bool SetCurretnCunDangId(GlobalManager run, string cundangid) => run.Storage.UpdateDataForString(cundangid, GameConfig.TCurrentGuid);

    /// <summary>The general who stands for a faction: the one it is named after, else its best commander.</summary>
    public static TJiangLing? GetRuler(TShiLi? faction, List<TJiangLing> generals) =>
        generals.Find(general => general.name == faction?.name) ?? Armies.Leader(generals);

    /// <summary>Lists a new record, whose file is already written and so is no record to recover.</summary>
    public static bool AddCunDang(GlobalManager run, TCunDang cd) =>
        run.Storage.SaveCunDangList([.. run.Storage.GetStoredCunDangList() ?? RecoverCunDangList(run, cd.cundangId), cd]);

    /// <summary>Stores a header's date, the only part of it that changes.</summary>
    public static bool SaveCunDang(GlobalManager run, TCunDang cd)
    {
        var list = GetCunDangList(run);
        foreach (var header in list.Where(header => header.cundangId == cd.cundangId))
            header.lastshijian = cd.lastshijian;
        return run.Storage.SaveCunDangList(list);
    }

    /// <summary>Saves the campaign in play.</summary>
    public static bool SaveCampaign(GlobalManager run, bool stampTime) => SaveCampaign(run, run.Campaign, stampTime);

    /// <summary>Saves a campaign into the run's store, then its header, with the present time if <paramref name="stampTime"/>.</summary>
    /// <remarks>What was spent on the campaign in play is pledged in the account first, and leaves it once the campaign holds its
    /// reward: whatever write fails or is cut short, the point and the reward are never both kept.</remarks>
    public static bool SaveCampaign(GlobalManager run, Campaign campaign, bool stampTime)
    {
        var (header, data) = (campaign.cundang, campaign.cunDangData);
        bool isInPlay = run.HasCampaign && run.cunDangData == data;
        string text = DataManager.CunDangDataText(data);
        if ((isInPlay && !AdRewards.Pledge(run, header.cundangId, text)) || !run.Storage.SaveCunDangData(data.dataId, text))
            return false;
        if (isInPlay)
            run.UnsavedSpending = new();
        if (stampTime)
            header.lastshijian = run.Now;
        bool listed = SaveCunDang(run, header);
        return AdRewards.Settle(run) && listed;
    }

    /// <summary>Puts a stored campaign into play. False when its file is missing or damaged.</summary>
    public static bool OpenCunDang(GlobalManager run, string cundangId)
    {
        if (GetCunDangById(run, cundangId) is not { } header || run.Storage.GetCunDangData(cundangId, header) is not { } data)
            return false;
        header.lastshijian = run.Now;
        SaveCunDang(run, header);
        PutIntoPlay(run, header, data);
        return true;
    }

    /// <summary>Takes the record off the list, then deletes its file: cut short, it leaves a file that no list names.</summary>
    public static bool DeleteCunDangById(GlobalManager run, string cundangId) =>
        AdRewards.Settle(run) && run.Storage.SaveCunDangList(GetCunDangList(run).FindAll(header => header.cundangId != cundangId))
        && run.Storage.DeleteCunDangDataById(cundangId);

    /// <summary>Deletes every save record and nothing else. One whose file will not go stays listed.</summary>
    public static bool DeleteAllCunDang(GlobalManager run)
    {
        if (!AdRewards.Settle(run))
            return false;
        var left = GetCunDangList(run).FindAll(header => !run.Storage.DeleteCunDangDataById(header.cundangId));
        return run.Storage.SaveCunDangList(left) && left.Count == 0;
    }

    /// <summary>Lists again every sound campaign file that no record names, as the game starts. Says how many it found.</summary>
    /// <remarks>A list that another copy of the game or a crash left behind its files hides no campaign for good.</remarks>
    public static int ReconcileCunDangList(GlobalManager run)
    {
        int told = run.UntoldRecoveries;
        if (run.Storage.GetStoredCunDangList() is not { } list)
            RecoverCunDangList(run);
        else if (ListUnnamedFiles(run, list, newcomer: null) is > 0 and var found && run.Storage.SaveCunDangList(list))
            run.UntoldRecoveries += found;
        return run.UntoldRecoveries - told;
    }

    private static List<TCunDang> RecoverCunDangList(GlobalManager run, string? newcomer = null)
    {
        var list = run.Storage.GetLastCunDangList() ?? [];
        list.RemoveAll(header => header.cundangId == newcomer);
        int found = ListUnnamedFiles(run, list, newcomer);
        if (list.Count > 0 && run.Storage.SaveCunDangList(list))
            run.UntoldRecoveries += found;
        return list;
    }

    // A file whose record was already moved to the hall is what that move left to delete. Guesses are made from known difficulties only.
    private static int ListUnnamedFiles(GlobalManager run, List<TCunDang> list, string? newcomer)
    {
        var exhibited = run.Storage.GetChengLieIds().ToHashSet();
        HashSet<TCunDang> guessed = [];
        int found = 0;
        foreach (string id in run.Storage.GetCunDangDataIds().Where(id => id != newcomer && !list.Exists(header => header.cundangId == id)))
        {
            if (exhibited.Contains(id))
                run.Storage.DeleteCunDangDataById(id);
            else if (run.Storage.GetCunDangData(id, header: null) is { } data
                && RecordRecovery.HeaderFor(data, list.Except(guessed), run.Storage.GetCunDangDataTime(id) ?? run.Now) is { } header)
            {
                list.Add(header);
                found++;
                if (!RecordRecovery.IsGuessed(header, data))
                    continue;
                guessed.Add(header);
                run.UntoldGuesses.Add(RecordRecovery.Describe(header, data));
            }
        }
        return found;
    }

    /// <summary>Marks, in memory, whether the campaign reopens in the courtyard: "neizheng" or empty.</summary>
    public static void SetIsNeiZhengScene(CunDangData cunDangData, string isneizheng) => cunDangData.cundangbase.isNeiZheng = isneizheng;

    private static void PutIntoPlay(GlobalManager run, TCunDang header, CunDangData data)
    {
        SetCurretnCunDangId(run, header.cundangId);
        run.cundang = header;
        run.cunDangData = data;
    }
}
