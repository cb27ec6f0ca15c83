/*
 * Draws coins, treasure and vessels as Motifs, whose callbacks paint with the ink they are given
 * round 0,0, with y growing downward. Later paint covers earlier, so the order of calls decides
 * what hides what. A path that opens with = gives only the right half, from the axis back to the
 * axis, and is mirrored. Chest and ImperialSeal paint other motifs within their own, so a change
 * to Ingot, Jewel or TigerTally shows there too.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

// Money and precious things.
internal static partial class Motifs
{
    public static Motif Coin => new(ink =>
    {
        ink.Shape(Contour.Oval(0, 0, 27, 27), Gold.Lighter(0.12f), () =>
        {
            ink.Glow(10, -12, 22, 22, PaleGold);
            ink.Line(Contour.Oval(0, 0, 22, 22).Edge, 1.6f, Bronze);
        });
        ink.Shape(Contour.Box(-8.5f, -8.5f, 17, 17), PaleGold, shade: 0);
        ink.Fill(Contour.Box(-5.5f, -5.5f, 11, 11), Ink);
        (Character("五", 11, Leather).At(15, 0) + Character("铢", 11, Leather).At(-15, 0)).Paint(ink);
    });

    public static Motif Ingot => new(ink =>
    {
        ink.Shape("=0,-8 18,-8 29,-12! 20,4 0,6", Gold.Shaded());
        ink.Shape(Contour.Oval(0, -6, 14, 12), Gold.Lighter(0.3f));
        // The front wall goes on last: its top edge dips to y = 2 in the middle and hides the foot
        // of the oval, which reaches y = 6.
        ink.Shape("=0,2 16,-2 29,-12! 24,6 15,16 0,18", Gold, () => ink.Stroke("4,7 15,3 22,-2", 2.6f, PaleGold));
    });

    public static Motif Jewel(SKColor color) => new(ink =>
    {
        ink.Shape("=#0,-20 15,-20 27,-6 0,27", color, shade: 0, pattern: () =>
        {
            // The five facets leave the lower right one and two slivers beside the top triangle to
            // the base colour. They share corners, so moving one corner means moving it in its
            // neighbours too.
            ink.Fill("#-15,-20 -10,-6 -27,-6", color.Lighter(0.5f));
            ink.Fill("#0,-20 10,-6 -10,-6", color.Lighter(0.8f));
            ink.Fill("#15,-20 27,-6 10,-6", color.Lighter(0.35f));
            ink.Fill("#-10,-6 10,-6 0,27", color.Lighter(0.25f));
            ink.Fill("#-10,-6 -27,-6 0,27", color.Darker(0.35f));
        });
        Sparkle.At(15, -20).Paint(ink);
    });

    /// <summary>The bronze tiger whose holder commands troops.</summary>
    public static Motif TigerTally => new(ink =>
    {
        ink.Rod("-22,0 -29,-5 -28,-14 -21,-15", 3.4f, Gold);
        ink.Shape(
            "-25,2 -20,-7 -8,-7 2,-6 9,-10! 12,-18! 17,-14! 26,-13 31,-5! 30,-2! 23,-1! 29,3! 24,6 18,5! 18,12! 25,13! 25,18! 10,18! 7,9! "
                + "-9,9! -12,13! -6,14! -6,18! -22,18!",
            Gold, () => ink.Comb("-19,-10 -16,-3 -18,5", "9,-11 12,-3 10,5", 6, 2.8f, Leather), shade: 0.6f);
        ink.Dot(22, -8, 1.7f, Ink);
    });

    public static Motif Chest => new(ink =>
    {
        ink.Shape("=0,-27 18,-25 23,-18! 21,0! 0,0!", Crimson, () => ink.Glow(0, -4, 24, 18, Flame));
        (Ingot.At(-9, -7, 0.45f, -12) + Jewel(Teal.Lighter(0.2f)).At(12, -7, 0.38f, 15)).Paint(ink);
        // The front comes after the treasure to hide its lower end: the jewel's tip lies near 27 *
        // 0.38 - 7, about y = 3, below the box's top at 0.
        ink.Shape(Contour.Box(-25, 0, 50, 25, 2), Vermilion);
        ink.BothSides(() => ink.Shape(Contour.Box(15, 0, 5, 25), Gold, shade: 0));
        ink.Shape(Contour.Box(-27, -1, 54, 5, 1), Gold, shade: 0);
        ink.Gem(0, 10, 3, Jade);
        Disc(2.4f, White).Repeated(4, 2, 4.4f).At(-11, 4).Paint(ink);
    });

    public static Motif JadeDisc => new(ink =>
    {
        ink.Tassel(0, 14, Vermilion, scale: 0.62f);
        ink.Shape(Contour.Oval(0, -5, 22, 22), Jade, () => ink.Glow(8, -14, 14, 14, White));
        // Ringed turns the dot about 0,0, so At must follow it to carry the whole ring to the
        // disc's centre. The radius of 14.5 is midway between the hole's 7 and the rim's 22.
        new Motif(_ => ink.Dot(0, -14.5f, 1.7f, Malachite)).Ringed(12).At(0, -5).Paint(ink);
        ink.Ball(0, -5, 7, Ink);
        ink.Rod("0,-12 0,-29", 2.4f, Vermilion);
    });

    public static Motif ImperialSeal => new(ink =>
    {
        ink.Shape("=#0,-6 18,-6 24,2 0,2", Jade.Lighter(0.4f), shade: 0);
        ink.Shape(Contour.Box(-24, 2, 48, 23, 1), Jade);
        // The tiger's feet, 18 down, come to 18 * 0.68 - 14, about y = -2, which is on the slab
        // between -6 and 2.
        TigerTally.At(0, -14, 0.68f).Paint(ink);
        ink.Shape("#24,13 24,25 12,25", Gold, shade: 0);
        Character("受命", 15, Crimson).At(-2, 13).Paint(ink);
    });

    /// <summary>The three-legged cauldron that stands for the realm.</summary>
    public static Motif Tripod(SKColor metal) => new(ink =>
    {
        ink.BothSides(() =>
        {
            ink.Rod("#12,-15 12,-25 20,-26 20,-15", 3, metal);
            ink.Shape("9,8! 19,4! 18,18 21,27! 13,27!", metal.Shaded());
        });
        ink.Shape("=0,-14! 22,-14! 23,0 14,12 0,15", metal, () =>
        {
            ink.Fill(Contour.Box(-25, -8, 50, 9), metal.Shaded());
            new Motif(_ => ink.Line("#-3,-1 -3,-6 3,-6 3,-2 0,-2", 1, PaleGold)).Repeated(5, 9).Paint(ink);
        });
        // The third leg is painted after the body to stand in front of it; the mirrored pair went
        // on before and is partly hidden.
        ink.Shape("=#0,9 5,9 3,22 4,29 0,29", metal);
        ink.Shape(Contour.Box(-25, -17, 50, 5, 2), metal.Lighter(0.25f), shade: 0);
    });

    public static Motif WineCup => new(ink =>
    {
        ink.BothSides(() => ink.Ribbon("6,6 10,17 16,28", 6, Bronze, 0.1f));
        ink.Rod("9,-8 19,-6 18,4 9,6", 2.6f, Bronze);
        ink.Rod("-4,-16 -4,-26", 2.4f, Gold);
        ink.Shape("-28,-22! -8,-17 10,-17 26,-23! 13,-10 11,6 0,13 -11,6 -12,-9", Gold, () => ink.CloudScroll(0, -2, Leather, 0.8f));
        ink.Ribbon("0,10 0,29", 6, Gold, 0.1f);
    });
}
