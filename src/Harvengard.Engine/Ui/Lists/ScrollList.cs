namespace Harvengard.Engine.Ui;

/// <summary>
/// A list, or with <see cref="Columns"/> a grid, of equally tall entries. Only those in view exist as widgets.
/// Give it a height, let it grow, or fit it to its rows.
/// </summary>
/// <param name="items">Read every frame, so it should return a list that is kept rather than compute a long one.</param>
public class ScrollList<T>(Func<IReadOnlyList<T>> items, float rowHeight, Func<T, Widget> build) : Scroller
{
    private readonly List<(int Index, T Item, Widget Widget)> entries = [];

    public int Columns { get; init; } = 1;
    public float Gap { get; init; }

    /// <summary>
    /// Asks for the rows that the items fill, within these bounds, so that a short list sits in a frame of its size and a long one
    /// scrolls; null asks for no room, and the list takes what its host gives it.
    /// </summary>
    public (int Least, int Most)? FittedRows { get; init; }

    /// <summary>The items that the fitting counts, where it is not those shown: all tabs' at once, so that the frame keeps its size.</summary>
    public Func<int>? FittedCount { get; init; }

    /// <summary>Shown in the middle while there are no items.</summary>
    public string EmptyText { get; set; } = "";

    public override string? Caption => entries.Count == 0 ? EmptyText : null;

    /// <summary>Leaves room for the thumb even when all fits, so that the entries line up with a header.</summary>
    internal bool KeepsGutter { get; init; }

    /// <summary>Shades every other row.</summary>
    internal bool Striped { get; init; }

    /// <summary>Builds the entries anew, for those that show values which they are not bound to.</summary>
    public void Rebuild()
    {
        entries.Clear();
        Fill();
    }

    protected override SKSize MeasureContent(float maxWidth)
    {
        if (FittedRows is not var (least, most))
            return SKSize.Empty;
        int rows = Math.Clamp(RowsOf(FittedCount?.Invoke() ?? items().Count), least, most);
        return new SKSize(0, MathF.Max(0, rows * (rowHeight + Gap) - Gap));
    }

    protected override void Bind() => DropChanged(items());

    protected override void ArrangeContent(SKRect inner)
    {
        var list = items();
        float pitch = rowHeight + Gap;
        SetContentLength(RowsOf(list.Count) * pitch - Gap);
        int first = (int)(Offset / pitch) * Columns;
        int end = Math.Min(list.Count, (int)MathF.Ceiling((Offset + inner.Height) / pitch) * Columns);
        DropWhere(entry => entry.Index < first || entry.Index >= end);

        float width = (inner.Width - (Scrolls || KeepsGutter ? Gutter : 0) + Gap) / Columns - Gap;
        for (int index = first; index < end; index++)
        {
            if (index - first >= entries.Count || entries[index - first].Index != index)
                Create(index - first, index, list[index]);
            float left = inner.Left + index % Columns * (width + Gap);
            float top = inner.Top + index / Columns * pitch - Offset;
            entries[index - first].Widget.Arrange(SKRect.Create(left, top, width, rowHeight));
        }
    }

    protected override void Paint(SKCanvas canvas)
    {
        if (entries.Count == 0)
            canvas.DrawLabel(EmptyText, Bounds.MidX, Bounds.MidY, Theme.Body with { Color = Theme.Muted });
        foreach (var (index, _, widget) in entries)
        {
            if (Striped && index % 2 == 1)
                canvas.FillRect(SKRect.Intersect(widget.Bounds, Bounds), Theme.Ivory.Faded(0.03f));
        }
    }

    private int RowsOf(int count) => (count + Columns - 1) / Columns;

    private void Create(int place, int index, T item)
    {
        var widget = build(item);
        entries.Insert(place, (index, item, widget));
        Fill(entries.Select(entry => entry.Widget));
        widget.Refresh();
    }

    private void DropChanged(IReadOnlyList<T> list) =>
        DropWhere(entry => entry.Index >= list.Count || !EqualityComparer<T>.Default.Equals(entry.Item, list[entry.Index]));

    private void DropWhere(Predicate<(int Index, T Item, Widget Widget)> isGone)
    {
        if (entries.RemoveAll(isGone) > 0)
            Fill(entries.Select(entry => entry.Widget));
    }
}
