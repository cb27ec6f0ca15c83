/*
 * Draws small motifs as extension methods on InkBrush, with coordinates written in each motif's
 * own units. Apart from Gem, which draws straight at the given coordinates, the methods first
 * place the origin, turn and size with ink.At and hold that placement until they return, so the
 * numbers below it are relative to the motif's own origin. Later paint covers earlier paint, so
 * the order of calls within a motif is part of its look.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>The small motifs that recur on clothes, arms and furniture.</summary>
public static class Ornaments
{
    /// <summary>A stone in a gold setting.</summary>
    public static void Gem(this InkBrush ink, float x, float y, float radius, SKColor color)
    {
        // The gold ball is 2.2 wider in radius than the stone painted over it, and only that rim
        // stays visible as the setting.
        ink.Ball(x, y, radius + 2.2f, Gold);
        ink.Ball(x, y, radius, color);
        ink.Dot(x + radius * 0.3f, y - radius * 0.35f, radius * 0.25f, White.Faded(0.8f));
    }

    /// <summary>A tuft of silk, 27 long, hanging from the point.</summary>
    public static void Tassel(this InkBrush ink, float x, float y, SKColor color, float degrees = 0, float scale = 1)
    {
        using var placed = ink.At(x, y, degrees, scale);
        ink.Shape("=0,-2 5,1 9,12 9,24! 4,20! 0,27!", color);
        ink.Comb("-2,2 -5,12 -6,21", "2,2 5,12 6,21", 4, 0.8f, color.Shaded().Shaded());
    }

    /// <summary>An auspicious cloud in a single line, about 22 wide.</summary>
    public static void CloudScroll(this InkBrush ink, float x, float y, SKColor color, float scale = 1)
    {
        using var placed = ink.At(x, y, 0, scale);
        ink.Line("0,0 2,-1 2,-4 -2,-5 -5,-1 -2,4 4,4 9,1 13,2", 0.9f, color);
        ink.Line("-5,0 -9,0 -10,3 -7,5 -3,4", 0.9f, color);
    }

    /// <summary>The snarling mask on armour and shields, about 30 wide.</summary>
    public static void BeastMask(this InkBrush ink, float x, float y, SKColor color, float scale = 1)
    {
        using var placed = ink.At(x, y, 0, scale);
        // Nine curls run from -128 to 128 degrees in steps of 32, which leaves the chin free. They
        // come before the face so that it hides their inner halves.
        for (int curl = 0; curl < 9; curl++)
        {
            var centre = PointMaths.Polar(-128 + curl * 32, 10.5f);
            ink.Ball(centre.X * 1.1f, centre.Y, 4, color.Shaded());
        }
        ink.Shape("=0,-10 9,-8 12,0 9,9 0,10", color, shade: 0.4f);
        ink.BothSides(() =>
        {
            ink.Fill("2,-1! 9,-4.5! 7,0", Ink);
            ink.Stroke("1,-3 5,-6.5 11,-7", 1.5f);
            ink.Stroke("0,4 5,3 9,6 7,9", 1.5f);
            ink.Fill("#3,5 6,4.6 4.6,11", White);
        });
        ink.Stroke("-3,1.5 0,2.5 3,1.5", 2);
        ink.Stroke("0,-9 0,-6 0,-2", 1);
        ink.Stroke("-4,7 0,6.4 4,7", 1.6f);
    }

    /// <summary>A double flower, about 28 wide.</summary>
    public static void Blossom(this InkBrush ink, float x, float y, SKColor color, float scale = 1)
    {
        using var placed = ink.At(x, y, 0, scale);
        // The wide ring goes first, reaching 8 + 6.4 = 14.4 from the middle. The paler ring and
        // the yellow heart then cover its centre.
        Petals(count: 7, distance: 8, radius: 6.4f, color);
        Petals(count: 5, distance: 3.6f, radius: 3.7f, color.Lighter(0.5f));
        ink.Ball(0, 0, 2.2f, Yellow);

        void Petals(int count, float distance, float radius, SKColor shade)
        {
            for (int petal = 0; petal < count; petal++)
            {
                var centre = PointMaths.Polar(petal * 360f / count, distance);
                ink.Ball(centre.X, centre.Y, radius, shade);
            }
        }
    }

    /// <summary>The disc of yin and yang.</summary>
    public static void TaiJi(this InkBrush ink, float x, float y, float radius)
    {
        // The figure is drawn at radius 7.5 and scaled to fit, so a radius of 15 doubles it.
        using var placed = ink.At(x, y, 0, radius / 7.5f);
        ink.Ball(0, 0, 7.5f, White);
        // The edge returns from bottom to top through an S, bulging left below and right above.
        // That leaves a white head above and a dark one below, each then dotted in the opposite
        // colour.
        ink.Fill("0,-7.5! 5.4,-5.2 7.5,0 5.4,5.2 0,7.5! -3.6,3.7 0,0 3.6,-3.7", Ink);
        ink.Dot(0, -3.7f, 1.1f, Ink);
        ink.Dot(0, 3.7f, 1.1f, White);
    }
}
