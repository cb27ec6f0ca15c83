namespace Harvengard.Model.Rules;

// Finding again the campaign files that the list lost or never named.
public sealed partial class SaveRecords
{
    /// <summary>Lists again every sound campaign file that no record names, as the game starts. Says how many it found.</summary>
    /// <remarks>A list that another copy of the game or a crash left behind its files hides no campaign for good.</remarks>
    public int Reconcile()
    {
        int told = run.UntoldRecoveries;
        if (run.Storage.GetStoredCunDangList() is not { } list)
            Recover();
        else if (ListUnnamedFiles(list, newcomer: null) is > 0 and var found && run.Storage.SaveCunDangList(list))
            run.UntoldRecoveries += found;
        return run.UntoldRecoveries - told;
    }

    private List<TCunDang> Recover(string? newcomer = null)
    {
        var list = run.Storage.GetLastCunDangList() ?? [];
        list.RemoveAll(header => header.cundangId == newcomer);
        int found = ListUnnamedFiles(list, newcomer);
        if (list.Count > 0 && run.Storage.SaveCunDangList(list))
            run.UntoldRecoveries += found;
        return list;
    }

    // A file whose record was already moved to the hall is what that move left to delete. Guesses are made from known difficulties only.
    private int ListUnnamedFiles(List<TCunDang> list, string? newcomer)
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
}
