namespace Harvengard.Game.Art;

/// <summary>
/// Closed outlines of which an area takes only the near part: stroking and clipping a map's whole coast for each tile cost a
/// first view half a second of its painting.
/// </summary>
public sealed class OutlineCutter
{
    /// <summary>Each outline with its bounds and its longest side: a side that comes near an area has both ends within that of it.</summary>
    private readonly (SKPoint[] Points, SKRect Bounds, float LongestSide)[] outlines;

    public OutlineCutter(IEnumerable<SKPoint[]> closedOutlines) =>
        outlines = [.. closedOutlines.Where(points => points.Length > 0).Select(points => (points, points.Bounds(), LongestSide(points)))];

    /// <summary>
    /// The outlines as one path that is the same shape as all of them within reach of an area, side for side: every side that
    /// comes within reach is kept point for point, and what lies further off is cut along a rectangle beyond the outline's
    /// longest side, which keeps the winding of every point inside that rectangle.
    /// </summary>
    public SKPath Near(SKRect area, float reach) => Sheet.ToPath(PiecesNear(area, reach), closed: true);

    private IEnumerable<SKPoint[]> PiecesNear(SKRect area, float reach)
    {
        foreach (var (points, bounds, longestSide) in outlines)
        {
            var kept = area.Inset(-(reach + longestSide + 1));
            if (!bounds.IntersectsWith(kept))
                continue;
            var piece = kept.Contains(bounds) ? points : Cut(points, kept);
            if (piece.Length > 0)
                yield return piece;
        }
    }

    /// <summary>A closed outline cut to a rectangle, one side of it at a time; the points inside stay as they were.</summary>
    private static SKPoint[] Cut(SKPoint[] points, SKRect box)
    {
        var piece = points;
        piece = CutBy(piece, point => point.X >= box.Left, (from, to) => AtX(from, to, box.Left));
        piece = CutBy(piece, point => point.X <= box.Right, (from, to) => AtX(from, to, box.Right));
        piece = CutBy(piece, point => point.Y >= box.Top, (from, to) => AtY(from, to, box.Top));
        return CutBy(piece, point => point.Y <= box.Bottom, (from, to) => AtY(from, to, box.Bottom));
    }

    private static SKPoint[] CutBy(SKPoint[] points, Func<SKPoint, bool> isInside, Func<SKPoint, SKPoint, SKPoint> crossing)
    {
        var kept = new List<SKPoint>(points.Length);
        for (int i = 0; i < points.Length; i++)
        {
            var (from, to) = (points[(i + points.Length - 1) % points.Length], points[i]);
            if (isInside(to) != isInside(from))
                kept.Add(crossing(from, to));
            if (isInside(to))
                kept.Add(to);
        }
        return [.. kept];
    }

    private static SKPoint AtX(SKPoint from, SKPoint to, float x) => new(x, from.Y + (to.Y - from.Y) * ((x - from.X) / (to.X - from.X)));

    private static SKPoint AtY(SKPoint from, SKPoint to, float y) => new(from.X + (to.X - from.X) * ((y - from.Y) / (to.Y - from.Y)), y);

    private static float LongestSide(SKPoint[] points)
    {
        float longest = 0;
        for (int i = 0; i < points.Length; i++)
            longest = MathF.Max(longest, SKPoint.Distance(points[i], points[(i + 1) % points.Length]));
        return longest;
    }
}
