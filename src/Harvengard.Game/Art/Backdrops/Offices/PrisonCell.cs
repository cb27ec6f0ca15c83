/*
 * Paints a barred cell in two layers, leaving room for its prisoners to be drawn between them.
 * Paint puts down the inside, from the walls to the straw; Feet turns a position in paces into a
 * point on that floor; the Bars sprite goes on top. They share one opening, whose foot is the
 * room's wall foot, so the cell lines up with a Room painted in the same coordinates.
 */
using static Harvengard.Game.Art.Furnishings;
using static Harvengard.Game.Art.Motifs;
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>The cell that opens off the court of justice, level with its floor.</summary>
internal static class PrisonCell
{
    /// <summary>
    /// Counts the gaps, so PaintBars draws ten bars, about 30.5 apart across an opening 336 wide.
    /// </summary>
    private const int BarCount = 11;

    private static readonly SKRect Opening = new(-580, -136, -244, Room.WallFoot);
    private static readonly SKRect BackWall = new(-546, -136, -280, 62);
    private static readonly SKColor Masonry = Colors.Rgb(0x5C5E5A);

    /// <summary>Drawn over the prisoners.</summary>
    public static Sprite Bars { get; } = new(Opening.Inset(-24), Easel.Painter(PaintBars, seed: 1));

    /// <summary>Where someone stands who is this many paces right of the cell's middle, and this many behind it.</summary>
    public static SKPoint Feet(Vector2 paces) => new(Opening.MidX + paces.X * 30, 112 - paces.Y * 10);

    public static void Paint(Easel easel)
    {
        using var _ = easel.Inside(easel.Box(Opening));
        easel.Bricks(easel.Box(Opening), Masonry.Shaded(0.45f), 24);
        easel.Bricks(easel.Box(BackWall), Masonry, 18);
        var floor = Opening with { Top = BackWall.Bottom };
        easel.Outlined(
            easel.Polygon(BackWall.Left, floor.Top, BackWall.Right, floor.Top, floor.Right, floor.Bottom, floor.Left, floor.Bottom),
            Wash.Down(floor.Top, floor.Bottom, Straw.Shaded(0.6f), Straw.Shaded(0.25f)));
        // The inset of 36 gives a box from -544 to -280, which fits within the floor's narrow back
        // edge.
        easel.Scatter(floor.Inset(36, 6), 260, (x, y) =>
            easel.Line(x, y, x + easel.Between(-14, 14), y + easel.Between(-3, 3), Sand.Faded(0.5f)));
        easel.Outlined(easel.Box(Opening.MidX - 36, Opening.Top + 30, 72, 40), Mist, 4);
        easel.Glow(Opening.MidX, floor.MidY, 150, 44, Mist.Faded(0.22f));
        easel.Place(Chain.Repeated(2, 130), Opening.MidX, Opening.Top + 80, 1.5f);
    }

    private static void PaintBars(Easel easel)
    {
        var wood = Timber.Shaded(0.4f);
        for (int bar = 1; bar < BarCount; bar++)
            easel.Outlined(easel.Box(Opening.Left + Opening.Width * bar / BarCount - 2.5f, Opening.Top, 5, Opening.Height), wood);
        easel.Outlined(easel.Box(Opening.Left, Opening.Top + 84, Opening.Width, 9), wood);
        // The ink goes down first and 3 wider than the wood, so a line of 1.5 shows along both
        // edges.
        easel.Stroke(easel.Box(Opening.Inset(-3)), Ink, 19);
        easel.Stroke(easel.Box(Opening.Inset(-3)), wood, 16);
        easel.Outlined(easel.Box(Opening.Left - 14, Opening.Bottom - 4, Opening.Width + 28, 20), Stone.Shaded(0.3f), 1.4f);
    }
}
