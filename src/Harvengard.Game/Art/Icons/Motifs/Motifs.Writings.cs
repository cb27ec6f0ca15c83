/*
 * Builds motifs of books, documents, people and buildings. Book and Scroll take another Motif as
 * their face and paint it at a fixed place without scaling it, so the caller must pass one that
 * fits. Text joined with + goes on top of what stands before the sign. Repeated spreads its copies
 * evenly about the origin, so a following At gives the middle of the row.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

// Books, and what scholars and ladies carry.
internal static partial class Motifs
{
    /// <summary>A stitched book with something on its cover.</summary>
    public static Motif Book(SKColor cover, Motif face) => new Motif(ink =>
    {
        ink.Shape(Contour.Box(-19, -23, 44, 51, 1), Ivory, () => ink.Line("#23,-22 23,26 -18,26", 0.7f, Hemp), 0);
        ink.Shape(Contour.Box(-24, -27, 45, 51, 1), cover, shade: 0.6f);
        ink.Line("15,-27 15,24", 0.9f, Ivory);
        // Four stitches 12.5 apart, centred on -1.5, the middle of a cover from -27 to 24, fall at
        // -20.25, -7.75, 4.75 and 17.25.
        new Motif(_ => ink.Line("15,0 21,0", 0.9f, Ivory)).Repeated(4, 0, 12.5f).At(0, -1.5f).Paint(ink);
        face.At(-4, -1.5f).Paint(ink);
    }).Tilted(-6);

    public static Motif TitleSlip(string title) =>
        new Motif(ink => ink.Shape(Contour.Box(-11, -20, 22, 40), White, shade: 0)) + Inscription(title, 17, Ink);

    public static Motif BambooSlips(string title) => new Motif(ink =>
    {
        // Six slips 7 wide at a step of 7 touch without a gap and, centred on -6, fill -27 to 15;
        // the roll painted next starts at 13 and covers the last edge.
        new Motif(_ => ink.Shape(Contour.Box(-3.5f, -24, 7, 48, 1.5f), Straw.Lighter(0.25f), shade: 0.3f)).Repeated(6, 7).At(-6, 0)
            .Paint(ink);
        ink.Shape(Contour.Box(13, -26, 14, 52, 4), Ochre, () => ink.Comb("18,-28 18,28", "23,-28 23,28", 2, 1, Leather));
        new Motif(_ => ink.Line("-27,0 27,0", 1.4f, Crimson)).Repeated(2, 0, 39).Paint(ink);
    }) + Inscription(title, 17, Ink).At(-6, 0);

    /// <summary>A hand scroll, unrolled to show something.</summary>
    public static Motif Scroll(SKColor mount, Motif face) => new(ink =>
    {
        ink.Shape(Contour.Box(-23, -21, 46, 42), mount, shade: 0);
        ink.Shape(Contour.Box(-23, -16, 46, 32), White, shade: 0.4f);
        face.Paint(ink);
        // The rollers follow the face, so they cover what runs out past 19.5 on either side.
        ink.BothSides(() =>
        {
            ink.Rod("24,-26 24,26", 3.4f, Gold);
            ink.Shape(Contour.Box(19.5f, -22, 9, 44, 2), mount);
        });
    });

    public static Motif Talisman(string spell) => new Motif(ink =>
    {
        ink.Shape("-12,-27! 12,-27! 11,0 14,27! -10,27! -13,0", Yellow.Lighter(0.2f));
        ink.Line("#-8,-20 -4,-23 0,-20 4,-23 8,-20", 1.2f, Vermilion);
    }) + Inscription(spell, 18, Crimson).At(0, 3);

    /// <summary>The tablet that carries an order.</summary>
    public static Motif Token(SKColor color) => new Motif(ink =>
    {
        ink.Shape("=#0,-28 17,-16 13,26 0,26", Gold);
        ink.Shape("=#0,-22 12.5,-13.5 9.5,22 0,22", color, shade: 0.4f);
    }) + Character("令", 21, White).At(0, 2);

    /// <summary>A fan of crane feathers.</summary>
    public static Motif FeatherFan => new(ink =>
    {
        // The outermost pair goes first and the upright feather last, so each lies over those
        // further out.
        foreach (int spread in (int[])[-42, 42, -28, 28, -14, 14, 0])
        {
            // At shifts and turns the ink itself until it is disposed at the end of the pass;
            // without the using, the turns would add up from feather to feather.
            using var feather = ink.At(0, 12, spread);
            // Dividing by 5f keeps the fraction: a spread of 42 gives 42 - 8.4 = 33.6, and the
            // upright feather has the full 42.
            float length = 42 - Math.Abs(spread) / 5f;
            ink.Ribbon(Curve.Through(new(0, 0), new(0, -length / 2), new(0, -length)), 12, White, 0.68f);
            ink.Line(Curve.Straight(default, new(0, 8 - length)), 0.6f, Pewter);
        }
        ink.Rod("0,12 0,28", 3.6f, Ochre);
        ink.Gem(0, 10, 4, Teal);
    });

    /// <summary>A court lady's head and shoulders.</summary>
    public static Motif Lady(SKColor gown) => new(ink =>
    {
        var hair = Black.Lighter(0.08f);
        ink.Rod("-19,-24 19,-17", 1.6f, Gold);
        ink.Shape(Contour.Oval(0, -22, 10, 8), hair);
        ink.Shape("=0,-19 14,-13 18,2 13,14 0,14", hair);
        ink.Shape("=0,14 8,15 20,21 24,29! 0,29!", gown, () => ink.Line("#-8,14 0,25 8,14", 3.4f, White));
        ink.Shape("=0,-12! 6,-6 12,-3! 10,10 0,17", Flesh.Lighter(0.45f), shade: 0.2f);
        ink.BothSides(() =>
        {
            ink.Glow(7, 7, 4.5f, 4, Rouge.Faded(0.5f));
            ink.Stroke("2.5,2 5.5,2.8 9,1", 1.7f);
            ink.Stroke("2.5,-2 5.5,-3 9,-2", 0.8f);
        });
        ink.Fill(Contour.Oval(0, 11, 2.4f, 1.4f), Vermilion);
        ink.Blossom(13, -13, Pink, 0.5f);
    });

    /// <summary>A city's wall and gate tower.</summary>
    public static Motif Gate(SKColor wall, SKColor tiles) => new(ink =>
    {
        ink.Shape(Contour.Box(-14, -12, 28, 14), Vermilion, () => ink.Comb("-8,-12 -8,4", "8,-12 8,4", 3, 3.4f, Ink));
        ink.Shape("=0,-26! 12,-26! 17,-18 26,-15! 19,-10 0,-10", tiles, () => ink.Comb("-10,-26 -17,-9", "10,-26 17,-9", 8, 0.9f, Ink));
        // Five blocks 6 wide at a step of 11 leave gaps of 5 and span -25 to 25, the width of the
        // wall's top. Their feet reach y = 3, and the wall, painted next from y = 2, hides them.
        new Motif(_ => ink.Shape(Contour.Box(-3, -3, 6, 6), wall, shade: 0)).Repeated(5, 11).Paint(ink);
        ink.Shape("=#0,2 25,2 28,26 0,26", wall, () => ink.Comb("-30,8 30,8", "-30,20 30,20", 3, 0.8f, wall.Shaded().Shaded()));
        ink.Shape("=0,8 6,11 8,17! 8,26! 0,26!", Crimson, () => ink.Line("0,8 0,26", 0.9f));
    });

    public static Motif Cage => new(ink =>
    {
        ink.Shape(Contour.Box(-22, -22, 44, 44), Black);
        new Motif(_ => ink.Rod("0,-24 0,24", 3, Pewter)).Repeated(5, 10.5f).Paint(ink);
        new Motif(_ => ink.Shape(Contour.Box(-26, -3, 52, 6, 1), Ochre)).Repeated(2, 0, 44).Paint(ink);
        // The lock's body, painted last, hides the hoop from y = -2 down.
        Hoop(5, 2.2f, Gold).At(0, -3).Paint(ink);
        ink.Shape(Contour.Box(-9, -2, 18, 13, 2), Gold, () => ink.Line("0,2 0,7", 2.4f));
    });
}
