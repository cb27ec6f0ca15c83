namespace Harvengard.Engine.Ui;

/// <summary>Children in columns of equal width, row by row. Each row is as tall as its tallest child.</summary>
public class Grid : Widget
{
    private readonly int columns;

    public Grid(int columns, params IEnumerable<Widget?> children)
    {
        this.columns = columns;
        Add(children);
    }

    public float GapX { get; set; } = Theme.Gap;
    public float GapY { get; set; } = Theme.Gap;

    /// <summary>Shares the grid's height equally among its rows, so it asks for room enough that each share fits the tallest.</summary>
    public bool EvenRows { get; set; }

    /// <summary>The height the rows needed at the last layout; even rows need a share that fits the tallest.</summary>
    private float RowsHeight { get; set; }

    public override string? Flaw() => RowsHeight > Inner.Height + Tolerance ? $"rows overflow by {RowsHeight - Inner.Height:0}" : null;

    protected override SKSize MeasureContent(float maxWidth)
    {
        float room = CellWidth(maxWidth);
        var rows = Rows();
        if (rows.Count == 0)
            return SKSize.Empty;
        float widest = rows.Max(row => row.Max(child => child.Measure(room).Width));
        float heights = EvenRows ? rows.Max(row => HeightOf(row, room)) * rows.Count : rows.Sum(row => HeightOf(row, room));
        return new SKSize(widest * columns + GapX * (columns - 1), heights + GapY * (rows.Count - 1));
    }

    protected override void ArrangeContent(SKRect inner)
    {
        float width = CellWidth(inner.Width);
        float y = inner.Top;
        var rows = Rows();
        foreach (var row in rows)
        {
            float height = EvenRows ? (inner.Height + GapY) / rows.Count - GapY : HeightOf(row, width);
            for (int i = 0; i < row.Length; i++)
                row[i].Arrange(SKRect.Create(inner.Left + i * (width + GapX), y, width, height));
            y += height + GapY;
        }
        RowsHeight = MeasureContent(inner.Width).Height;
    }

    private List<Widget[]> Rows() => [.. Children.Where(child => child.Visible).Chunk(columns)];

    private float CellWidth(float width) => (width + GapX) / columns - GapX;

    private static float HeightOf(Widget[] row, float cellWidth) => row.Max(child => child.Measure(cellWidth).Height);
}
