namespace Harvengard.Engine.Texts;

/// <summary>
/// The room on the screen that a frame's labels have taken so far, so that each later one can find a spot that hides none.
/// Kept in a coarse grid, so that a crowded map costs little.
/// </summary>
public sealed class LabelRoom
{
    private const float Cell = 96;

    private readonly Dictionary<(int, int), List<SKRect>> cells = [];

    /// <summary>Forgets all that was taken; the grid's lists are kept for the next frame.</summary>
    public void Clear()
    {
        foreach (var list in cells.Values)
            list.Clear();
    }

    public void Take(SKRect bounds)
    {
        foreach (var key in CellsOf(bounds))
        {
            if (!cells.TryGetValue(key, out var list))
                cells[key] = list = [];
            list.Add(bounds);
        }
    }

    public bool IsFree(SKRect bounds)
    {
        foreach (var key in CellsOf(bounds))
        {
            if (cells.TryGetValue(key, out var list) && list.Exists(taken => taken.IntersectsWith(bounds)))
                return false;
        }
        return true;
    }

    /// <summary>
    /// The first of the shifts, nearest first, that puts a label of these bounds about a point where it hides nothing, and
    /// takes that room; or null where there is none.
    /// </summary>
    public SKPoint? Place(SKRect bounds, SKPoint at, ReadOnlySpan<SKPoint> shifts)
    {
        foreach (var shift in shifts)
        {
            var spot = at + shift;
            var placed = bounds;
            placed.Offset(spot);
            if (IsFree(placed))
            {
                Take(placed);
                return spot;
            }
        }
        return null;
    }

    /// <summary>Shifts of up to so many steps of a size each way, nearest first; upward ones first among equals.</summary>
    public static SKPoint[] Shifts(SKSize step, int across, int up, int down) =>
    [
        .. from x in Enumerable.Range(-across, 2 * across + 1)
           from y in Enumerable.Range(-up, up + down + 1)
           let shift = new SKPoint(x * step.Width, y * step.Height)
           orderby shift.Length, shift.Y
           select shift,
    ];

    private static IEnumerable<(int, int)> CellsOf(SKRect bounds)
    {
        for (int x = (int)MathF.Floor(bounds.Left / Cell); x <= (int)MathF.Floor(bounds.Right / Cell); x++)
        {
            for (int y = (int)MathF.Floor(bounds.Top / Cell); y <= (int)MathF.Floor(bounds.Bottom / Cell); y++)
                yield return (x, y);
        }
    }
}
