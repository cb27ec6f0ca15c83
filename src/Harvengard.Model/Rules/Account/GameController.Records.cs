namespace Harvengard.Model.Rules;

// The list of save records. Whatever writes returns whether it worked.
public static partial class GameController
{
    /// <summary>The headers of the save records, oldest first. A list that was lost is brought back, with every campaign file it misses.</summary>
    public static List<TCunDang> GetCunDangList() => DataManager.GetStoredCunDangList() ?? RecoverCunDangList();

    public static TCunDang? GetCunDangById(string cundangId) => GetCunDangList().Find(header => header.cundangId == cundangId);

    /// <summary>The id of the record in play, or last picked in the list.</summary>
    public static string GetCurretnCunDangId() => DataManager.GetDataByKey(GameConfig.TCurrentGuid);

    public static bool SetCurretnCunDangId(string cundangid) => DataManager.UpdateDataForString(cundangid, GameConfig.TCurrentGuid);

    /// <summary>The general who stands for a faction: the one it is named after, else its best commander.</summary>
    public static TJiangLing? GetRuler(TShiLi? faction, List<TJiangLing> generals) =>
        generals.Find(general => general.name == faction?.name) ?? GetLeader(generals);

    /// <summary>Lists a new record, whose file is already written and so is no record to recover.</summary>
    public static bool AddCunDang(TCunDang cd) =>
        DataManager.SaveCunDangList([.. DataManager.GetStoredCunDangList() ?? RecoverCunDangList(cd.cundangId), cd]);

    /// <summary>Stores a header's date, the only part of it that changes.</summary>
    public static bool SaveCunDang(TCunDang cd)
    {
        var list = GetCunDangList();
        foreach (var header in list.Where(header => header.cundangId == cd.cundangId))
            header.lastshijian = cd.lastshijian;
        return DataManager.SaveCunDangList(list);
    }

    /// <summary>Saves the campaign in play, then its header, with the present time if <paramref name="stampTime"/>.</summary>
    /// <remarks>What was spent on the campaign leaves the account only once the campaign holds its reward.</remarks>
    public static bool SaveCampaign(bool stampTime)
    {
        var run = GlobalManager.instance;
        if (!DataManager.SaveCunDangData(run.cunDangData))
            return false;
        if (stampTime)
            run.cundang.lastshijian = run.Now;
        bool listed = SaveCunDang(run.cundang);
        return AdRewards.PayForSavedCampaign() && listed;
    }

    /// <summary>Puts a stored campaign into play. False when its file is missing or damaged.</summary>
    public static bool OpenCunDang(string cundangId)
    {
        if (GetCunDangById(cundangId) is not { } header || DataManager.GetCunDangData(cundangId, header) is not { } data)
            return false;
        header.lastshijian = GlobalManager.instance.Now;
        SaveCunDang(header);
        PutIntoPlay(header, data);
        return true;
    }

    /// <summary>Takes the record off the list, then deletes its file: cut short, it leaves a file that no list names.</summary>
    public static bool DeleteCunDangById(string cundangId) =>
        DataManager.SaveCunDangList(GetCunDangList().FindAll(header => header.cundangId != cundangId))
        && DataManager.DeleteCunDangDataById(cundangId);

    /// <summary>Deletes every save record and nothing else. One whose file will not go stays listed.</summary>
    public static bool DeleteAllCunDang()
    {
        var left = GetCunDangList().FindAll(header => !DataManager.DeleteCunDangDataById(header.cundangId));
        return DataManager.SaveCunDangList(left) && left.Count == 0;
    }

    private static List<TCunDang> RecoverCunDangList(string? newcomer = null)
    {
        var list = DataManager.GetLastCunDangList() ?? [];
        list.RemoveAll(header => header.cundangId == newcomer);
        var restored = list.Count;
        foreach (string id in DataManager.GetCunDangDataIds().Where(id => id != newcomer && !list.Exists(header => header.cundangId == id)))
        {
            if (DataManager.GetCunDangData(id, header: null) is { } data
                && RecordRecovery.HeaderFor(data, list, GlobalManager.instance.Now) is { } header)
                list.Add(header);
        }
        if (list.Count > 0 && DataManager.SaveCunDangList(list))
            GlobalManager.instance.UntoldRecoveries += list.Count - restored;
        return list;
    }

    /// <summary>Marks, in memory, whether the campaign reopens in the courtyard: "neizheng" or empty.</summary>
    public static void SetIsNeiZhengScene(CunDangData cunDangData, string isneizheng) => cunDangData.cundangbase.isNeiZheng = isneizheng;

    private static void PutIntoPlay(TCunDang header, CunDangData data)
    {
        SetCurretnCunDangId(header.cundangId);
        GlobalManager.instance.cundang = header;
        GlobalManager.instance.cunDangData = data;
    }
}
