namespace Harvengard.Model.Rules;

// Starting a campaign from a scenario, a faction and a difficulty.
public sealed partial class SaveRecords
{
    /// <summary>Why a campaign cannot start with these choices; empty when it can.</summary>
    public string RefusalToStart(TJuBenMap? selectMap, TShiLi? selectShiLi, int nandu)
    {
        if (selectMap is null)
            return "请选择地图剧本！";
        if (selectShiLi is null)
            return "请选择势力！";
        if (nandu is < 1 or > NewCampaign.MaxDifficulty)
            return "请选择游戏难度，1-100之间！";
        if (List().Count >= MaxRecords)
            return "存档最多不能超过10个！";
        if (nandu > 10 && !run.Achievements.IsDone(1))
            return "在未完成成就《小试牛刀》前，选择的难度不能超过10%!";
        if (nandu > 34 && !run.Achievements.IsDone(2))
            return "在未完成成就《初出江湖》前，选择的难度不能超过34%!";
        return "";
    }

    /// <summary>Creates a campaign, stores it and puts it into play. False, with nothing changed, when it cannot be stored.</summary>
    public bool Start(TJuBenMap selectMap, TShiLi selectShiLi, int nandu)
    {
        var header = new TCunDang
        {
            cundangId = UnusedRecordId(),
            mapid = selectMap.id,
            mapName = selectMap.map,
            jubenId = selectMap.juben,
            shiliid = selectShiLi.id,
            nandu = nandu,
            lastshijian = run.Now,
        };
        var data = NewCampaign.Records(header.cundangId, selectMap, selectShiLi, nandu, run.random);

        // The file comes first, so that the list never names a campaign that isn't there.
        if (!run.Storage.SaveCunDangData(data) || !Add(header))
        {
            run.Storage.DeleteCunDangDataById(data.dataId);
            return false;
        }
        PutIntoPlay(header, data);
        return true;
    }

    // A seed that is used again draws the same ids again. An exhibit keeps its record's id.
    private string UnusedRecordId()
    {
        var taken = run.Storage.GetChengLieIds().ToHashSet();
        string id;
        do
            id = run.NewId();
        while (Find(id) is not null || run.Storage.GetCunDangDataJson(id) != "" || taken.Contains(id));
        return id;
    }
}
