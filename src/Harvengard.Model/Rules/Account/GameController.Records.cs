namespace Harvengard.Model.Rules;

// The list of save records. Whatever writes returns whether it worked.
public static partial class GameController
{
    /// <summary>The headers of the save records, oldest first. A list that was lost is brought back, with every campaign file it misses.</summary>
    public static List<TCunDang> GetCunDangList(GlobalManager run) => DataManager.GetStoredCunDangList() ?? RecoverCunDangList(run);

    public static TCunDang? GetCunDangById(GlobalManager run, string cundangId) => GetCunDangList(run).Find(header => header.cundangId == cundangId);

    /// <summary>The id of the record in play, or last picked in the list.</summary>
    public static string GetCurretnCunDangId() => DataManager.GetDataByKey(GameConfig.TCurrentGuid);

    public static bool SetCurretnCunDangId(string cundangid) => DataManager.UpdateDataForString(cundangid, GameConfig.TCurrentGuid);

    /// <summary>The general who stands for a faction: the one it is named after, else its best commander.</summary>
    public static TJiangLing? GetRuler(TShiLi? faction, List<TJiangLing> generals) =>
        generals.Find(general => general.name == faction?.name) ?? GetLeader(generals);

    /// <summary>Lists a new record, whose file is already written and so is no record to recover.</summary>
    public static bool AddCunDang(GlobalManager run, TCunDang cd) =>
        DataManager.SaveCunDangList([.. DataManager.GetStoredCunDangList() ?? RecoverCunDangList(run, cd.cundangId), cd]);

    /// <summary>Stores a header's date, the only part of it that changes.</summary>
    public static bool SaveCunDang(GlobalManager run, TCunDang cd)
    {
        var list = GetCunDangList(run);
        foreach (var header in list.Where(header => header.cundangId == cd.cundangId))
            header.lastshijian = cd.lastshijian;
        return DataManager.SaveCunDangList(list);
    }

    /// <summary>Saves the campaign in play, then its header, with the present time if <paramref name="stampTime"/>.</summary>
    /// <remarks>What was spent on the campaign is pledged in the account first, and leaves it once the campaign holds its reward:
    /// whatever write fails or is cut short, the point and the reward are never both kept.</remarks>
    public static bool SaveCampaign(GlobalManager run, bool stampTime)
    {
        string text = DataManager.CunDangDataText(run.cunDangData);
        if (!AdRewards.Pledge(run, run.cundang.cundangId, text) || !DataManager.SaveCunDangData(run.cunDangData.dataId, text))
            return false;
        run.UnsavedSpending = new();
        if (stampTime)
            run.cundang.lastshijian = run.Now;
        bool listed = SaveCunDang(run, run.cundang);
        return AdRewards.Settle() && listed;
    }

    /// <summary>Puts a stored campaign into play. False when its file is missing or damaged.</summary>
    public static bool OpenCunDang(GlobalManager run, string cundangId)
    {
        if (GetCunDangById(run, cundangId) is not { } header || DataManager.GetCunDangData(cundangId, header) is not { } data)
            return false;
        header.lastshijian = run.Now;
        SaveCunDang(run, header);
        PutIntoPlay(run, header, data);
        return true;
    }

    /// <summary>Takes the record off the list, then deletes its file: cut short, it leaves a file that no list names.</summary>
    public static bool DeleteCunDangById(GlobalManager run, string cundangId) =>
        AdRewards.Settle() && DataManager.SaveCunDangList(GetCunDangList(run).FindAll(header => header.cundangId != cundangId))
        && DataManager.DeleteCunDangDataById(cundangId);

    /// <summary>Deletes every save record and nothing else. One whose file will not go stays listed.</summary>
    public static bool DeleteAllCunDang(GlobalManager run)
    {
        if (!AdRewards.Settle())
            return false;
        var left = GetCunDangList(run).FindAll(header => !DataManager.DeleteCunDangDataById(header.cundangId));
        return DataManager.SaveCunDangList(left) && left.Count == 0;
    }

    /// <summary>Lists again every sound campaign file that no record names, as the game starts. Says how many it found.</summary>
    /// <remarks>A list that another copy of the game or a crash left behind its files hides no campaign for good.</remarks>
    public static int ReconcileCunDangList(GlobalManager run)
    {
        if (DataManager.GetStoredCunDangList() is not { } list)
            return RecoverCunDangList(run).Count;
        int found = ListUnnamedFiles(run, list, newcomer: null);
        if (found > 0 && DataManager.SaveCunDangList(list))
            run.UntoldRecoveries += found;
        return found;
    }

    private static List<TCunDang> RecoverCunDangList(GlobalManager run, string? newcomer = null)
    {
        var list = DataManager.GetLastCunDangList() ?? [];
        list.RemoveAll(header => header.cundangId == newcomer);
        int found = ListUnnamedFiles(run, list, newcomer);
        if (list.Count > 0 && DataManager.SaveCunDangList(list))
            run.UntoldRecoveries += found;
        return list;
    }

    // A file whose record was already moved to the hall is what that move left to delete. Guesses are made from known difficulties only.
    private static int ListUnnamedFiles(GlobalManager run, List<TCunDang> list, string? newcomer)
    {
        var exhibited = DataManager.GetChengLieIds().ToHashSet();
        HashSet<TCunDang> guessed = [];
        int found = 0;
        foreach (string id in DataManager.GetCunDangDataIds().Where(id => id != newcomer && !list.Exists(header => header.cundangId == id)))
        {
            if (exhibited.Contains(id))
                DataManager.DeleteCunDangDataById(id);
            else if (DataManager.GetCunDangData(id, header: null) is { } data
                && RecordRecovery.HeaderFor(data, list.Except(guessed), DataManager.GetCunDangDataTime(id) ?? run.Now) is { } header)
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
        SetCurretnCunDangId(header.cundangId);
        run.cundang = header;
        run.cunDangData = data;
    }
}
