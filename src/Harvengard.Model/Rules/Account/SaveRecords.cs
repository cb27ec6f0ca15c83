namespace Harvengard.Model.Rules;

/// <summary>
/// The save records that the account keeps: their list, the campaign files it indexes and the campaign put into play from them.
/// Whatever writes returns whether it worked.
/// </summary>
public sealed partial class SaveRecords(GlobalManager run)
{
    public const int MaxRecords = 10;

    /// <summary>The headers of the save records, oldest first. A list that was lost is brought back, with every campaign file it misses.</summary>
    public List<TCunDang> List() => run.Storage.GetStoredCunDangList() ?? Recover();

    public TCunDang? Find(string cundangId) => List().Find(header => header.cundangId == cundangId);

    /// <summary>The id of the record in play, or last picked in the list.</summary>
    public string PickedId => run.Storage.GetDataByKey(GameConfig.TCurrentGuid);

    /// <summary>Remembers a record as picked in the list.</summary>
    public bool Pick(string cundangId) => run.Storage.UpdateDataForString(cundangId, GameConfig.TCurrentGuid);

    /// <summary>Saves the campaign in play.</summary>
    public bool SaveInPlay(bool stampTime) => Save(run.Campaign, stampTime);

    /// <summary>Saves a campaign into the run's store, then its header, with the present time if <paramref name="stampTime"/>.</summary>
    /// <remarks>What was spent on the campaign in play is pledged in the account first, and leaves it once the campaign holds its
    /// reward: whatever write fails or is cut short, the point and the reward are never both kept.</remarks>
    public bool Save(Campaign campaign, bool stampTime)
    {
        var (header, data) = (campaign.cundang, campaign.cunDangData);
        bool isInPlay = run.HasCampaign && run.cunDangData == data;
        string text = DataManager.CunDangDataText(data);
        if ((isInPlay && !run.AdRewards.Pledge(header.cundangId, text)) || !run.Storage.SaveCunDangData(data.dataId, text))
            return false;
        if (isInPlay)
            run.UnsavedSpending = new();
        if (stampTime)
            header.lastshijian = run.Now;
        bool listed = Stamp(header);
        return run.AdRewards.Settle() && listed;
    }

    /// <summary>Puts a stored campaign into play. False when its file is missing or damaged.</summary>
    public bool Open(string cundangId)
    {
        if (Find(cundangId) is not { } header || run.Storage.GetCunDangData(cundangId, header) is not { } data)
            return false;
        header.lastshijian = run.Now;
        Stamp(header);
        PutIntoPlay(header, data);
        return true;
    }

    /// <summary>Takes the record off the list, then deletes its file: cut short, it leaves a file that no list names.</summary>
    public bool Delete(string cundangId) =>
        run.AdRewards.Settle() && run.Storage.SaveCunDangList(List().FindAll(header => header.cundangId != cundangId))
        && run.Storage.DeleteCunDangDataById(cundangId);

    /// <summary>Deletes every save record and nothing else. One whose file will not go stays listed.</summary>
    public bool DeleteAll()
    {
        if (!run.AdRewards.Settle())
            return false;
        var left = List().FindAll(header => !run.Storage.DeleteCunDangDataById(header.cundangId));
        return run.Storage.SaveCunDangList(left) && left.Count == 0;
    }

    // Lists a new record, whose file is already written and so is no record to recover.
    private bool Add(TCunDang cd) => run.Storage.SaveCunDangList([.. run.Storage.GetStoredCunDangList() ?? Recover(cd.cundangId), cd]);

    // Stores a header's date, the only part of it that changes.
    private bool Stamp(TCunDang cd)
    {
        var list = List();
        foreach (var header in list.Where(header => header.cundangId == cd.cundangId))
            header.lastshijian = cd.lastshijian;
        return run.Storage.SaveCunDangList(list);
    }

    private void PutIntoPlay(TCunDang header, CunDangData data)
    {
        Pick(header.cundangId);
        run.cundang = header;
        run.cunDangData = data;
    }
}
