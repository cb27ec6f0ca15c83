/*
 * Checks that OutlineCutter gives, for a small area, a path that matches the full outlines there.
 * The whole shape is built from the same outlines as a reference. Both paths are then compared by
 * sampling points for the fill and by looking up corners for the stroke.
 */
using Harvengard.Engine.Graphics;
using Harvengard.Game.Art;
using SkiaSharp;

namespace Harvengard.Game.Tests.Art;

public sealed class OutlineCutterTests
{
    /// <summary>A ragged coast, an island wound against it, a lake on the island, and an ocean of four long sides round them all.</summary>
    private static readonly SKPoint[][] Outlines =
    [
        Ragged(0, 0, 150, clockwise: true),
        Ragged(60, 10, 50, clockwise: false),
        Ragged(70, 15, 12, clockwise: true),
        [new(-900, -900), new(900, -900), new(900, 900), new(-900, 900)],
    ];

    /// <summary>
    /// The areas lie inside the land, across the coast, across the island's shore, in open ocean,
    /// and around the entire coast.
    /// </summary>
    [Theory]
    [InlineData(-20, -20, 40, 40)]
    [InlineData(130, -30, 60, 60)]
    [InlineData(40, -10, 50, 50)]
    [InlineData(400, 400, 30, 30)]
    [InlineData(-200, -200, 400, 400)]
    public void ThePieceNearAnAreaIsTheWholeShapeThereSideForSide(float left, float top, float width, float height)
    {
        const float Reach = 4;
        var area = SKRect.Create(left, top, width, height);
        using var whole = new SKPathBuilder();
        foreach (var outline in Outlines)
            whole.AddPoly(outline, close: true);
        using var wholePath = whole.Detach();
        using var near = new OutlineCutter(Outlines).Near(area, Reach);

        // The negative inset widens the area by the reach on each side, and the match must hold in
        // that margin too.
        var reached = area.Inset(-Reach);
        for (float x = reached.Left; x <= reached.Right; x += 0.7f)
        {
            for (float y = reached.Top; y <= reached.Bottom; y += 0.7f)
                Assert.Equal(wholePath.Contains(x, y), near.Contains(x, y));
        }
        // A side that reaches the area keeps both its ends, so that its stroke there is the very same.
        var nearPoints = near.Points.ToHashSet();
        // The modulo joins the last corner to the first, so the closing side is checked as well.
        var sides = Outlines.SelectMany(outline => outline.Select((from, i) => (From: from, To: outline[(i + 1) % outline.Length])));
        foreach (var (from, to) in sides.Where(side => Bounds(side.From, side.To).IntersectsWith(reached)))
        {
            Assert.Contains(from, nearPoints);
            Assert.Contains(to, nearPoints);
        }
    }

    /// <summary>
    /// Sorts the two ends, since a side may run in either direction and a rectangle with swapped
    /// edges would not intersect properly.
    /// </summary>
    private static SKRect Bounds(SKPoint a, SKPoint b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));

    private static SKPoint[] Ragged(float x, float y, float radius, bool clockwise)
    {
        const int Corners = 240;
        var points = Enumerable.Range(0, Corners).Select(i =>
        {
            float angle = (clockwise ? 1 : -1) * i * MathF.Tau / Corners;
            // The two sines swing the radius by at most 0.3 of itself, so a radius of 150 stays
            // between 105 and 195. They depend only on the corner's index, so the outline is the
            // same in each run.
            float reach = radius * (1 + 0.2f * MathF.Sin(i * 1.7f) + 0.1f * MathF.Sin(i * 0.31f));
            return new SKPoint(x + reach * MathF.Cos(angle), y + reach * MathF.Sin(angle));
        });
        return [.. points];
    }
}
