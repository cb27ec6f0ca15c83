/*
 * Builds the headgear of rank as pairs of painters: a front, and for some a back. Head.PaintBack
 * runs the back before the body is painted, and Head.PaintFront runs the front last, over face and
 * hairline, inside a turn of the brush. The painters keep no state and take their colours from the
 * Head, so one Headgear can serve many heads. Within a painter the order of calls is the order of
 * layers. Outlines that begin with "=" list points from the middle line to one side only, while
 * the others give both sides.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>The headgear of rulers, ministers and champions.</summary>
internal static class Crowns
{
    public static readonly Headgear Lord = new(PaintLord);
    public static readonly Headgear Imperial = new(PaintImperial);
    public static readonly Headgear Chancellor = new(PaintChancellor, ChancellorWings);
    public static readonly Headgear Minister = new(PaintMinister);
    public static readonly Headgear Gauze = new(PaintGauze);
    public static readonly Headgear Coronet = new(PaintCoronet, (ink, head) => ink.HangingTies(head.Accent));
    public static readonly Headgear Pheasant = new(PaintPheasant, PheasantTails);
    public static readonly Headgear Lotus = new(PaintLotus);
    public static readonly Headgear Feathered = new(PaintFeathered, FeatherFan);

    /// <summary>
    /// The hairpin goes first so that the crown, which spans -88 to -44, covers its middle and
    /// leaves the ends showing.
    /// </summary>
    private static void PaintLord(InkBrush ink, Head head)
    {
        ink.Hairpin(-58, Gold);
        ink.Shape("=0,-88 13,-86 21,-76 18,-46! 0,-44", head.Hat, () => Pleats(ink, head));
        ink.Shape("=0,-68! 8,-57 21,-55! 21,-44! 0,-42", head.Accent);
        ink.Gem(0, -52, 3.5f, Malachite);
    }

    private static void PaintImperial(InkBrush ink, Head head)
    {
        ink.Shape("=0,-72! 20,-72! 24,-46 35,-38 37,-21! 0,-28", head.Hat);
        ink.BrowBand(Gold, bottom: -26, height: 6);
        ink.Hairpin(-54, Gold);
        ink.Gem(0, -52, 4, head.Accent);
        // This stays in force to the end of the method, so the board, its edge and the bead
        // strings share one frame. Moving any of them above this line would shift it against the
        // rest.
        using var unturned = ink.Turned(0, 0);
        ink.Shape("#-42,-86 38,-88 58,-72 -38,-68", head.Hat);
        ink.Shape("#-38,-68 58,-72 58,-67 -38,-63", head.Accent);
        // Strands run from x -35 to 55.4, dropping half a unit at each step to follow the slanted
        // board. A coarse brush paints strands 0, 2, 4, 6 and 8, so both end strands stay in
        // place; a step that does not divide 8 would lose the last one.
        for (int strand = 0; strand < 9; strand += ink.Coarse ? 2 : 1)
            ink.Beads(-35 + strand * 11.3f, -60 - strand * 0.5f, 6, head.Accent, White, Teal);
    }

    private static void PaintChancellor(InkBrush ink, Head head)
    {
        ink.Shape("=0,-88! 22,-87 28,-78 29,-46! 0,-46", head.Hat, () => ink.BothSides(() => ink.CloudScroll(11, -74, Gold)));
        ink.Shape("=0,-62 24,-58 35,-44 37,-20! 0,-26", head.Hat);
        ink.BrowBand(Gold, height: 6);
        ink.Shape("=0,-60! 10,-50 8,-34! 0,-32", Gold);
        ink.Ball(0, -44, 4, head.Accent);
    }

    /// <summary>
    /// Runs as the back painter, so the wings lie behind the head and their inner ends at x 28 are
    /// overlapped by the hat.
    /// </summary>
    private static void ChancellorWings(InkBrush ink, Head head) =>
        ink.BothSides(() => ink.Shape("28,-44! 58,-50 80,-56 82,-45 58,-42 28,-38!", head.Hat,
            () => ink.Line("34,-42 58,-46 77,-51", 1, Gold)));

    private static void PaintMinister(InkBrush ink, Head head)
    {
        ink.Shape("#-20,-46 -24,-70 16,-98 27,-92 22,-46", head.Hat, () =>
        {
            ink.Comb("6,-48 9,-96", "18,-48 23,-96", 3, 1.5f, Gold);
            ink.Line("-22,-68 12,-92", 1.4f, head.Hat.Lighter(0.3f));
        });
        ink.Shape("=0,-52 24,-52 35,-60! 37,-20! 0,-27", head.Hat);
        ink.BrowBand(head.Accent, bottom: -25, height: 6);
        ink.Gem(0, -32, 2.6f, White);
    }

    private static void PaintGauze(InkBrush ink, Head head)
    {
        // The lattice rectangle has to enclose the whole outline, which reaches 42 to the sides
        // and from -84 to -8. Widen it together with the hat, or part of the gauze stays bare.
        ink.Shape("=0,-84! 26,-83 34,-74 38,-40 42,-8! 34,-12! 30,-26 0,-28", head.Hat,
            () => ink.Lattice(new SKRect(-44, -86, 44, -8), 8, Gold.Faded(0.3f)));
        ink.BrowBand(Gold, bottom: -25, height: 5);
        ink.Shape("=0,-70! 11,-58 9,-38! 0,-36", Gold);
        ink.Ball(0, -51, 4.5f, head.Accent);
    }

    private static void PaintCoronet(InkBrush ink, Head head)
    {
        ink.Hairpin(-59, Gold);
        ink.Shape("=0,-80 9,-78 15,-68 13,-50! 0,-48", head.Hat, () => Pleats(ink, head));
        ink.Gem(0, -60, 3, head.Accent);
        ink.BrowBand(head.Accent, height: 4);
        // Written out one by one rather than mirrored: the left lock is wider and falls to 64, the
        // right one only to 44, which suits the three-quarter view.
        ink.Lock("-27,-22 -30,10 -27,36 -33,64", 5, head.Hair);
        ink.Lock("30,-20 35,10 33,44", 3, head.Hair);
    }

    private static void PaintPheasant(InkBrush ink, Head head)
    {
        ink.Shape("=0,-82 12,-79 20,-66 18,-46! 0,-46", head.Hat, () => Pleats(ink, head));
        ink.Shape("=0,-22! 10,-28 26,-26 38,-16! 40,-38! 28,-36! 22,-49! 12,-41! 0,-54!", head.Hat);
        ink.Gem(0, -36, 4, head.Accent);
        ink.Ball(0, -64, 7, head.Accent);
        ink.BothSides(() =>
        {
            ink.Ball(30, -46, 5, head.Accent);
            ink.Tassel(40, -14, head.Accent, scale: 0.65f);
            // Painted after the tassel to cover the point where it hangs.
            ink.Ball(39, -17, 4, Gold);
        });
    }

    /// <summary>
    /// The roots at y -56 lie behind the cap, which the front painter lays over them later.
    /// </summary>
    private static void PheasantTails(InkBrush ink, Head head)
    {
        ink.PheasantTail("-2,-56 -20,-86 -50,-99 -76,-80 -84,-30");
        ink.PheasantTail("10,-56 24,-88 48,-101 72,-96 88,-66");
    }

    private static void PaintLotus(InkBrush ink, Head head)
    {
        ink.Topknot(head);
        ink.Hairpin(-58, head.Accent);
        ink.BothSides(() => ink.Shape("0,-50! 16,-54 23,-74! 8,-68", head.Hat));
        // The lighter middle petal comes after the side pair because it overlaps their inner
        // edges.
        ink.Shape("=0,-86! 10,-68 7,-52 0,-49", head.Hat.Lighter(0.3f));
        ink.BothSides(() => ink.Lock("33,-14 39,14 38,44 46,74", 8, head.Hair));
    }

    private static void PaintFeathered(InkBrush ink, Head head)
    {
        ink.BrowBand(head.Hat, bottom: -23, height: 13);
        // Stones sit at x -26, -13, 0, 13 and 26, and the squared term lowers the outer ones from
        // -32 to -27.6 along the curve of the band. Comparing the remainder with 0 also works for
        // negative indexes: -1 % 2 is -1, so that stone is Teal.
        for (int stone = -2; stone <= 2; stone++)
            ink.Ball(stone * 13, -32 + stone * stone * 1.1f, 3, stone % 2 == 0 ? head.Accent : Teal);
        ink.BeastMask(0, -39, White, 1.05f);
    }

    private static void FeatherFan(InkBrush ink, Head head)
    {
        ink.Curls(head.Hair, fromDegrees: -140, count: 13, SKPoint.Empty, new SKSize(43, 43), size: 13);
        // The list runs from the outermost feathers inwards so that the middle one ends up on top.
        // At 13 degrees a step the fan spreads 52 degrees to either side.
        foreach (int feather in (int[])[-4, 4, -3, 3, -2, 2, -1, 1, 0])
        {
            // Disposed at the end of each pass, so the rotations do not add up.
            using var placed = ink.At(4, -26, feather * 13);
            ink.Shape(Contour.Taper("0,-10 0,-50 0,-78", 16, 0.7f), feather % 2 == 0 ? head.Accent : Teal,
                () => ink.Fill(Contour.Box(-10, -84, 20, 19), White));
            ink.Line("0,-10 0,-72", 0.7f);
        }
    }

    /// <summary>
    /// Shared by Lord, Coronet and Pheasant as the detail inside their crowns. The lines turn gold
    /// on a hat with a luma below 80, where a darker shade of the hat would hardly show.
    /// </summary>
    private static void Pleats(InkBrush ink, Head head) =>
        ink.Comb("-13,-46 -15,-70 -8,-88", "13,-46 15,-70 8,-88", 6, 1.3f, head.Hat.Luma() < 80 ? Gold : head.Hat.Darker(0.45f));
}
