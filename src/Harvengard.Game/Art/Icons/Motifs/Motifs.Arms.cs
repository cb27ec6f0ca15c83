/*
 * Composes weapons, war machines and their kin from strokes and from smaller motifs. Spear, axe
 * and pitchfork start from a shared shaft, the halberd adds a side blade to a spear, and bow, bomb
 * and rocket borrow the arrow or the fire. Long weapons point up, so the degrees given to At are
 * also their heading: 0 is up, 90 is right. At 76 units they overrun the 64-unit square when
 * upright, but take only about 54 each way at 45 degrees. Parts are painted from back to front.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

// Weapons. The long ones stand upright and are 76 long, to be laid on the diagonal.
internal static partial class Motifs
{
    public static Motif IronSword => Sword(Steel, Pewter, Leather);
    public static Motif FineSword => Sword(Steel, Gold, Crimson);

    public static Motif Sword(SKColor blade, SKColor fittings, SKColor grip) => new(ink =>
    {
        // The box covers x from -6 to 0, darkening the left half to give the blade a ridge. It
        // overhangs the outline a little so that no light edge is left.
        ink.Shape("=#0,-39 5.5,-29 5.5,15 0,15", blade.Lighter(0.35f), () => ink.Fill(Contour.Box(-6, -40, 6, 56), blade.Darker(0.2f)), 0);
        ink.Shape(Contour.Box(-3, 17, 6, 15), grip, () => ink.Comb("-4,19 4,22", "-4,28 4,31", 4, 1, fittings), 0);
        // The guard comes after blade and grip because it hides the gap between them, from y 15 to
        // 17.
        ink.Shape("=0,13 7,12 13,9! 11,17! 0,20", fittings, shade: 0.5f);
        ink.Shape(Contour.Oval(0, 34, 5.5f, 3.6f), fittings);
    });

    /// <summary>
    /// The head ends at y -13 and the shaft starts at -14, so they overlap by one unit; the head is
    /// added last to cover the joint and the top of the tuft.
    /// </summary>
    public static Motif Spear(SKColor head) => Shaft + Tuft + new Motif(ink =>
        ink.Shape("=0,-40! 3,-31 7.5,-23! 2,-13! 0,-13!", head, () => ink.Fill(Contour.Box(-8, -41, 8, 29), head.Darker(0.25f)), 0));

    public static Motif Halberd => Spear(Steel) + new Motif(ink =>
    {
        // This short arm joins the shaft to the side blade, which is painted over its outer end.
        ink.Rod("2,-14 12,-14", 3, Gold);
        ink.Shape("19,-30! 11,-22 9,-14 11,-5 19,3! 15,-7 15,-14 15,-21", Steel, shade: 0.4f);
    });

    public static Motif Axe => Shaft + new Motif(ink =>
    {
        ink.Shape("-8,-24! 4,-24 15,-34! 22,-19 15,-3! 4,-13 -8,-14!", Steel);
        ink.Shape(Contour.Box(-4, -28, 8, 18, 1), Gold);
    });

    public static Motif Pitchfork => Shaft + new Motif(ink =>
    {
        ink.Rod("-9,-35 -9,-21 0,-14 9,-21 9,-35", 2.8f, Steel);
        ink.Rod("0,-12 0,-38", 2.8f, Steel);
    });

    public static Motif Flail => new(ink =>
    {
        ink.Rod("-25,27 -21,6", 5, Ochre);
        // The links are placed in the flail's own coordinates, so they come before the origin
        // moves to the head. The last link lies partly under the spikes.
        foreach (var (x, y) in new[] { (-20, 1), (-18, -5), (-14, -10), (-8, -11) })
            Hoop(2.6f, 1.4f, Steel).At(x, y).Paint(ink);
        // From here to the end of the lambda, (9, -5) is the origin, so Ringed turns the five
        // studs about the centre of the head.
        using var head = ink.At(9, -5);
        ink.Shape(Spiked(9, 22, 11), Steel, shade: 0);
        ink.Ball(0, 0, 14, Pewter.Darker(0.15f));
        Disc(2.2f, Steel).At(0, -7).Ringed(5).Paint(ink);
    });

    /// <summary>
    /// Points up with its tip at y -35. At(21, -17, 0.42f, 225), for instance, makes it fly down
    /// and to the left, with the tip near (10.6, -6.6).
    /// </summary>
    public static Motif Arrow(SKColor head, SKColor feather) => new(ink =>
    {
        ink.BothSides(() => ink.Shape("#0,14 6,21 6,32 0,26", feather, shade: 0));
        ink.Rod("0,-22 0,28", 2, Straw);
        ink.Shape("=#0,-35 6.5,-18 0,-21", head, shade: 0.4f);
    });

    public static Motif PlainArrow => Arrow(Steel, Vermilion);

    /// <summary>Drawn, with an arrow that points up.</summary>
    public static Motif Bow => new Motif(ink =>
    {
        // The string is pulled back to y 22. The arrow laid over it ends its shaft at 28 * 0.95 -
        // 2 = 24.6, just behind the string; move one and the other must follow.
        ink.Line("#-29,2 0,22 29,2", 1.2f, White);
        ink.Rod("-33,0 -27,1 -17,-11 -5,-11 0,-10 5,-11 17,-11 27,1 33,0", 4, Ochre);
        ink.Rod("-4,-10.5 4,-10.5", 5, Vermilion);
    }) + PlainArrow.At(0, -2, 0.95f);

    public static Motif Bomb => new Motif(ink =>
    {
        ink.Rod("4,-12 8,-20 15,-20", 1.8f, Hemp);
        // The neck reaches y -7 while the ball's top is at -12, so the ball, painted next, covers
        // the neck's lower end.
        ink.Shape("#-2,-17 10,-14 8,-7 -4,-10", Bronze);
        ink.Shape(Contour.Oval(-2, 8, 20, 20), Iron, () =>
        {
            ink.Line("-23,4 -3,13 19,12", 7, Vermilion);
            ink.Stroke("3,-6 10,-2 13,4", 3, Steel);
        });
    }) + Fire.At(19, -21, 0.36f, 20);

    /// <summary>
    /// The wheels come last, over the chassis, at x -13.5 and 17.5. A spoke line runs through the
    /// hub, so three turns of 120 degrees show six spokes.
    /// </summary>
    public static Motif Catapult => new(ink =>
    {
        ink.Rod("#-11,17 3,-8 17,17", 4, Bronze);
        ink.Rod("-21,-17 20,-2", 3.6f, Ochre.Lighter(0.25f));
        ink.Shape(Contour.Box(15, -3, 13, 12, 1), Pewter);
        ink.Ball(-20, -22, 7, Stone.Lighter(0.3f));
        ink.Ball(3, -8, 2.8f, Gold);
        ink.Shape(Contour.Box(-23, 14, 50, 6, 1), Vermilion);
        (Disc(8, Wood) + new Motif(_ => ink.Line("0,-6 0,6", 1.2f, Gold)).Ringed(3) + Disc(2, Gold)).Repeated(2, 31).At(2, 21).Paint(ink);
    });

    /// <summary>A horse's head, facing right.</summary>
    public static Motif Horse(SKColor coat, SKColor mane) => new(ink =>
    {
        // The mane is painted first, and the coat then covers its inner edge. The straps are the
        // coat's pattern, while ring, eye and nostril are laid on top.
        ink.Shape("4,-22! -8,-26! -7,-22! -19,-19! -16,-15! -26,-7! -21,-5! -29,6! -23,6! -28,19! -10,14!", mane);
        ink.Shape("-21,27! -18,4 -10,-13 -1,-20! 1,-30! 7,-21! 15,-13 28,3 26,10 19,10 11,3 5,2! 7,14 13,27!", coat, () =>
        {
            ink.Line("22,-5 15,7", 2.4f, Vermilion);
            ink.Line("#-1,-19 4,1 18,1", 2.2f, Vermilion);
            ink.Line("-21,17 -4,23 12,20", 4, Vermilion);
        });
        ink.Ball(4, 0, 2, Gold);
        ink.Dot(10, -10, 2, Ink);
        ink.Dot(24.5f, 3.5f, 1.2f, Ink);
    });

    /// <summary>
    /// The lettering follows the cloth's brightness: above 160 it is dark, at 160 or below it is
    /// white.
    /// </summary>
    public static Motif Banner(SKColor cloth, string character) => new Motif(ink =>
    {
        ink.Shape("-19,-22! -4,-25 10,-20 27,-22! 22,-14! 28,-7! 22,0! 28,7! 24,14! 9,15 -4,10 -19,13!", cloth);
        ink.Rod("-20,-23 -20,28", 3, Ochre);
        ink.Shape("#-20,-32 -16,-24 -24,-24", Gold, shade: 0);
    }) + Character(character, 25, cloth.Luma() > 160 ? Ink : White).At(2, -5);

    public static Motif Drum => new(ink =>
    {
        // The drumhead, painted later, covers the lower ends of the sticks.
        ink.BothSides(() => ink.Rod("4,-14 22,-27", 2.6f, Straw));
        ink.Shape("=0,-8! 22,-8! 27,6 22,21! 0,27", Vermilion);
        ink.Shape(Contour.Oval(0, -8, 22, 8), Ivory, shade: 0.4f);
        Disc(1.3f, Gold).Repeated(6, 7.5f).At(0, 4).Paint(ink);
        Hoop(4, 1.6f, Gold).At(0, 15).Paint(ink);
    });

    /// <summary>The express missile.</summary>
    public static Motif Rocket => Fire.At(0, 27, 0.45f, 180) + new Motif(ink =>
    {
        ink.BothSides(() => ink.Shape("#6,2 16,15 16,23 6,17", Vermilion));
        ink.Shape("=0,-37! 7,-24 9,-6 7,18! 0,18!", White, () =>
        {
            // The two bands leave y -21 to 11 white, and the inscription is centred between them
            // at -5.
            ink.Fill(Contour.Box(-10, -38, 20, 17), Vermilion);
            ink.Fill(Contour.Box(-10, 11, 20, 4), Gold);
        });
    }) + Inscription("快递", 11, Crimson).At(0, -5);

    /// <summary>
    /// The top end at y -14 is where heads attach, so moving it would part them from the shaft.
    /// </summary>
    private static Motif Shaft => new(ink => ink.Rod("0,-14 0,36", 3.6f, Ochre));

    private static Motif Tuft => new(ink => ink.Tassel(0, -12, Vermilion, scale: 0.72f));
}
