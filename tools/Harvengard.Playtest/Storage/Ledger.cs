namespace Harvengard.Playtest.Storage;

/// <summary>What the victims said they did, held against what their files show after each kill.</summary>
/// <remarks>Points and cards are counted together, since an express card is bought with a point: those held, those given
/// to stored campaigns and those that went with a campaign deleted or exhibited add up to what was earned, neither less
/// (one lost) nor more (a point kept beside the reward that it paid for).</remarks>
internal sealed class Ledger
{
    public const string Earning = "earning";
    public const string Earned = "earned";
    public const string Gone = "gone";
    public const string Settled = "settled";
    public const string Spent = "spent";

    private const int StartingPoints = 1000;
    private const int StartingCards = 40;

    private readonly string folder;
    private readonly Dictionary<string, int> gone = [];
    private readonly HashSet<string> settled = [];
    private int earned = StartingPoints + 4 * StartingCards;
    private int videos;

    /// <summary>Points whose earning began and was not said to be done: a kill may have come before or after their write.</summary>
    private int unsure;
    private int spent;

    private Ledger(string folder) => this.folder = folder;

    public static Ledger Open(string folder)
    {
        GlobalManager.StartRun(seed: 1, folder);
        GlobalManager.instance.Storage.SaveAdLiBaoSettingData(new TAdLiBaoSetting
        {
            adlibaomodel = new TAdLiBao
            {
                adcount = StartingPoints,
                shenjiangkacount = StartingCards,
                daojucount = StartingCards,
                wuqicount = StartingCards,
                kuaidicount = StartingCards,
            },
        });
        return new Ledger(folder);
    }

    public void Take(IEnumerable<string> lines)
    {
        foreach (string[] words in lines.Select(line => line.Trim().Split(' ')))
        {
            switch (words)
            {
                case [Earning]: unsure++; break;
                case [Earned]: (earned, videos, unsure) = (earned + 1, videos + 1, unsure - 1); break;
                case [Gone, var id, var rewards]: gone[id] = int.Parse(rewards); break;
                case [Settled, var id]: settled.Add(id); break;
                case [Spent]: spent++; break;
            }
        }
    }

    private static bool IsStale(string draft)
    {
        string file = string.Join('.', draft.Split('.')[..^3]);
        return File.Exists(file) && File.GetLastWriteTimeUtc(draft) < File.GetLastWriteTimeUtc(file);
    }

    /// <summary>How much the victims did that shows in the ledger.</summary>
    public string Summary => $"{settled.Count} campaigns made and saved, {gone.Count} deleted or exhibited, {videos} points earned, {spent} spent on campaigns";

    /// <summary>What disagrees, as the next start of the game finds the files; null when all agree.</summary>
    public string? FindFault()
    {
        using var folderLock = FolderLock.Take(folder);
        if (folderLock is null)
            return "a lock that its killed copy still holds";
        GlobalManager.StartRun(seed: 1, folder);
        GlobalManager.instance.Records.Reconcile();
        GlobalManager.instance.AdRewards.Settle();
        if (Directory.GetFiles(folder, "*.damaged*").FirstOrDefault() is { } damaged)
            return $"a damaged file {Path.GetFileName(damaged)}";
        // A kill in mid-write leaves a draft, which the next write of the same file sweeps away.
        if (Directory.GetFiles(folder, "*.tmp").FirstOrDefault(IsStale) is { } draft)
            return $"the draft {Path.GetFileName(draft)}, older than its file";
        var all = SavedGame.All(GlobalManager.instance);
        if (all.Find(saved => saved.IsDamaged) is { } broken)
            return $"the damaged record {broken.Header.cundangId}";
        if (all.Find(saved => settled.Contains(saved.Header.cundangId) && saved.Data!.cundangbase is var purse && purse.qian != purse.liang)
            is { } torn)
            return $"the torn campaign {torn.Header.cundangId}";
        var listed = all.Select(saved => saved.Header.cundangId).ToHashSet();
        if (GlobalManager.instance.Storage.GetCunDangDataIds().FirstOrDefault(id => !listed.Contains(id)) is { } hidden)
            return $"the campaign file of {hidden}, which no record names";
        var last = GlobalManager.instance.Storage.GetLastCunDangList() ?? [];
        if (last.Count(header => !listed.Contains(header.cundangId)) + listed.Count(id => !last.Exists(header => header.cundangId == id)) > 1)
            return "a copy of the record list that is more than one step behind";
        var hall = GlobalManager.instance.Storage.GetChengLieData();
        if (hall.Exists(exhibit => listed.Contains(exhibit.id)) || hall.DistinctBy(exhibit => exhibit.id).Count() != hall.Count)
            return "a campaign both listed and exhibited";
        if (GlobalManager.instance.AdRewards.Read() is not { } account)
            return "an unreadable ad-reward record";
        long held = (long)account.adcount + account.shenjiangkacount + account.daojucount + account.wuqicount + account.kuaidicount;
        long given = all.Sum(saved => Victim.Rewards(saved.Data!));
        long away = gone.Where(entry => !listed.Contains(entry.Key)).Sum(entry => (long)entry.Value);
        long counted = held + given + away;
        if (counted < earned)
            return $"{earned - counted} points or cards lost";
        if (counted > earned + unsure)
            return $"{counted - earned - unsure} points or cards counted twice";
        // A point whose earning the kill cut short is either in or out, and counts as found from now on.
        (earned, unsure) = ((int)counted, 0);
        return null;
    }
}
