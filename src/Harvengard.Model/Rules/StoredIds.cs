namespace Harvengard.Model.Rules;

/// <summary>Ids for what play adds to a campaign, kept within what a campaign may hold.</summary>
internal static class StoredIds
{
    /// <summary>The next id; once that passes what a campaign may hold, the lowest one free from <paramref name="lowest"/> on.</summary>
    public static int Next(int next, int lowest, IEnumerable<int> taken)
    {
        if (next <= CampaignCheck.TopFigure)
            return next;
        var used = taken.ToHashSet();
        return Enumerable.Range(lowest, CampaignCheck.TopFigure - lowest + 1).First(id => !used.Contains(id));
    }
}
