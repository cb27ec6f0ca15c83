/*
 * Paints helmets in two layers: a front painter for what sits on the head and a back painter for
 * what hangs behind it. The Headgear fields hold only references to these methods, so nothing is
 * drawn until a caller passes a brush and a head, whose Hat and Accent tint the parts. Front
 * painters are assembled from shared pieces such as Bowl, Visor and CheekGuards. Later paint
 * covers earlier paint, so the order of calls decides which roots and joins stay hidden. In these
 * coordinates y grows downwards: the bowl runs from -69 at the crown to -18 at the sides.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>Helmets. The bowl takes the hat's colour; plumes and tassels take the accent.</summary>
internal static class Helmets
{
    public static readonly Headgear Plumed = new(PaintPlumed, Aventail);
    public static readonly Headgear Winged = new(PaintWinged, Aventail);
    public static readonly Headgear Flamed = new(PaintFlamed, Aventail);
    public static readonly Headgear Horned = new(PaintHorned, Aventail);
    /// <summary>
    /// The only helmet here with its own back painter; LionMane ends by calling Aventail, so the
    /// mail is still there.
    /// </summary>
    public static readonly Headgear Lion = new(PaintLion, LionMane);
    public static readonly Headgear Spired = new(PaintSpired, Curtain);
    public static readonly Headgear Brimmed = new(PaintBrimmed, Curtain);
    public static readonly Headgear Laced = new(PaintLaced, Aventail);
    public static readonly Headgear Trident = new(PaintTrident, Curtain);
    public static readonly Headgear Masked = new(PaintMasked, Aventail);

    private static void PaintPlumed(InkBrush ink, Head head)
    {
        // The plume comes before the bowl because its stem runs down to y -64, below the crown at
        // -69; the bowl then hides the foot.
        Plume(ink, head.Accent);
        Bowl(ink, head.Hat);
        ink.BrowBand(head.Accent, bottom: -21, height: 10);
        // The squared term bends the row of rivets to follow the band: x runs -28, -14, 0, 14, 28,
        // and y is -28 in the middle, -26.9 next to it and -23.6 at the ends.
        for (int rivet = -2; rivet <= 2; rivet++)
            ink.Dot(rivet * 14, -28 + rivet * rivet * 1.1f, 1.9f, PaleGold);
    }

    private static void PaintWinged(InkBrush ink, Head head)
    {
        Plume(ink, head.Accent);
        ink.BothSides(() =>
        {
            // Three feathers fan out from one root at 35,-18, from steep to flat: their tips are
            // at 50,-58, then 54,-43, then 58,-28. The bowl, painted next, covers the root.
            for (int i = 0; i < 3; i++)
                ink.Ribbon($"35,-18 {46 + i},{-30 + i * 6} {50 + i * 4},{-58 + i * 15}", 10, head.Hat.Mix(White, 0.6f));
        });
        Bowl(ink, head.Hat);
        Visor(ink, head);
        CheekGuards(ink, head);
        ink.Gem(0, -31, 3.4f, Azurite);
    }

    private static void PaintFlamed(InkBrush ink, Head head)
    {
        // The tuft's foot lands at y -66, just under the crown, so it must be painted before the
        // bowl.
        Tuft(ink, head.Accent, y: -68);
        ink.BothSides(() => ink.Shape("32,-18! 52,-20 62,-42! 53,-38! 56,-58! 45,-46! 40,-62! 33,-42", Gold));
        Bowl(ink, head.Hat);
        Visor(ink, head);
        ink.Shape("=0,-68! 6,-54! 13,-58! 11,-40 0,-30!", Gold);
        ink.Ball(0, -43, 3.6f, head.Accent);
    }

    private static void PaintHorned(InkBrush ink, Head head)
    {
        // The horns start at 24,-42, inside the bowl's outline, and so have to be painted before
        // it to seem to grow out from behind.
        ink.BothSides(() => ink.Ribbon("24,-42 48,-50 58,-70 48,-96", 17, Ivory, peak: 0.15f));
        Bowl(ink, head.Hat);
        ink.Shape("=0,-86! 6,-68! 0,-65", Bronze);
        ink.BrowBand(head.Accent, bottom: -21, height: 11);
        CheekGuards(ink, head);
        ink.BeastMask(0, -38, Bronze, 1.05f);
    }

    private static void PaintLion(InkBrush ink, Head head)
    {
        Bowl(ink, head.Hat);
        Visor(ink, head);
        CheekGuards(ink, head);
        ink.BeastMask(0, -45, Gold, 1.85f);
    }

    private static void PaintSpired(InkBrush ink, Head head)
    {
        // Inside this block the origin is the tip of the spire. The rod's lower end at 30 is
        // therefore -70 on the head, 10 below the top of the bowl that is painted over it. The
        // shift must end before the bowl, whose points are in head coordinates.
        using (ink.At(0, -100))
        {
            ink.Shape("0,0! -16,1 -36,9! -16,11 0,16!", head.Accent);
            ink.Rod("0,-2 0,30", 2.2f, Gold);
        }
        ink.Shape("=0,-80! 10,-64 30,-48 39,-18! 0,-24", head.Hat,
            () => ink.Comb("-26,-24 -18,-50 -1,-78", "26,-24 18,-50 1,-78", 4, 2.4f, Gold));
        ink.BrowBand(Black, bottom: -22, height: 9);
        ink.Shape("=0,-33 20,-31 31,-22! 14,-19 0,-15!", Gold);
    }

    private static void PaintBrimmed(InkBrush ink, Head head)
    {
        ink.Shape("=0,-68 20,-62 32,-44 34,-28! 0,-28", head.Hat, () => ink.Rod("-34,-41 0,-44 34,-41", 4, Gold));
        // The brim follows the crown so that it covers the crown's lower edge at -28. The gold
        // line repeats the points of the brim's lower edge; change both together.
        ink.Shape("=0,-39 34,-36 60,-24! 36,-20 0,-24", head.Hat, () => ink.Line("-60,-24 -36,-20 0,-24 36,-20 60,-24", 4.5f, Gold));
        ink.Shape("=0,-80 12,-75 24,-54! 14,-59! 10,-51! 4,-58! 0,-50!", head.Accent);
        ink.Ball(0, -81, 4.5f, Gold);
        // The cord takes its bend and knot from head.Jaw, so it fits wide faces too: for Jaw.Fat
        // it passes -45,26 and ends at -12,57.
        ink.ChinCord(head, head.Accent);
    }

    private static void PaintLaced(InkBrush ink, Head head)
    {
        ink.Ribbon("0,-68 -8,-88 -30,-98 -50,-92", 12, head.Accent, peak: 0.5f);
        ink.Ribbon("0,-68 -2,-90 -18,-104", 12, head.Accent.Lighter(0.25f), peak: 0.55f);
        // The rectangle for the lamellae must enclose the whole outline, which reaches 42 sideways
        // and 24 down, or the lowest plates would be missing.
        ink.Shape("=0,-66 22,-62 36,-46 41,-14 42,24! 31,20! 29,-18! 12,-21 0,-15!", head.Hat,
            () => ink.Lamellae(new SKRect(-45, -66, 45, 28), head.Accent));
        // Covers the point 0,-68 where both ribbons begin, so it has to come last.
        ink.Shape(Contour.Box(-9, -72, 18, 9, 3), Gold);
    }

    private static void PaintTrident(InkBrush ink, Head head)
    {
        Bowl(ink, head.Hat);
        ink.BothSides(() => ink.Shape("3,-34! 22,-46 30,-68 24,-94! 19,-68 12,-56 0,-50!", Gold));
        ink.Shape("=0,-102! 7,-74! 3,-44!", Gold);
        ink.BrowBand(head.Accent, bottom: -21, height: 9);
        // Sits over the place where the prongs run together, above the brow band that hides their
        // lower ends.
        ink.Gem(0, -40, 6, head.Accent);
        ink.BothSides(() => ink.Ball(39, -18, 7, Gold));
    }

    private static void PaintMasked(InkBrush ink, Head head)
    {
        // Starts as the plumed helmet, so a change to PaintPlumed shows here as well. The plate
        // added below spans y 13 to 58 and covers the mouth and chin, with breathing slits at x
        // -10, 0 and 10.
        PaintPlumed(ink, head);
        ink.Shape("=0,13! 14,18 37,10! 35,38 18,54 0,58", head.Hat, () =>
        {
            for (int slit = -1; slit <= 1; slit++)
                ink.Line($"{slit * 10},29 {slit * 10},42", 3);
        });
    }

    private static void Bowl(InkBrush ink, SKColor metal) => ink.Shape("=0,-69 18,-64 34,-47 39,-18! 0,-24", metal, () =>
    {
        ink.Comb("-28,-24 -22,-50 -3,-70", "28,-24 22,-50 3,-70", 5, 1, Ink.Faded(0.7f));
        ink.Stroke("12,-59 23,-49 28,-36", 4, White.Faded(0.7f));
    });

    private static void Visor(InkBrush ink, Head head) =>
        ink.Shape("=0,-18! 8,-25 24,-25 40,-14! 39,-25! 24,-35 10,-35 0,-44!", head.Hat == Gold ? head.Accent : Gold);

    private static void CheekGuards(InkBrush ink, Head head) => ink.BothSides(() =>
    {
        ink.Shape("33,-16! 42,-18! 45,10 37,32! 33,12", head.Hat, shade: 0.5f);
        // The stud hides the upper corner of the guard, where it meets the visor or brow band
        // painted before it.
        ink.Ball(38, -15, 4.5f, Gold);
    });

    private static void Plume(InkBrush ink, SKColor color)
    {
        ink.Shape("2,-80! -6,-97 -26,-101 -44,-90 -54,-68! -44,-75! -42,-58! -33,-70! -27,-54! -20,-74 -10,-80", color,
            () => ink.Comb("0,-82 -24,-97 -48,-76", "0,-80 -16,-82 -26,-62", 5, 0.9f, Ink.Faded(0.7f)));
        ink.Rod("0,-64 0,-88", 3, Gold);
        ink.Ball(0, -79, 4.5f, Gold);
    }

    private static void Tuft(InkBrush ink, SKColor color, float y)
    {
        // Moves the origin to the given height until the method returns, which lets the tuft's
        // points be written relative to its foot.
        using var placed = ink.At(0, y);
        ink.Shape("-5,2! -14,-12 -16,-27! -8,-21! -2,-36! 5,-22! 14,-29! 13,-12 5,2!", color);
    }

    private static void Aventail(InkBrush ink, Head head)
    {
        // Mixing the hat's colour with iron ties the mail to the helmet yet keeps the two apart in
        // tone.
        var mail = head.Hat.Mix(Iron, 0.45f);
        ink.Shape("=0,-40 38,-26 44,14 54,52! 20,60", mail, () => ink.Scales(new SKRect(-56, -22, 56, 62), mail));
    }

    private static void Curtain(InkBrush ink, Head head) => ink.Shape("=0,-40 38,-26 46,12 58,44! 40,56 20,58", head.Accent.Shaded(), () =>
    {
        ink.Lattice(new SKRect(-60, -26, 60, 60), 11, Gold.Faded(0.6f));
        // The border repeats the last three points of the curtain's outline and must be changed
        // along with it.
        ink.BothSides(() => ink.Line("58,44 40,56 20,58", 6, Gold));
    });

    private static void LionMane(InkBrush ink, Head head)
    {
        Curve outermost = "0,-62 -12,-94 -46,-84 -62,-44 -76,-8", innermost = "0,-62 -19,-66 -32,-35 -48,19 -48,41";
        // The locks are spaced evenly from the outer curve to the inner, with i / 7 running from 0
        // to 1. A coarse brush paints only 0, 2, 4 and 6, so it stops at 6/7, short of the
        // innermost curve.
        for (int i = 0; i < 8; i += ink.Coarse ? 2 : 1)
            ink.Ribbon(outermost.Towards(innermost, i / 7f), 15, head.Accent);
        Aventail(ink, head);
    }
}
