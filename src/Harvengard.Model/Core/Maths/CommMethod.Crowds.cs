using System.Buffers;

namespace Harvengard.Model.Core;

// Searches in a crowd. The first member wins a tie; an empty crowd gives null.
public static partial class CommMethod
{
    private const float CrowdRange = 1;
    private const float FarAway = 9999;
    private const int MostCellsAcross = 64;

    /// <summary>The member with the most neighbours.</summary>
    public static T? GetCenterObjByList<T>(IReadOnlyList<T> list) where T : class, IPositioned => ByCrowding(list, most: true);

    /// <summary>The member with the fewest neighbours.</summary>
    public static T? GetBianYuanObjByList<T>(IReadOnlyList<T> list) where T : class, IPositioned => ByCrowding(list, most: false);

    public static T? GetNearestObjByList<T>(IPositioned? self, IReadOnlyList<T> list) where T : class, IPositioned =>
        Nearest(self, list, taken: null);

    /// <summary>The nearest member that is not yet in <paramref name="haslist"/>, to which it is then added.</summary>
    public static T? GetNearObjWithNotInList<T>(ICollection<T> haslist, IPositioned? self, IReadOnlyList<T> list)
        where T : class, IPositioned
    {
        var nearest = Nearest(self, list, haslist);
        if (nearest is not null)
            haslist.Add(nearest);
        return nearest;
    }

    /// <summary>
    /// The first member with the most or the fewest members strictly inside the square of half-side <see cref="CrowdRange"/>
    /// around him. The members are sorted into cells, and only the cells that a square touches are looked at, so that a
    /// host of thousands is not squared; the arrays are borrowed, so that a search leaves nothing behind.
    /// </summary>
    private static T? ByCrowding<T>(IReadOnlyList<T> list, bool most) where T : class, IPositioned
    {
        if (list.Count == 0)
            return null;
        var positions = ArrayPool<Vector2>.Shared.Rent(list.Count);
        var (low, high) = (list[0].Position, list[0].Position);
        for (int i = 0; i < list.Count; i++)
        {
            positions[i] = list[i].Position;
            (low, high) = (Vector2.Min(low, positions[i]), Vector2.Max(high, positions[i]));
        }

        // Cells no smaller than a square's half-side, and not so many that a scattered crowd needs a vast table.
        var size = high - low;
        float perUnit = 1 / MathF.Max(CrowdRange, MathF.Max(size.X, size.Y) / MostCellsAcross);
        var (columns, rows) = ((int)(size.X * perUnit) + 1, (int)(size.Y * perUnit) + 1);
        var starts = ArrayPool<int>.Shared.Rent(columns * rows + 1);
        var sorted = ArrayPool<int>.Shared.Rent(list.Count);
        Array.Clear(starts, 0, columns * rows + 1);
        for (int i = 0; i < list.Count; i++)
            starts[CellOf(positions[i])]++;
        for (int cell = 0, total = 0; cell <= columns * rows; cell++)
            starts[cell] = total += starts[cell];
        for (int i = list.Count - 1; i >= 0; i--)
            sorted[--starts[CellOf(positions[i])]] = i;

        var (chosen, chosenCount) = (0, most ? -1 : int.MaxValue);
        for (int i = 0; i < list.Count; i++)
        {
            var min = positions[i] - new Vector2(CrowdRange);
            var max = positions[i] + new Vector2(CrowdRange);
            var (first, last) = (Column(min.X), Column(max.X));
            int count = 0;
            for (int row = Row(min.Y); row <= Row(max.Y); row++)
            {
                for (int k = starts[row * columns + first]; k < starts[row * columns + last + 1]; k++)
                {
                    var at = positions[sorted[k]];
                    count += min.X < at.X && at.X < max.X && min.Y < at.Y && at.Y < max.Y ? 1 : 0;
                }
            }
            if (most ? count > chosenCount : count < chosenCount)
                (chosen, chosenCount) = (i, count);
        }
        ArrayPool<Vector2>.Shared.Return(positions);
        ArrayPool<int>.Shared.Return(starts);
        ArrayPool<int>.Shared.Return(sorted);
        return list[chosen];

        int CellOf(Vector2 point) => Row(point.Y) * columns + Column(point.X);
        int Column(float x) => Math.Clamp((int)((x - low.X) * perUnit), 0, columns - 1);
        int Row(float y) => Math.Clamp((int)((y - low.Y) * perUnit), 0, rows - 1);
    }

    private static T? Nearest<T>(IPositioned? self, IReadOnlyList<T> list, ICollection<T>? taken) where T : class, IPositioned
    {
        if (self is null)
            return null;
        T? nearest = null;
        double best = FarAway;
        for (int i = 0; i < list.Count; i++)
        {
            double distance = Vector2.Distance(self.Position, list[i].Position);
            if (distance < best && !ReferenceEquals(list[i], self) && taken?.Contains(list[i]) != true)
                (nearest, best) = (list[i], distance);
        }
        return nearest;
    }
}
