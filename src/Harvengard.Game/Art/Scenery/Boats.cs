/*
 * Paints the ship from back to front in local coordinates: shadow and ripples, then two calls to
 * Sail, then pennant, cabin and hull. Junk sets position, scale and mirroring once, and Sail nests
 * a further shift to its own mast inside that.
 */
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>A two-masted junk, heading right, with its origin on the waterline.</summary>
public static class Boats
{
    public static void Junk(this Easel easel, float x, float y, float scale, bool mirror = false)
    {
        using var _ = easel.At(x, y, scale, mirror);
        easel.Glow(0, 7, 42, 7, Wave.Faded(0.4f));
        for (int ripple = 0; ripple < 3; ripple++)
            easel.Stroke(easel.Svg($"M{-70 + ripple * 14} {4 + ripple * 3}q20 -3 40 0t{40 - ripple * 8} 0"), Chalk.Faded(0.7f));
        Sail(easel, mast: 20, height: 36, width: 15);
        Sail(easel, mast: -1, height: 56, width: 27);

        // The pennant starts at the taller mast's tip: Sail draws a mast to height + 7, so 56
        // gives the 63 used here, and the two must change together.
        var pennant = easel.Svg("M-1 -63l-13 1l13 4z");
        var cabin = easel.Svg("M-28 -5v-7q8 -5 17 0v8z");
        var hull = easel.Svg("M-36 -12Q-20 -2 0 -3Q24 -3 38 -11Q32 3 20 5H-22Q-32 2 -36 -12");
        easel.Fill(pennant, Vermilion);
        easel.Outlined(cabin, Straw, 0.8f, Sepia);
        easel.Outlined(hull, Wash.Down(-10, 5, Timber, DarkTimber), 0.9f);
        easel.Stroke(easel.Svg("M-31 -5Q0 4 33 -5"), Gold, 0.8f);
    }

    private static void Sail(Easel easel, float mast, float height, float width)
    {
        using var _ = easel.At(mast, 0);
        easel.Line(0, -4, 0, -height - 7, Sepia, 1.5f);
        var cloth = easel.Svg($"M4 {-height}L{-width * 0.7f} {-height - 3}Q{-width * 1.1f} {-height / 2} {-width * 0.85f} -15"
            + $"L5 -12Q8 {-height / 2} 4 {-height}");
        easel.Outlined(cloth, Wash.Across(-width, 6, Loess, Plaster), 0.8f, Sepia);
        // Battens run upward every 7 and stop short of the cloth's top: a height of 36 gets three,
        // at -18, -25 and -32.
        for (float batten = -18; batten > 2 - height; batten -= 7)
            easel.Line(-width * 0.86f, batten - 3, 5, batten, Sepia.Faded(0.6f), 0.7f);
    }
}
