using System.Runtime.InteropServices;

namespace Harvengard.Model.Core;

/// <summary>
/// Points sorted into a uniform grid, row by row, so that any stretch of a row is one span.
/// Points beyond the bounds count as lying in the outermost cells. Refilling allocates nothing.
/// </summary>
public sealed class PointGrid
{
    private readonly Vector2 origin;
    private readonly float cellSize;
    private readonly float cellsPerUnit;
    private readonly int columns;
    private readonly int[] cellStarts;
    private readonly List<(Entry Entry, int Cell)> added = [];
    private Entry[] sorted = [];

    public PointGrid(Box bounds, float cellSize)
    {
        this.cellSize = cellSize;
        origin = bounds.Min;
        cellsPerUnit = 1 / cellSize;
        columns = (int)(bounds.Size.X / cellSize) + 1;
        Rows = (int)(bounds.Size.Y / cellSize) + 1;
        cellStarts = new int[columns * Rows + 1];
    }

    /// <summary>A point and the number its owner knows it by.</summary>
    public readonly record struct Entry(Vector2 Point, int Id);

    public int Rows { get; }

    public void Clear() => added.Clear();

    public void Add(Vector2 point, int id) => added.Add((new Entry(point, id), RowOf(point.Y) * columns + ColumnOf(point.X)));

    /// <summary>Makes the points added since <see cref="Clear"/> searchable.</summary>
    public void Build()
    {
        var points = CollectionsMarshal.AsSpan(added);
        if (sorted.Length < points.Length)
            sorted = new Entry[added.Capacity];

        var starts = cellStarts;
        Array.Clear(starts);
        foreach (ref var point in points)
            starts[point.Cell]++;
        for (int cell = 0, total = 0; cell < starts.Length; cell++)
            starts[cell] = total += starts[cell];
        for (int i = points.Length - 1; i >= 0; i--)
            sorted[--starts[points[i].Cell]] = points[i].Entry;
    }

    public int RowOf(float y) => Math.Clamp((int)((y - origin.Y) * cellsPerUnit), 0, Rows - 1);

    /// <summary>The points in a row's cells from <paramref name="left"/> to <paramref name="right"/>.</summary>
    public ReadOnlySpan<Entry> Stretch(int row, float left, float right)
    {
        int first = cellStarts[row * columns + ColumnOf(left)];
        return sorted.AsSpan(first, cellStarts[row * columns + ColumnOf(right) + 1] - first);
    }

    /// <summary>How far a row's points lie at least from the line at <paramref name="y"/>, a little less to be safe from rounding.</summary>
    public float GapTo(int row, float y)
    {
        const float Slack = 0.001f;
        float below = row == 0 ? float.NegativeInfinity : BottomOf(row);
        float above = row == Rows - 1 ? float.PositiveInfinity : BottomOf(row + 1);
        return MathF.Max(MathF.Max(below - y, y - above) - Slack, 0);
    }

    /// <summary>The y at which a row begins.</summary>
    public float BottomOf(int row) => origin.Y + row * cellSize;

    private int ColumnOf(float x) => Math.Clamp((int)((x - origin.X) * cellsPerUnit), 0, columns - 1);
}
