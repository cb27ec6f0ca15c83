using System.Runtime.InteropServices;

namespace Harvengard.Model.Core;

/// <summary>
/// Points sorted into a uniform grid, row by row, so that any stretch of a row is one run of the sorted arrays.
/// Points beyond the bounds count as lying in the outermost cells. Refilling allocates nothing.
/// </summary>
public sealed class PointGrid
{
    /// <summary>Points so far off that they are nobody's neighbour follow the last, so that four can always be read at once.</summary>
    public const int Overrun = 4;

    private readonly Vector2 origin;
    private readonly float cellSize;
    private readonly float cellsPerUnit;
    private readonly int columns;
    private readonly int[] cellStarts;
    private readonly List<(Vector2 Point, int Id, int Cell)> added = [];

    // The points in cell order, and in order of adding within a cell; kept apart so that several are compared at once.
    private float[] xs = [];
    private float[] ys = [];
    private int[] ids = [];

    public PointGrid(Box bounds, float cellSize)
    {
        this.cellSize = cellSize;
        origin = bounds.Min;
        cellsPerUnit = 1 / cellSize;
        columns = (int)(bounds.Size.X / cellSize) + 1;
        Rows = (int)(bounds.Size.Y / cellSize) + 1;
        cellStarts = new int[columns * Rows + 1];
    }

    public int Rows { get; }

    public ReadOnlySpan<float> Xs => xs;

    public ReadOnlySpan<float> Ys => ys;

    /// <summary>The number each point's owner knows it by.</summary>
    public ReadOnlySpan<int> Ids => ids;

    public void Clear() => added.Clear();

    public void Add(Vector2 point, int id) => added.Add((point, id, RowOf(point.Y) * columns + ColumnOf(point.X)));

    /// <summary>Makes the points added since <see cref="Clear"/> searchable.</summary>
    public void Build()
    {
        var points = CollectionsMarshal.AsSpan(added);
        if (xs.Length < points.Length + Overrun)
        {
            int size = added.Capacity + Overrun;
            (xs, ys, ids) = (new float[size], new float[size], new int[size]);
        }
        for (int i = points.Length; i < points.Length + Overrun; i++)
            (xs[i], ys[i], ids[i]) = (float.PositiveInfinity, float.PositiveInfinity, -1);

        var starts = cellStarts;
        Array.Clear(starts);
        foreach (ref var point in points)
            starts[point.Cell]++;
        for (int cell = 0, total = 0; cell < starts.Length; cell++)
            starts[cell] = total += starts[cell];
        for (int i = points.Length - 1; i >= 0; i--)
        {
            int at = --starts[points[i].Cell];
            (xs[at], ys[at], ids[at]) = (points[i].Point.X, points[i].Point.Y, points[i].Id);
        }
    }

    public int RowOf(float y) => Math.Clamp((int)((y - origin.Y) * cellsPerUnit), 0, Rows - 1);

    /// <summary>Where in the sorted arrays the points of a row's cells from <paramref name="left"/> to <paramref name="right"/> begin and end.</summary>
    public (int Start, int End) Stretch(int row, float left, float right) => Stretch(row, ColumnOf(left), ColumnOf(right));

    /// <summary>Where in the sorted arrays the points of a row's cells from column <paramref name="first"/> to <paramref name="last"/> begin and end.</summary>
    public (int Start, int End) Stretch(int row, int first, int last) => (cellStarts[row * columns + first], cellStarts[row * columns + last + 1]);

    /// <summary>The y at which a row begins.</summary>
    public float BottomOf(int row) => origin.Y + row * cellSize;

    public int ColumnOf(float x) => Math.Clamp((int)((x - origin.X) * cellsPerUnit), 0, columns - 1);
}
