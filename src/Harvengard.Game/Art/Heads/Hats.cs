/*
 * Builds hats as Headgear: a front painter for the hat itself and, for some, a back painter for
 * ties, a cape or tails. Head runs the back before the body and the front after the face and
 * hairline, so the two never see each other and must agree on positions by their numbers. Fronts
 * are built up in layers, with bands, knots and gems late enough to cover the seams beneath them.
 * Folds and Ties serve several hats.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>Headgear of cloth, straw and fur.</summary>
internal static class Hats
{
    public static readonly Headgear Hood = new(PaintHood, HoodCape);
    public static readonly Headgear Wrap = new(PaintWrap, Ties);
    public static readonly Headgear Ridged = new(PaintRidged, Ties);
    public static readonly Headgear Scholar = new(PaintScholar, Ties);
    public static readonly Headgear Cap = new(PaintCap);
    public static readonly Headgear Turban = new(PaintTurban, (ink, head) => ink.FlyingTies(head.Hat));
    public static readonly Headgear Conical = new(PaintConical);
    public static readonly Headgear Cane = new(PaintCane);
    public static readonly Headgear Fur = new(PaintFur, FoxTails);

    private static void Ties(InkBrush ink, Head head) => ink.HangingTies(head.Hat);

    private static void PaintHood(InkBrush ink, Head head)
    {
        ink.Shape("=0,-78 14,-76 22,-62! 34,-50 39,-22! 0,-28", head.Hat,
            () => ink.BothSides(() => ink.Comb("6,-40 12,-54 20,-62", "18,-38 26,-44 31,-52", 2, 1.2f, Ink)));
        ink.BrowBand(head.Hat.Shaded(), bottom: -23);
        ink.Line("-36,-24 -20,-30 0,-31 20,-30 36,-24", 1.3f, Gold);
        ink.Shape("=0,-50! 6,-42 12,-38 8,-29 0,-27", Gold);
        ink.Ball(0, -36, 3.6f, head.Accent);
        ink.Ball(0, -57, 6, head.Accent);
    }

    /// <summary>
    /// Painted behind the body in a shaded tone, so it reads as the inside of the hood. It is wider
    /// on the left, the side the face turns away from.
    /// </summary>
    private static void HoodCape(InkBrush ink, Head head)
    {
        ink.Shape("-20,-56 -44,-34 -50,10 -64,66! 50,66! 42,10 36,-36", head.Hat.Shaded());
        ink.Stroke("-42,-10 -45,30 -54,60", 1.3f);
    }

    private static void PaintWrap(InkBrush ink, Head head)
    {
        ink.Shape("=0,-82 12,-78 16,-66 10,-52 0,-52", head.Hat, () => ink.Comb("-6,-56 -9,-68 -5,-80", "6,-56 9,-68 5,-80", 3, 0.9f, Ink));
        // The wrap reaches up to -58 and so overlaps the foot of the topknot cover, which ends at
        // -52. The cord after it marks the join.
        ink.Shape("=0,-58 24,-52 36,-38 38,-19! 22,-26 0,-28", head.Hat, () => Folds(ink));
        ink.Rod("-12,-56 0,-55 12,-56", 3, head.Accent);
    }

    private static void PaintRidged(InkBrush ink, Head head)
    {
        ink.Shape("=0,-92 18,-90 33,-78 37,-54 35,-24! 0,-28", head.Hat, () =>
        {
            // Two combs of 7 lines, the light one moved 3 to the right of the dark one, make each
            // line look like a raised ridge. Keep the counts equal and the shift constant, or the
            // pairs drift apart.
            ink.Comb("-28,-28 -31,-66 -20,-92", "28,-28 31,-66 20,-92", 7, 1.3f, Ink);
            ink.Comb("-25,-28 -28,-66 -17,-92", "31,-28 34,-66 23,-92", 7, 1.6f, head.Hat.Lighter(0.3f));
        });
        ink.BrowBand(head.Accent, bottom: -25);
        ink.Shape(Contour.Box(-5, -38, 10, 10, 2), Jade);
    }

    private static void PaintScholar(InkBrush ink, Head head)
    {
        // The shaded panel behind is larger on all sides, so its rim shows around the front panel
        // and gives the hat depth.
        ink.Shape("=0,-86! 40,-78! 36,-20! 20,-27 0,-29", head.Hat.Shaded());
        ink.Shape("=0,-80! 31,-75! 33,-42! 0,-44!", head.Hat,
            () => ink.Line("#-27,-70 0,-74 27,-70 28,-47 0,-49 -28,-47 -27,-70", 1, head.Accent));
        ink.BrowBand(head.Hat, bottom: -25, height: 8);
        ink.Shape(Contour.Oval(0, -33, 7, 4.5f), head.Accent);
    }

    private static void PaintCap(InkBrush ink, Head head)
    {
        ink.Shape("=0,-72! 17,-66! 32,-50 37,-20! 0,-27", head.Hat,
            () => ink.Comb("-17,-66 -21,-50 -22,-32", "17,-66 21,-50 22,-32", 3, 1.2f, Ink));
        ink.BrowBand(head.Accent);
        ink.Gem(0, -32, 2.5f, Iron);
        ink.ChinCord(head, Ink);
    }

    private static void PaintTurban(InkBrush ink, Head head)
    {
        ink.Shape("=0,-64 26,-58 41,-40 39,-16! 22,-22 0,-24", head.Hat, () => Folds(ink));
        // Both ribbons start on the middle line, and the ball painted next hides where they meet.
        ink.BothSides(() => ink.Ribbon("0,-40 12,-54 26,-66", 13, head.Hat, peak: 0.55f));
        ink.Ball(0, -40, 6.5f, head.Accent);
    }

    private static void PaintConical(InkBrush ink, Head head)
    {
        // The cord comes before the hat so that the brim covers its upper ends.
        ink.ChinCord(head, head.Accent);
        ink.Shape("=0,-80! 30,-50 70,-24! 36,-20 0,-21", head.Hat, () =>
        {
            // Both guide lines start at the tip, 0,-80, so the 13 ribs fan out from there to the
            // brim.
            ink.Comb("0,-80 -24,-48 -58,-20", "0,-80 24,-48 58,-20", 13, 1.1f, Wood);
            ink.Line("-30,-53 0,-48 30,-53", 8, head.Accent);
        });
    }

    private static void PaintCane(InkBrush ink, Head head)
    {
        // Feathers share the root 0,-62, and the hat, whose top is at -70, is painted afterwards
        // to cover it. The middle one stands upright in Malachite; the others lean to x -24 and
        // 24.
        for (int feather = -1; feather <= 1; feather++)
            ink.Ribbon($"0,-62 {feather * 9},-82 {feather * 24},-102", 15, feather == 0 ? Malachite : head.Accent, peak: 0.6f);
        ink.Shape("=0,-70 24,-62 35,-36! 54,-20! 0,-23", head.Hat, () =>
        {
            // The rectangle is slightly larger than the outline, which reaches 54 to the sides and
            // from -70 to -20, so the weave fills the hat to its edge.
            ink.Lattice(new SKRect(-56, -72, 56, -18), 7, Wood);
            ink.Line("-35,-38 0,-41 35,-38", 7, head.Accent);
        });
    }

    private static void PaintFur(InkBrush ink, Head head)
    {
        ink.Ribbon("0,-72 -20,-96 -56,-94", 11, Ivory);
        ink.Shape("=0,-78! 20,-66 33,-42! 0,-40", head.Accent);
        ink.Ball(0, -78, 4.5f, Gold);
        // The fur brim follows the crown because it has to cover the crown's lower edge at -42 to
        // -40. Its jagged outline and 19 darker strokes suggest the pelt.
        ink.Shape("=0,-49 14,-51! 24,-46! 35,-47! 44,-36 46,-20! 39,-14! 30,-23! 20,-21! 10,-26! 0,-23!", head.Hat,
            () => ink.Comb("-40,-42 -41,-32 -39,-20", "40,-42 41,-32 39,-20", 19, 1.2f, head.Hat.Darker(0.35f)));
    }

    /// <summary>
    /// The tails start at 38,-34, behind the brim that the front painter adds later, so they seem
    /// to hang from under it.
    /// </summary>
    private static void FoxTails(InkBrush ink, Head head) =>
        ink.BothSides(() => ink.Ribbon("38,-34 46,-6 47,18 42,42", 20, head.Hat, 0.6f));

    /// <summary>
    /// Used inside the shapes of Wrap and Turban. The strokes are deliberately uneven, two rising
    /// from the left and one from the right, so the cloth looks wound, which mirroring would spoil.
    /// </summary>
    private static void Folds(InkBrush ink)
    {
        ink.Stroke("-36,-26 -6,-38 24,-52", 1.3f);
        ink.Stroke("-34,-38 -12,-47 8,-56", 1.1f);
        ink.Stroke("36,-26 18,-35 2,-41", 1.1f);
    }
}
