/*
 * Paints farms, hamlets, camps and windmills around the origin, for MapMotifs to turn into sprites
 * with a different seed for each variant. Random choices come from the easel, and overlapping
 * parts are drawn from back to front.
 */
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>Where people live between the cities.</summary>
internal static class Settlements
{
    private static readonly SKColor[] Crops = [Colors.Rgb(0xA9BE72), Colors.Rgb(0xD9C26C), Colors.Rgb(0x8DB578)];
    private static readonly SKColor Furrow = Colors.Rgb(0x62723F);

    public static void Farm(Easel easel)
    {
        for (int plot = 0; plot < 9; plot++)
        {
            var (row, column) = Math.DivRem(plot, 3);
            // Only the four corner plots may be left out, so the middle row and column stay as a
            // cross of five.
            if (row != 1 && column != 1 && easel.Chance(0.45f))
                continue;
            // Each row starts 5 further left, in keeping with the slanted plots. Plot 5 is row 1,
            // column 2, and lands at (11, -5).
            using var _ = easel.At(-30 + column * 23 - row * 5, -16 + row * 11);
            easel.Outlined(easel.Polygon(0, 0, 21, 0, 17, 9.5f, -4, 9.5f), easel.Random.Pick(Crops).Faded(0.8f), 0.7f,
                Furrow.Faded(0.6f));
            // Each furrow starts one unit further left than the last, which keeps it parallel to
            // the plot's slanted sides.
            for (int furrow = 1; furrow < 4; furrow++)
                easel.Line(1 - furrow, furrow * 2.4f, 20 - furrow, furrow * 2.4f, Furrow.Faded(0.3f), 0.6f);
        }
        easel.House(32, -9, 7.5f, Straw);
    }

    public static void Hamlet(Easel easel)
    {
        easel.Glow(0, 0, 36, 13, Loess.Faded(0.7f));
        easel.LeafyTree(easel.Between(-16, 16), -5, 24, easel.Chance(0.4f) ? Blossom : Leaf);
        // Listed by rising y so that nearer houses cover farther ones; only x is shaken, which
        // keeps that order.
        foreach (var (x, y) in new[] { (-4, -4), (18, 1), (-20, 4), (2, 9) })
            easel.House(x + easel.Between(-3, 3), y, easel.Between(6.5f, 8), easel.Chance(0.3f) ? Slate : Straw);
    }

    /// <summary>Herdsmen's felt tents.</summary>
    public static void Camp(Easel easel)
    {
        foreach (var (x, y) in new[] { (2, -5), (-18, 4), (17, 8) })
        {
            using var _ = easel.At(x + easel.Between(-4, 4), y, easel.Between(0.85f, 1.1f));
            easel.Dab(2, 0, 12, 3, Ink.Faded(0.15f));
            easel.Outlined(easel.Svg("M-9 0V-7Q-5 -12 0 -14Q5 -12 9 -7V0Q0 3 -9 0Z"), Wash.Across(-9, 9, Chalk, Stone), 0.7f);
            easel.Stroke(easel.Svg("M-9 -7Q0 -4 9 -7"), Vermilion, 1.1f);
            easel.Fill(new SKRect(-2, -4, 2, 1.4f), DarkTimber);
        }
    }

    public static void Windmill(Easel easel)
    {
        easel.Dab(4, 0, 16, 4, Ink.Faded(0.16f));
        easel.Outlined(easel.Svg("M-9 0L-6 -28H6L9 0Q0 3 -9 0Z"), Wash.Across(-9, 9, Chalk, Brick), 0.8f);
        easel.Outlined(easel.Svg("M-7.5 -28Q0 -42 7.5 -28Z"), Timber, 0.8f);
        easel.ArchedGate(0, 1.4f, 2.4f, 8);
        // Four sails look the same after a quarter turn, so 10 to 80 degrees allows any pose but a
        // nearly upright cross. They reach about 24 from the hub at -30, so up to -54, within the
        // sprite's top of -56.
        float turn = easel.Between(10, 80);
        for (int sail = 0; sail < 4; sail++)
        {
            using var _ = easel.At(0, -30, degrees: turn + sail * 90);
            easel.Outlined(easel.Box(6, 0, 17, 6), Plaster, 0.6f, Sepia);
            easel.Stroke(easel.Svg("M0 0H23M11 0v6M17 0v6"), Sepia, 0.9f);
        }
    }
}
