namespace Harvengard.Engine.Ui;

/// <summary>Titles over a scrolling list of rows. Give it a height or let it grow.</summary>
public sealed class Table<T> : Column
{
    private const float HeaderHeight = 38;
    private const float CellGap = 4;
    private const float SidePadding = 8;

    private readonly TableColumn<T>[] columns;

    /// <param name="fittedRows">The bounds of the rows that it asks room for; null lets it grow to fill its host.</param>
    /// <param name="fittedCount">The rows that the fitting counts, where they are not those shown.</param>
    public Table(Func<IReadOnlyList<T>> items, IEnumerable<TableColumn<T>> columns, float rowHeight = Theme.RowHeight,
        (int Least, int Most)? fittedRows = null, Func<int>? fittedCount = null)
    {
        this.columns = [.. columns];
        Rows = new ScrollList<T>(items, rowHeight, item => new TableRow(this, item))
        {
            KeepsGutter = true,
            Striped = true,
            Grow = 1,
            FittedRows = fittedRows,
            FittedCount = fittedCount,
        };
        var titles = new Row(this.columns.Select(c => new TableTitle(c.Title, c.Order) { Click = c.Sort, Grow = c.Share }))
        {
            Gap = CellGap,
            Across = Align.Fill,
            Height = HeaderHeight,
        };
        Gap = 0;
        Add(new Panel(Skins.Header, new Insets(SidePadding, 0, SidePadding + Scroller.Gutter, 0), titles), Rows);
    }

    public ScrollList<T> Rows { get; }

    public string EmptyText { init => Rows.EmptyText = value; }

    /// <summary>Called for a click on a row that none of its cells takes.</summary>
    public Action<T>? RowClicked { get; init; }

    public Func<T, bool>? IsSelected { get; init; }

    private sealed class TableRow : Row
    {
        private readonly Func<bool> isSelected;

        public TableRow(Table<T> table, T item) : base(table.columns.Select(column => new Stack(column.Cell(item)).Grows(column.Share)))
        {
            (Gap, Padding) = (CellGap, new Insets(SidePadding, 0));
            isSelected = () => table.IsSelected?.Invoke(item) == true;
            if (table.RowClicked is { } clicked)
                Click = () => clicked(item);
        }

        protected override void Paint(SKCanvas canvas)
        {
            if (isSelected())
                Skins.SelectedRow.Draw(canvas, Bounds);
            if (IsHovered)
                canvas.FillRect(Bounds, Theme.Gold.Faded(0.1f));
        }
    }
}
