using System.Numerics;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Harvengard.Model.Core;

/// <summary>Finds the body of a list nearest to a point; among equally near ones, the earliest in the list.</summary>
/// <param name="counts">Whether a body may still be found; asked at every search, so a death needs no rebuild.</param>
public sealed class NearestIndex<T>(Box bounds, Func<T, bool> counts) where T : Body
{
    /// <summary>Coarse: starting a row costs more than comparing the few more points that a coarse row holds.</summary>
    private const float CellSize = 1.6f;
    private const float Horizon = 999;
    private const int Lanes = 4;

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

    /// <summary>
    /// Scans the rows outwards from the point's own, the nearer of the next above and the next below first,
    /// each only as wide as the circle through the best body so far.
    /// </summary>
    private int Search(Vector2 from, float atLeast, float atMost)
    {
        var found = (Index: -1, Squared: (atMost + Slack) * (atMost + Slack));
        int homeRow = grid.RowOf(from.Y);
        var (up, down) = (homeRow, homeRow - 1);
        while (true)
        {
            // How far the next row up and the next row down lie at least; past the edge or the circle, no further.
            float above = up >= grid.Rows ? float.PositiveInfinity : up == homeRow ? 0 : MathF.Abs(grid.BottomOf(up) - from.Y) - Slack;
            float below = down < 0 ? float.PositiveInfinity : MathF.Abs(grid.BottomOf(down + 1) - from.Y) - Slack;
            bool goesUp = above <= below;
            float gap = goesUp ? above : below;
            if (float.IsPositiveInfinity(gap) || (gap > Slack && gap * gap > found.Squared))
                return found.Index;
            int row = goesUp ? up++ : down--;
            float reach = MathF.Sqrt(MathF.Max(found.Squared - gap * gap, 0)) + Slack;
            var (start, end) = grid.Stretch(row, from.X - reach, from.X + reach);
            Scan(start, end, from, atLeast, ref found);
        }
    }

    /// <summary>Four at a time, passes over those farther than the best so far; looks closer only at the rest, in order.</summary>
    private void Scan(int start, int end, Vector2 from, float atLeast, ref (int Index, float Squared) found)
    {
        ref float xs = ref MemoryMarshal.GetReference(grid.Xs);
        ref float ys = ref MemoryMarshal.GetReference(grid.Ys);
        var (x, y) = (Vector128.Create(from.X), Vector128.Create(from.Y));
        var lane = Vector128.Create(0, 1, 2, 3);
        for (int k = start; k < end; k += Lanes)
        {
            // The last four may run past the stretch, into the next cell or the grid's overrun: those lanes are masked off.
            var dx = x - Vector128.LoadUnsafe(ref xs, (nuint)k);
            var dy = y - Vector128.LoadUnsafe(ref ys, (nuint)k);
            var near = Vector128.LessThanOrEqual(dx * dx + dy * dy, Vector128.Create(found.Squared)).AsInt32() & Vector128.LessThan(lane, Vector128.Create(end - k));
            for (uint lanes = near.ExtractMostSignificantBits(); lanes != 0; lanes &= lanes - 1)
                Consider(k + BitOperations.TrailingZeroCount(lanes), from, atLeast, ref found);
        }
    }

    private void Consider(int at, Vector2 from, float atLeast, ref (int Index, float Squared) found)
    {
        int index = grid.Ids[at];
        float squared = Vector2.DistanceSquared(from, new Vector2(grid.Xs[at], grid.Ys[at]));
        bool better = squared < found.Squared || (squared == found.Squared && index < found.Index);
        if (better && squared >= atLeast * atLeast && counts(bodies[index]))
            found = (index, squared);
    }
}
