/*
 * Builds hairstyles and light headdresses as Headgear, with a front painter and, for nearly all, a
 * back one. The back holds what falls or rises behind the head, such as Mane, LongHair and the
 * coils, and is painted before the body. The front comes last of all in Head.PaintFront, after
 * Locks.Hairline unless the style is marked Shaven. Small helpers such as Diadem and DanglingPin
 * are shared between styles, so a change to one shows in several.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>Bare heads, and the dressed hair of the ladies.</summary>
internal static class Hairdos
{
    public static readonly Headgear Knot = new(PaintKnot);
    public static readonly Headgear Headband = new(PaintHeadband, FlyingTies);
    public static readonly Headgear Wild = new(PaintWild, FlyingTies);
    public static readonly Headgear Loose = new(PaintLoose, Mane);
    /// <summary>
    /// The cast gives the method group a delegate type so that + can join the two. They run in
    /// order, so the mane is painted over the ties.
    /// </summary>
    public static readonly Headgear Prophet = new(PaintProphet, FlyingTies + (Feature)Mane);
    public static readonly Headgear Shaven = new((ink, head) => ink.BrowBand(head.Hat, bottom: -22, height: 8), FlyingTies, Shaven: true);
    /// <summary>
    /// Shaven here only keeps Head from painting the hairline across the bald forehead; the style
    /// still has its mane and side locks.
    /// </summary>
    public static readonly Headgear Immortal = new(PaintImmortal, Mane, Shaven: true);
    public static readonly Headgear CloudBun = new(PaintCloudBun, CloudBunCoils);
    public static readonly Headgear SerpentBun = new(PaintSerpentBun, SerpentCoil);
    public static readonly Headgear TwinLoops = new(PaintTwinLoops, Loops);
    public static readonly Headgear TwinBuns = new(PaintTwinBuns, LongHair);

    private static void FlyingTies(InkBrush ink, Head head) => ink.FlyingTies(head.Hat);

    private static void PaintKnot(InkBrush ink, Head head)
    {
        ink.Topknot(head);
        ink.Hairpin(-62, head.Accent);
        ink.Ribbon("-10,-53 -30,-50 -46,-34 -52,-10", 7, head.Hat);
        // Painted last to bind the base of the topknot and hide where the ribbon begins.
        ink.Rod("-12,-53 0,-51 12,-53", 5, head.Hat);
    }

    private static void PaintHeadband(InkBrush ink, Head head)
    {
        ink.Topknot(head);
        ink.Rod("-12,-53 0,-51 12,-53", 5, head.Hat);
        ink.BrowBand(head.Hat, bottom: -22, height: 10);
        // Has to follow the band, since the plate lies on it, from -35 to -24.
        ink.Shape(Contour.Box(-9, -35, 18, 11, 3), head.Accent);
    }

    private static void PaintWild(InkBrush ink, Head head)
    {
        // The plume goes first so that the hair covers its root; the band then covers the lower
        // edge of the hair.
        ink.Ribbon("-20,-36 -40,-66 -44,-98", 13, head.Accent, peak: 0.6f);
        ink.Tress("#-37,-22 -52,-38 -38,-42 -44,-62 -26,-57 -24,-78 -9,-64 2,-84 11,-64 28,-76 27,-56 45,-57 37,-40 48,-32 36,-22 0,-30",
            head.Hair, "-24,-30 -32,-42 -40,-56", "24,-30 32,-42 40,-54", 11);
        ink.BrowBand(head.Hat, bottom: -22, height: 9);
    }

    private static void PaintLoose(InkBrush ink, Head head)
    {
        ink.Topknot(head);
        ink.Rod("-12,-53 0,-51 12,-53", 4, head.Hat);
        ink.Lock("-4,-36 -22,-24 -30,8 -29,50", 8, head.Hair);
        ink.Lock("6,-36 26,-24 34,4 35,40", 6, head.Hair);
    }

    private static void PaintProphet(InkBrush ink, Head head)
    {
        ink.BrowBand(head.Hat, bottom: -20, height: 14);
        ink.TaiJi(0, -30, 7.5f);
    }

    private static void PaintImmortal(InkBrush ink, Head head)
    {
        // The box ends at -100 + 74 = -26, so the dome stops there and its lower edge, drawn down
        // to -10, does not cross the brow. The side locks fall to 66 and must stay outside this
        // block.
        using (ink.Within(Contour.Box(-60, -100, 120, 74)))
            ink.Shape("-34,-10 -35,-40 -26,-68 0,-80 26,-68 35,-42 32,-10", head.Skin, () => ink.Glow(10, -56, 18, 16, White.Faded(0.5f)));
        ink.Comb("-18,-30 0,-34 18,-30", "-14,-42 0,-46 14,-42", 3, 0.9f, Ink.Faded(0.5f));
        ink.BothSides(() => ink.Lock("33,-36 39,-6 40,30 47,66", 10, head.Hair));
    }

    private static void Mane(InkBrush ink, Head head)
    {
        ink.Shape("=0,-54 32,-44 44,-6 48,36 58,80! 0,70", head.Hair, shade: 0.6f);
        ink.BothSides(() =>
        {
            // Each lock starts at the same point, then swings further out and ends higher: the
            // first ends at 52,62 and the last at 68,42. They break up the smooth edge of the mass
            // painted before them.
            for (int i = 0; i < 3; i++)
                ink.Lock($"34,-26 {42 + i * 3},4 {44 + i * 6},34 {52 + i * 8},{62 - i * 10}", 9, head.Hair);
        });
    }

    private static void LongHair(InkBrush ink, Head head) => ink.Shape("=0,-50 34,-36 42,0 38,40 44,80! 0,80", head.Hair, shade: 0.6f);

    private static void PaintCloudBun(InkBrush ink, Head head)
    {
        Diadem(ink, head);
        ink.Blossom(-32, -38, head.Accent);
        DanglingPin(ink, head);
    }

    private static void CloudBunCoils(InkBrush ink, Head head)
    {
        LongHair(ink, head);
        // The upright coil comes before the slanting one, which crosses in front of its base. Both
        // follow the long hair so that they rise out of it.
        ink.Tress("-14,-48! -20,-72 -12,-94 8,-100 22,-88 16,-72 20,-48!", head.Hair, "-12,-70 -8,-88 4,-97", "10,-58 10,-76 18,-88", 6);
        ink.Tress("10,-48! 2,-70 -22,-80 -42,-66 -40,-42 -24,-36!", head.Hair, "0,-62 -22,-76 -38,-62", "-6,-52 -20,-60 -30,-48", 5);
    }

    private static void PaintSerpentBun(InkBrush ink, Head head)
    {
        ink.Rod("-16,-54 0,-52 16,-56", 4, head.Hat);
        for (int pin = 0; pin < 3; pin++)
        {
            // Pins fan out from one point at -35, -57 and -79 degrees. The placement ends with
            // each pass, so DanglingPin below works in the ordinary frame again.
            using var placed = ink.At(-22, -44, -35 - pin * 22);
            ink.Rod("0,0 0,-28", 1.6f, head.Hat);
            ink.Gem(0, -30, 2.4f, head.Accent);
        }
        DanglingPin(ink, head);
    }

    private static void SerpentCoil(InkBrush ink, Head head)
    {
        LongHair(ink, head);
        // A single lock 28 wide makes the whole coil, so its shape depends on the path and the low
        // peak alone.
        ink.Lock("0,-40 8,-68 -8,-84 2,-98 26,-92 30,-76", 28, head.Hair, peak: 0.15f);
    }

    private static void PaintTwinLoops(InkBrush ink, Head head)
    {
        Diadem(ink, head);
        ink.BothSides(() =>
        {
            ink.Blossom(31, -38, head.Accent, 0.65f);
            ink.Beads(41, -26, 5, White, White, head.Accent);
        });
    }

    private static void Loops(InkBrush ink, Head head)
    {
        LongHair(ink, head);
        ink.BothSides(() => ink.Rod("4,-52 8,-82 26,-96 36,-80 18,-52", 10, head.Hair));
    }

    /// <summary>
    /// The whole front is mirrored, so each side gets its own ribbon, bun, blossom and lock. The
    /// ribbon starts at 38,-42, inside the bun's circle, and is painted first so that the bun hides
    /// its end.
    /// </summary>
    private static void PaintTwinBuns(InkBrush ink, Head head) => ink.BothSides(() =>
    {
        ink.Ribbon("38,-42 52,-20 48,8 58,34", 7, head.Hat);
        ink.Tress(Contour.Oval(32, -54, 17, 17), head.Hair, "20,-60 32,-68 46,-58", "24,-48 33,-54 42,-46", 5);
        ink.Blossom(26, -41, head.Accent, 0.7f);
        ink.Lock("1,-42 7,-30 8,-19", 8, head.Hair);
    });

    private static void Diadem(InkBrush ink, Head head)
    {
        ink.Shape("=0,-68! 6,-57! 16,-62! 16,-51! 26,-48! 12,-43 0,-43", head.Hat);
        ink.Ball(0, -51, 3.4f, Vermilion);
    }

    /// <summary>
    /// Sits on one side only and is not mirrored. The strings begin just below the rod, so they
    /// have to move with it. It also paints a thin lock on the opposite side, which both callers
    /// get along with the pin.
    /// </summary>
    private static void DanglingPin(InkBrush ink, Head head)
    {
        ink.Rod("28,-46 53,-58", 1.8f, Gold);
        ink.Beads(52, -53, 5, White, White, head.Accent);
        ink.Beads(46, -50, 4, White, White, head.Accent);
        ink.Lock("-28,-10 -29,16 -24,40", 2.6f, head.Hair);
    }
}
