namespace Harvengard.Model.Rules;

// The list of save records. Whatever writes returns whether it worked.
public static partial class GameController
{
    public static List<TCunDang> GetCunDangList() => DataManager.GetCunDangList();

    public static TCunDang? GetCunDangById(string cundangId) => GetCunDangList().Find(header => header.cundangId == cundangId);

    /// <summary>The id of the record in play, or last picked in the list.</summary>
    public static string GetCurretnCunDangId() => DataManager.GetDataByKey(GameConfig.TCurrentGuid);

    public static bool SetCurretnCunDangId(string cundangid) => DataManager.UpdateDataForString(cundangid, GameConfig.TCurrentGuid);

    /// <summary>The general who stands for a faction: the one it is named after, else its best commander.</summary>
    public static TJiangLing? GetRuler(TShiLi? faction, List<TJiangLing> generals) =>
        generals.Find(general => general.name == faction?.name) ?? GetLeader(generals);

    public static bool AddCunDang(TCunDang cd) => DataManager.SaveCunDangList([.. GetCunDangList(), cd]);

    /// <summary>Stores a header's date, the only part of it that changes.</summary>
    public static bool SaveCunDang(TCunDang cd)
    {
        var list = GetCunDangList();
        foreach (var header in list.Where(header => header.cundangId == cd.cundangId))
            header.lastshijian = cd.lastshijian;
        return DataManager.SaveCunDangList(list);
    }

    /// <summary>Saves the campaign in play, then its header, with the present time if <paramref name="stampTime"/>.</summary>
    public static bool SaveCampaign(bool stampTime)
    {
        var run = GlobalManager.instance;
        if (!DataManager.SaveCunDangData(run.cunDangData))
            return false;
        if (stampTime)
            run.cundang.lastshijian = run.Now;
        return SaveCunDang(run.cundang);
    }

    /// <summary>Puts a stored campaign into play. False when its file is missing or damaged.</summary>
    public static bool OpenCunDang(string cundangId)
    {
        if (GetCunDangById(cundangId) is not { } header || DataManager.GetCunDangData(cundangId) is not { } data)
            return false;
        header.lastshijian = GlobalManager.instance.Now;
        SaveCunDang(header);
        PutIntoPlay(header, data);
        return true;
    }

    public static bool DeleteCunDangById(string cundangId) =>
        DataManager.DeleteCunDangDataById(cundangId)
        && DataManager.SaveCunDangList(GetCunDangList().FindAll(header => header.cundangId != cundangId));

    /// <summary>Deletes every save record and nothing else. One whose file will not go stays listed.</summary>
    public static bool DeleteAllCunDang()
    {
        var left = GetCunDangList().FindAll(header => !DataManager.DeleteCunDangDataById(header.cundangId));
        return DataManager.SaveCunDangList(left) && left.Count == 0;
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
