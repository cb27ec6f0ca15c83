/*
 * Builds the hand-held emblems as Weapon values, each wrapping a painter that runs when the
 * weapon's delegate is called. The painters share one frame: the head lies towards negative y and
 * the handle's end at positive y. Later shapes cover earlier ones, so the order of calls within a
 * painter matters. Each painter receives a tassel colour to fit the delegate, but only the scroll,
 * the flute and the seal use it.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>What civil officers, sages and ladies hold in place of a weapon.</summary>
internal static class Emblems
{
    public static readonly Weapon FeatherFan = Held(PaintFeatherFan);
    public static readonly Weapon MoonFan = Held(PaintMoonFan);
    public static readonly Weapon Tablet = Held(PaintTablet);
    public static readonly Weapon Scroll = Held(PaintScroll);
    public static readonly Weapon Flute = Held(PaintFlute);
    public static readonly Weapon Cup = Held(PaintCup);
    public static readonly Weapon Whisk = Held(PaintWhisk);
    public static readonly Weapon Seal = Held(PaintSeal);
    public static readonly Weapon WritingBrush = Held(PaintWritingBrush);
    public static readonly Weapon Peony = Held(PaintPeony);
    public static readonly Weapon Pear = Held(PaintPear);

    /// <summary>
    /// Reach and Butt are zero for each emblem, so stems and handles come from the painters, such
    /// as the feather fan's rod down to y 20.
    /// </summary>
    private static Weapon Held(Action<InkBrush, SKColor> paint) => new(paint, Wielding.Flourish, Wood, Reach: 0, Butt: 0);

    private static void PaintFeatherFan(InkBrush ink, SKColor tassel)
    {
        // Runs from the outer pairs inwards, so that the middle feather is painted last and lies
        // on top.
        foreach (int feather in (int[])[-4, 4, -3, 3, -2, 2, -1, 1, 0])
        {
            // The middle feather is 74 long and the outermost 74 - 4 * 4.5 = 56; their angles run
            // from -28 to 36, centred on 4.
            float length = 74 - Math.Abs(feather) * 4.5f;
            using var placed = ink.At(0, -10, 4 + feather * 8);
            // The dark band starts at -length, so it stays at the tip, 12 deep, however long the
            // feather is.
            ink.Shape(Contour.Taper($"0,0 0,{-length * 0.65f} 0,{-length}", 15, 0.68f), White,
                () => ink.Fill(Contour.Box(-9, -length, 18, 12), Iron), shade: 0.4f);
        }
        // The handle and gem come after the feathers to cover the point at 0,-10 where they meet.
        ink.Rod("0,-10 -2,20", 4, Wood);
        ink.Gem(0, -17, 4, Teal);
    }

    private static void PaintMoonFan(InkBrush ink, SKColor tassel)
    {
        ink.Rod("0,-20 -2,20", 2.4f, Wood);
        ink.Ball(3, -38, 25, Gold);
        // A radius of 22.5 on the ball's 25 leaves a gold rim 2.5 wide.
        ink.Dot(3, -38, 22.5f, White);
        ink.Stroke("-10,-20 0,-36 16,-52", 2, Wood);
        ink.Stroke("0,-36 -4,-46 -8,-52", 1.4f, Wood);
        // The blossoms must stay on the white disc: the farthest, at 14,-51, reaches about 20.4
        // from its centre, within 22.5.
        foreach (var flower in (SKPoint[])[new(-7, -51), new(6, -42), new(14, -51), new(-4, -31), new(12, -36)])
        {
            ink.Dot(flower.X, flower.Y, 3.4f, Rouge);
            ink.Dot(flower.X, flower.Y, 1.1f, Yellow);
        }
    }

    private static void PaintTablet(InkBrush ink, SKColor tassel) => ink.Shape("-10,22! -9,-24 -3,-62! 12,-61! 9,-24 11,22!", Ivory,
        () => ink.Comb("1,-53 4,-53 8,-53", "-2,-29 1,-29 5,-29", 4, 1.6f, Vermilion));

    private static void PaintScroll(InkBrush ink, SKColor tassel)
    {
        using var slanted = ink.At(0, 0, 12);
        ink.Shape(Contour.Box(-10, -48, 20, 66, 3), Straw, () => ink.Comb("-8,-70 -8,60", "8,-70 8,60", 5, 0.9f, Wood));
        // The tie spans the roll's full width, x -10 to 10, so resize both together.
        ink.Rod("-10,-30 10,-30", 2, tassel);
    }

    private static void PaintFlute(InkBrush ink, SKColor tassel)
    {
        using var slanted = ink.At(0, 0, 14);
        ink.Rod("0,-72 0,30", 4.5f, Jade);
        // The holes fall at y -54, -46, -38, -30 and -22.
        for (int hole = 0; hole < 5; hole++)
            ink.Dot(0, -54 + hole * 8, 1.1f, Ink);
        ink.Tassel(5, -64, tassel, -24, 0.75f);
    }

    private static void PaintCup(InkBrush ink, SKColor tassel) => ink.Shape(
        "-20,-40! 0,-35 20,-42! 11,-28 10,-16 3,-10! 3,6! -3,6! -3,-10! -10,-16 -11,-28", Gold,
            () => ink.Line("-11,-23 11,-23", 3, Malachite));

    private static void PaintWhisk(InkBrush ink, SKColor tassel)
    {
        ink.Rod("0,16 6,-58", 3.2f, Wood);
        ink.Tress("6,-58! 14,-70 27,-60 33,-30 30,8! 24,-8! 19,0! 18,-36 14,-56", White, "6,-58 24,-58 29,0", "6,-58 17,-52 20,-8", 5);
        // Painted last to hide the joint at 6,-58, where the rod ends and the hair begins.
        ink.Ball(6, -57, 3, Gold);
    }

    private static void PaintSeal(InkBrush ink, SKColor tassel)
    {
        ink.Shape("-11,-30! -13,-42 -4,-50 3,-44 12,-48 11,-30!", Jade, () => ink.CloudScroll(-1, -39, Malachite, 0.8f));
        // The block starts at y -32 and so covers the lower edge of the carved top, which ends at
        // -30.
        ink.Shape(Contour.Box(-18, -32, 36, 23, 2), Jade, () => ink.Fill("#8,-8 19,-20 19,-8", Gold));
        ink.Tassel(19, -28, tassel, -12, 0.7f);
    }

    private static void PaintWritingBrush(InkBrush ink, SKColor tassel)
    {
        using var slanted = ink.At(0, 0, 10);
        ink.Rod("0,20 0,-42", 3.6f, Ochre);
        // The ink reaches from beyond the tip down to y -54, leaving the hair white from there to
        // -42.
        ink.Shape("=0,-68! 5,-50 3,-42!", White, () => ink.Fill(Contour.Box(-6, -70, 12, 16), Ink));
    }

    private static void PaintPeony(InkBrush ink, SKColor tassel)
    {
        ink.Rod("-1,18 2,-14 7,-40", 1.8f, Malachite);
        ink.Ribbon("2,-16 14,-22 26,-20", 9, Malachite);
        ink.Blossom(7, -46, Pink, 1.2f);
    }

    private static void PaintPear(InkBrush ink, SKColor tassel)
    {
        ink.Ribbon("2,-40 10,-47 21,-46", 7, Malachite);
        ink.Shape("=0,-41 6,-37 9,-28 14,-18 10,-8 0,-6", Yellow);
    }
}
