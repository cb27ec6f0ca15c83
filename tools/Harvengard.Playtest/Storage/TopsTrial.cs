namespace Harvengard.Playtest.Storage;

/// <summary>Plays campaigns that the opening check accepts at the tops of their ranges through the map, a battle and a month,
/// saves them and opens them again: what the game writes, it must open.</summary>
internal static class TopsTrial
{
    private static readonly SKSizeI WindowSize = new(1024, 576);

    /// <summary>What went wrong with each top, one line each.</summary>
    public static IEnumerable<string> Run(string folder)
    {
        foreach (var (name, set) in RangeTops.All)
        {
            var (header, data) = Campaigns.Start(dataFolder: Path.Combine(folder, $"{RangeTops.All.Keys.ToList().IndexOf(name)}"));
            var run = GlobalManager.instance;
            var sound = SaveJson.Read<CunDangData>(SaveJson.Write(data))!;
            set(data);
            if (CampaignCheck.FindFault(data, header) is { } refused)
                yield return $"{name}: refused as it stands, for {refused}";
            else if (!run.Records.SaveInPlay(stampTime: true))
                yield return $"{name}: could not be saved";
            else if (Played(run, header, data, sound) is { } fault)
                yield return $"{name}: {fault}";
        }
    }

    private static string? Played(GlobalManager run, TCunDang header, CunDangData data, CunDangData sound)
    {
        var driver = new Driver(WindowSize);
        using (var viewing = new Viewing(driver, sound))
            viewing.All(header, data);
        if (!RangeTops.PlayAMonth(run, header, data))
            return "its month's end could not be saved";
        return run.Storage.GetCunDangData(header.cundangId, header) is null
            ? $"saved at {data.cundangbase.youxishijian}, it does not open again"
            : null;
    }
}
