namespace Harvengard.Model.Core;

// Searches in a crowd. The first member wins a tie; an empty crowd gives null.
public static partial class CommMethod
{
    private const float CrowdRange = 1;
    private const float FarAway = 9999;

    /// <summary>How many members stand strictly inside the square of half-side <paramref name="range"/> around one.</summary>
    public static int GetAreaMiJiRenShuByListAndFanWei<T>(IPositioned obj, IReadOnlyList<T> list, float range) where T : class, IPositioned
    {
        var min = obj.Position - new Vector2(range);
        var max = obj.Position + new Vector2(range);
        int count = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var at = list[i].Position;
            if (min.X < at.X && at.X < max.X && min.Y < at.Y && at.Y < max.Y)
                count++;
        }
        return count;
    }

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
    /// The first member with the most or the fewest others in its square, as <see cref="GetAreaMiJiRenShuByListAndFanWei"/>
    /// counts them; only the grid cells that the square touches are looked at, so that a host of thousands is not squared.
    /// </summary>
    private static T? ByCrowding<T>(IReadOnlyList<T> list, bool most) where T : class, IPositioned
    {
        if (list.Count == 0)
            return null;
        var positions = new Vector2[list.Count];
        for (int i = 0; i < list.Count; i++)
            positions[i] = list[i].Position;
        var (low, high) = (positions[0], positions[0]);
        foreach (var position in positions)
            (low, high) = (Vector2.Min(low, position), Vector2.Max(high, position));
        var grid = new PointGrid(new Box(low, high), CrowdRange);
        for (int i = 0; i < positions.Length; i++)
            grid.Add(positions[i], i);
        grid.Build();

        var (chosen, chosenCount) = (0, most ? -1 : int.MaxValue);
        for (int i = 0; i < positions.Length; i++)
        {
            var min = positions[i] - new Vector2(CrowdRange);
            var max = positions[i] + new Vector2(CrowdRange);
            int count = 0;
            for (int row = grid.RowOf(min.Y), last = grid.RowOf(max.Y); row <= last; row++)
            {
                var (start, end) = grid.Stretch(row, min.X, max.X);
                for (int k = start; k < end; k++)
                {
                    var at = new Vector2(grid.Xs[k], grid.Ys[k]);
                    count += min.X < at.X && at.X < max.X && min.Y < at.Y && at.Y < max.Y ? 1 : 0;
                }
            }
            if (most ? count > chosenCount : count < chosenCount)
                (chosen, chosenCount) = (i, count);
        }
        return list[chosen];
    }

    private static T? Nearest<T>(IPositioned? self, IReadOnlyList<T> list, ICollection<T>? taken) where T : class, IPositioned
    {
        if (self is null)
            return null;
        T? nearest = null;
        double best = FarAway;
        for (int i = 0; i < list.Count; i++)
        {
            double distance = GetDisByTwoTranform(self, list[i]);
            if (distance < best && !ReferenceEquals(list[i], self) && taken?.Contains(list[i]) != true)
                (nearest, best) = (list[i], distance);
        }
        return nearest;
    }
}
