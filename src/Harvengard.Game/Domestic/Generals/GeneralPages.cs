namespace Harvengard.Game.Domestic;

/// <summary>A list of generals in a chosen order, read a page at a time.</summary>
public sealed class GeneralPages
{
    public const int PageSize = 20;

    private List<TJiangLing> generals = [];

    public IReadOnlyList<TJiangLing> All => generals;

    /// <summary>The page shown, from 1.</summary>
    public int Current { get; private set; } = 1;

    public int Count => (generals.Count + PageSize - 1) / PageSize;

    public Func<TJiangLing, int>? SortKey { get; private set; }

    public bool Ascending { get; private set; }

    public IReadOnlyList<TJiangLing> OnPage { get; private set; } = [];

    /// <summary>Takes a new list. A sort in force is applied again, which goes back to the first page.</summary>
    public void Fill(IEnumerable<TJiangLing> list)
    {
        generals = SortKey is null ? [.. list] : [.. Ascending ? list.OrderBy(SortKey) : list.OrderByDescending(SortKey)];
        TurnTo(SortKey is null ? Current : 1);
    }

    /// <summary>Sorts downwards or, by the same key again, the other way. The previous order breaks ties.</summary>
    public void SortBy(Func<TJiangLing, int> key)
    {
        Ascending = key == SortKey && !Ascending;
        SortKey = key;
        Fill(generals);
    }

    /// <summary>The nearest page that there is.</summary>
    public int Nearest(int page) => Math.Clamp(page, 1, Math.Max(Count, 1));

    public void TurnTo(int page)
    {
        Current = Nearest(page);
        OnPage = [.. generals.Skip(PageSize * (Current - 1)).Take(PageSize)];
    }
}
