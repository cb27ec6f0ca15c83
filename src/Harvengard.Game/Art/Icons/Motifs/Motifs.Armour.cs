/*
 * Builds drawings of headgear, armour and shields, with line patterns to fill them. The members
 * return motifs that run their strokes only when painted, and later strokes cover earlier ones, so
 * the statements go from back to front. Cuirass and the two shields take a pattern motif and paint
 * it inside their own shape; most patterns come from Tiled, which spreads one small tile over an
 * area larger than the armour. Outlines that open with = list only points from x = 0 to the right.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

// What is worn on the head and the body, and shields.
internal static partial class Motifs
{
    public static Motif LeatherCap => new(ink =>
    {
        // The flaps and the knob come before the dome, which hides their inner ends: the knob is
        // centred at y -23, just above the dome's top at -22.
        ink.BothSides(() => ink.Shape("12,2! 23,2! 25,17 19,26 13,18", Bronze.Shaded()));
        ink.Ball(0, -23, 3.6f, Vermilion);
        ink.Shape("=0,-22 15,-16 22,4! 0,4!", Bronze, () => ink.Comb("0,-22 -10,-12 -12,4", "0,-22 10,-12 12,4", 3, 1.3f, Leather));
        ink.Shape("=0,-3 12,-3 24,-1 25,7 12,7 0,6", Ivory, () => ink.Comb("-21,0 -22,6", "21,0 22,6", 12, 1, Hemp));
    });

    public static Motif StrawHat => new(ink =>
        ink.Shape("=0,-16! 27,7! 0,13", Straw, () => ink.Comb("0,-16 -24,10", "0,-16 24,10", 9, 0.9f, Wood)));

    public static Motif Helmet(SKColor metal, SKColor trim, SKColor plume) => new(ink =>
    {
        // The plume goes first so that the metal bowl covers its root.
        ink.Ribbon("0,-21 5,-26.5 15,-26 25,-15", 7.5f, plume);
        ink.BothSides(() => ink.Shape("10,4! 19,2! 27,24! 18,28 9,25!", metal, () => ink.Comb("8,10 26,10", "8,22 30,22", 3, 1.2f, Ink)));
        ink.Shape("=0,-20 15,-14 20,4! 0,4!", metal, () =>
        {
            ink.Glow(8, -10, 8, 9, White);
            ink.Comb("0,-20 -8,-11 -10,3", "0,-20 8,-11 10,3", 2, 1, Ink);
        });
        ink.Shape("=0,-12! 5,-4! 12,-1 22,0! 22,6! 9,6 0,10!", trim, shade: 0.4f);
        ink.Shape(Contour.Box(-2.5f, -25, 5, 6), trim, shade: 0);
        ink.Ball(0, 1, 2.6f, plume);
    });

    /// <summary>
    /// Only the right horn is drawn; Paired adds the left one, as it does for Wings.
    /// </summary>
    public static Motif Horns(SKColor color) => new Motif(ink => ink.Ribbon("13,-6 25,-13 24,-30", 9, color, 0.2f)).Paired();

    public static Motif Wings(SKColor color) => new Motif(ink =>
    {
        ink.Ribbon("10,6 22,5 31,-2", 7, color);
        ink.Ribbon("10,3 23,-3 31,-14", 8, color);
        ink.Ribbon("10,0 21,-10 26,-26", 9, color);
    }).Paired();

    public static Motif Mask(SKColor color) => new(ink => ink.BeastMask(0, 0, color));

    /// <summary>The small crown pinned over a topknot.</summary>
    public static Motif Coronet(SKColor body, SKColor trim, SKColor stone) => new(ink =>
    {
        ink.BothSides(() => ink.Ribbon("13,14 19,21 15,30", 4, Vermilion));
        // The pin runs right across and is painted before the body, so only its two ends show.
        ink.Rod("-28,5 27,1", 2.6f, trim);
        ink.Ball(27, 1, 3, stone);
        ink.Shape("=0,-25 9,-23 18,-15 15,12! 0,12!", body, () => ink.Comb("-12,-21 -12,-8 -9,12", "12,-21 12,-8 9,12", 5, 1.8f, trim));
        ink.Shape("=0,-3! 7,6 18,7! 18,16! 0,18", trim, shade: 0.5f);
        ink.Ball(0, 9, 4, stone);
    });

    /// <summary>A sovereign's crown, with its board and strings of beads.</summary>
    public static Motif Crown => new(ink =>
    {
        ink.Rod("-25,15 25,15", 2.4f, Jade);
        ink.Shape("=0,-12! 12,-12! 16,24! 0,27", Crimson, () => ink.Line("-17,21 0,24 17,21", 6, Gold));
        ink.Shape("=#0,-26 20,-26 29,-15 0,-15", Indigo.Lighter(0.15f), shade: 0);
        ink.Shape(Contour.Box(-29, -16, 58, 4), Gold, shade: 0);
        // Each pass paints one colour across seven strings, 8.6 apart, so x runs from -25.8 to
        // 25.8. The rows fall at y -8, -3.2, 1.6 and 6.4.
        foreach (var (row, bead) in new[] { White, Jade, Gold, White }.Index())
            Disc(2, bead).Repeated(7, 8.6f).At(0, -8 + row * 4.8f).Paint(ink);
        ink.Gem(0, 17, 2.8f, Vermilion);
    });

    /// <summary>Body armour with a pattern on its plates.</summary>
    public static Motif Cuirass(SKColor plates, SKColor shoulders, SKColor belt, Motif pattern) => new(ink =>
    {
        ink.Shape("=0,-19 9,-26! 18,-22! 15,6! 22,26! 0,29", plates, () => pattern.Paint(ink));
        // The shoulder pieces overlap the plates, so they must follow them.
        ink.BothSides(() => ink.Shape("12,-25! 25,-20 30,-6! 17,-3! 16,-15", shoulders, () => ink.Line("16,-9 30,-12", 1)));
        ink.Shape(Contour.Box(-16, 5, 32, 6, 1), belt, shade: 0.4f);
        ink.Ball(0, 8, 4, Gold);
    });

    public static Motif Scales(SKColor line) => Tiled(new Motif(ink => ink.Line("-3.5,0 0,4 3.5,0", 0.9f, line)), 7, 5.5f);

    public static Motif Studs(SKColor color) => Tiled(new Motif(ink => ink.Dot(0, 0, 1.1f, color)), 9, 8);

    public static Motif Chevrons(SKColor line) => Tiled(new Motif(ink => ink.Line("#-4,4 0,-1 4,4", 1.2f, line)), 8, 6);

    /// <summary>
    /// Tile and spacing belong together. The tile at (6, 10) has its peak at (6, 3), which is the
    /// lower right corner of the tile at the origin, so the open shapes close into hexagons.
    /// Another width or height would break the joins.
    /// </summary>
    public static Motif Shell(SKColor line) => Tiled(new Motif(ink => ink.Line("#-6,3 -6,-3 0,-7 6,-3 6,3", 1.3f, line)), 12, 10);

    public static Motif Planks => new(ink => ink.Comb("-16,-34 -16,34", "16,-34 16,34", 4, 1.4f, Leather));

    public static Motif Wicker => new(ink =>
    {
        // Radii are 8, 13, 18 and 23, the last just beyond the 22.5 face of RoundShield.
        for (int radius = 8; radius < 26; radius += 5)
            ink.Line(Contour.Oval(0, 0, radius, radius).Edge, 1, Wood);
        // The inner lambda ignores its argument and uses the outer ink. That works because the
        // same brush is passed to Paint and carries the turn that Ringed sets.
        new Motif(_ => ink.Line("0,-7 0,-26", 0.8f, Wood)).Ringed(14).Paint(ink);
    });

    public static Motif RoundShield(SKColor face, SKColor rim, Motif pattern) => new(ink =>
    {
        ink.Ball(0, 0, 27, rim);
        ink.Shape(Contour.Oval(0, 0, 22.5f, 22.5f), face, () => pattern.Paint(ink));
        // The studs sit at 24.8, midway across the rim between 22.5 and 27, one every 30 degrees.
        new Motif(_ => ink.Dot(0, -24.8f, 1, Ink)).Ringed(12).Paint(ink);
    });

    public static Motif TowerShield(SKColor face, SKColor rim, Motif pattern) => new(ink =>
    {
        const string Outline = "=0,-30! 9,-25 22,-24! 21,2 18,18 0,30!";
        ink.Shape(Outline, rim);
        // One outline serves rim and face. The scale lasts until the lambda ends, so it shrinks
        // the pattern as well; the half height of 30 becomes 24.6, which leaves a rim of 5.4 at
        // the top.
        using var inner = ink.At(0, 0, 0, 0.82f);
        ink.Shape(Outline, face, () => pattern.Paint(ink));
    });

    /// <summary>
    /// Lays pairs of rows, the second shifted by half a tile. Scales, at 7 by 5.5, gets (int)(64 /
    /// 7) = 9 tiles across and (int)(36 / 5.5) + 1 = 7 pairs, 11 apart, from y -33 to 33. Both
    /// sizes must be above zero, and a width over 64 would give no tiles.
    /// </summary>
    private static Motif Tiled(Motif tile, float width, float height) =>
        (tile + tile.At(width / 2, height)).Repeated((int)(64 / width), width).Repeated((int)(36 / height) + 1, 0, height * 2);
}
