namespace Harvengard.Model.Core;

/// <summary>Finds the body of a list nearest to a point; among equally near ones, the earliest in the list.</summary>
/// <param name="counts">Whether a body may still be found; asked at every search, so a death needs no rebuild.</param>
public sealed class NearestIndex<T>(Box bounds, Func<T, bool> counts) where T : Body
{
    private const float CellSize = 0.8f;
    private const float Horizon = 999;

    /// <summary>Widens every bound a little, so that rounding cannot hide a body that ties with the best.</summary>
    private const float Slack = 0.01f;

    private readonly PointGrid grid = new(bounds, CellSize);
    private readonly List<T> bodies = [];

    /// <summary>Takes note of where the bodies stand now.</summary>
    public void Rebuild(List<T> list)
    {
        bodies.Clear();
        bodies.AddRange(list);
        grid.Clear();
        for (int i = 0; i < list.Count; i++)
            grid.Add(list[i].Position, i);
        grid.Build();
    }

    /// <param name="from">The point to measure from.</param>
    /// <param name="likely">A body of the list that is probably near, such as the last answer; it only speeds the search.</param>
    /// <param name="atLeast">Bodies nearer than this are passed over.</param>
    public T? Nearest(Vector2 from, T? likely = null, float atLeast = 0)
    {
        int index = likely is null ? -1 : Search(from, atLeast, Vector2.Distance(from, likely.Position));
        if (index < 0)
            index = Search(from, atLeast, Horizon);
        return index < 0 ? null : bodies[index];
    }

    /// <summary>Scans the rows outwards from the point's own, each only as wide as the circle through the best body so far.</summary>
    private int Search(Vector2 from, float atLeast, float atMost)
    {
        int nearest = -1;
        float best = (atMost + Slack) * (atMost + Slack);
        int homeRow = grid.RowOf(from.Y);
        for (int direction = 1; direction >= -1; direction -= 2)
        {
            for (int row = direction > 0 ? homeRow : homeRow - 1; row >= 0 && row < grid.Rows; row += direction)
            {
                float gap = row == homeRow ? 0 : MathF.Abs(grid.BottomOf(direction > 0 ? row : row + 1) - from.Y) - Slack;
                if (gap > Slack && gap * gap > best)
                    break;
                float reach = MathF.Sqrt(MathF.Max(best - gap * gap, 0)) + Slack;
                foreach (var (point, index) in grid.Stretch(row, from.X - reach, from.X + reach))
                {
                    float squared = Vector2.DistanceSquared(from, point);
                    bool better = squared < best || (squared == best && index < nearest);
                    if (better && squared >= atLeast * atLeast && counts(bodies[index]))
                        (nearest, best) = (index, squared);
                }
            }
        }
        return nearest;
    }
}
