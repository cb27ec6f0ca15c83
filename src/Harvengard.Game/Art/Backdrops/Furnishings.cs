/*
 * Builds the camp and office gear as motifs drawn about their own origin, which the scene painters
 * then move and scale. Motifs are layered with +, where the right-hand one lies on top, and a
 * getter builds its motif anew at each use. Outlines that begin with = list points on the right
 * half only. Interiors sets these things on the floor by how far they reach below y = 0, so a
 * change to a motif's lowest point must be matched by the foot given there.
 */
using static Harvengard.Game.Art.Motifs;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>Motifs that only backdrops use: the gear of camps and offices.</summary>
internal static class Furnishings
{
    /// <summary>
    /// The discs shrink from 21 to 2.6, and each leaves a ring of the one beneath it showing. The
    /// brackets let At raise the whole face by 6 without moving the legs.
    /// </summary>
    public static Motif Target => new Motif(ink => ink.BothSides(() => ink.Rod("-4,-14 16,28", 3, Wood)))
        + (Disc(21, Straw) + Disc(16, White) + Disc(10.5f, Vermilion) + Disc(6, White) + Disc(2.6f, Vermilion)).At(0, -6);

    public static Motif Tent => new(ink =>
    {
        ink.Shape("=#0,0 26,0 29,22 0,22", Ivory);
        ink.Shape("=0,3! 4,14 10,22! 0,22!", Leather, shade: 0);
        ink.Shape("=0,-22! 12,-9 30,0! 30,4! 0,5", White, () =>
        {
            ink.Comb("0,-22 -9,-8 -20,4", "0,-22 9,-8 20,4", 5, 0.7f, Hemp);
            ink.Line("-31,2 0,3 31,2", 4, Vermilion);
        });
    });

    public static Motif Stake => new(ink => ink.Shape("=#0,-12 3,-6 3,10 0,10", Bronze, shade: 0.4f));

    public static Motif Furnace => new(ink =>
    {
        ink.Shape("=0,-28 19,-20 26,2 26,28! 0,28!", Ochre, () => ink.Comb("-30,-20 30,-20", "-30,22 30,22", 8, 0.6f, Leather));
        ink.Shape("=0,-3 10,2 13,13! 13,28! 0,28!", Maroon, () => Fire.At(0, 16, 0.55f).Paint(ink), 0);
        ink.Glow(0, 18, 32, 26, Flame.Faded(0.4f));
    });

    /// <summary>A low lacquer table whose top is at y = 0.</summary>
    public static Motif Desk => new(ink =>
    {
        ink.BothSides(() => ink.Shape("22,2! 26,2! 25,10 28,17! 21,17! 23,10", Maroon));
        ink.Shape("=0,0! 28,0 32,-2! 30,3! 20,4 18,6! 0,5", Crimson, () => ink.Line("-29,2 29,2", 0.4f, Gold), 0.3f);
    });

    /// <summary>A stand for long weapons, with these in it.</summary>
    public static Motif Rack(params Motif[] weapons) => new(ink =>
    {
        var pole = new Motif(_ => ink.Rod("0,-20 0,32", 1.6f, Ochre));
        // Weapons stand 14 apart about the middle: five of them lie at -28 to 28 and give a half
        // width of 39. Dividing by 2f keeps an even number centred too, so two stand at -7 and 7.
        float halfWidth = weapons.Length * 7 + 4;
        foreach (var (index, weapon) in weapons.Index())
            (pole + weapon.At(0, -28, 0.45f)).At((index - (weapons.Length - 1) / 2f) * 14, 0).Paint(ink);
        ink.BothSides(() => ink.Shape(Contour.Box(halfWidth - 2, -4, 3, 42, 1), Crimson));
        ink.Shape(Contour.Box(-halfWidth - 4, 2, halfWidth * 2 + 8, 2.6f, 1), Crimson);
        ink.Shape(Contour.Box(-halfWidth - 4, 30, halfWidth * 2 + 8, 4.5f, 1), Crimson);
    });

    /// <summary>A suit of armour on its stand.</summary>
    public static Motif Panoply(string armour, string helmet) => new Motif(ink =>
    {
        ink.Rod("0,-40 0,48", 4, Wood);
        ink.Shape("=#0,44 16,44 20,51 0,51", Maroon);
    }) + Icons.WeaponMotif(armour).At(0, 4) + Icons.WeaponMotif(helmet).At(0, -35, 0.62f);

    /// <summary>Three shelves, each with a row of something.</summary>
    public static Motif Shelves(Motif top, Motif middle, Motif bottom) => new(ink =>
    {
        ink.Shape(Contour.Box(-32, -38, 64, 76, 1), Wood, shade: 0.3f);
        foreach (var (index, thing) in new[] { top, middle, bottom }.Index())
        {
            // The rows lie at -24, 0 and 24, and recesses 21 high leave boards of 3 between them.
            // At 0.31 a thing 60 wide shrinks to 18.6, which just fits the step of 19.
            float y = (index - 1) * 24;
            ink.Shape(Contour.Box(-29, y - 10.5f, 58, 21), Leather.Darker(0.45f), shade: 0);
            thing.Scaled(0.31f).Repeated(3, 19).At(0, y + 1.6f).Paint(ink);
        }
    });

    /// <summary>Scrolls seen end on.</summary>
    public static Motif ScrollPile => new(ink =>
    {
        // An end is 19 across, the same as the step, so neighbours touch and the rows of three,
        // two and one form a pyramid.
        var end = Disc(9.5f, Silk) + Spiral(Ochre).Scaled(0.5f);
        (end.Repeated(3, 19).At(0, 19) + end.Repeated(2, 19).At(0, 2) + end.At(0, -15)).Paint(ink);
    });

    public static Motif Vase(SKColor glaze) => new Motif(ink =>
    {
        ink.Rod("0,-4 -3,-18 -13,-30 -15,-42", 1, Wood);
        ink.Rod("-2,-14 8,-24 12,-37", 0.8f, Wood);
        foreach (var bud in Polyline.Through(-15, -42, -11, -29, -5, -22, 8, -25, 12, -36, -17, -35))
            Disc(1.5f, Pink).At(0, -1.8f).Ringed(5).At(bud.X, bud.Y).Paint(ink);
        // The body is painted last so that it hides the lower end of the stem, which starts at -4,
        // below the rim at -8.
        ink.Shape("=0,-8! 5,-8! 3,-3 10,4 9,16 6,28! 0,28!", glaze, () => ink.CloudScroll(-1, 9, White, 0.6f));
    });

    public static Motif Brazier => new Motif(ink => ink.Glow(0, -14, 46, 46, Flame.Faded(0.4f))) + Fire.At(0, -16, 0.5f) + new Motif(ink =>
    {
        ink.BothSides(() => ink.Rod("5,0 7,16 13,30", 2, Iron));
        ink.Shape("=0,-7! 16,-7! 10,2 0,4", Iron);
    });

    /// <summary>
    /// Three rods that pass right through the middle make six spokes.
    /// </summary>
    public static Motif Cog => new Motif(ink => ink.Shape(Contour.Box(-3.5f, -30, 7, 9, 1), Bronze)).Ringed(12) + Hoop(20, 5, Bronze)
        + new Motif(ink => ink.Rod("0,-18 0,18", 3, Wood)).Ringed(3) + Disc(5, Iron);

    /// <summary>
    /// Nine links 5.4 apart span 43.2, so the last is centred at 21.6 and the ring, whose top is at
    /// 23, hangs from it.
    /// </summary>
    public static Motif Chain => Hoop(2.4f, 1.1f, Pewter).Repeated(9, 0, 5.4f) + Hoop(6, 2, Pewter).At(0, 29);
}
