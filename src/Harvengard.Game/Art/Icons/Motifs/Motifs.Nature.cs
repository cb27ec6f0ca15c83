/*
 * Builds drawings of fire, ice, weather, stone and plants, many of them tinted by the caller.
 * Richer ones reuse simple ones: a meteor is a boulder over a turned fire, and Fire is Blaze with
 * fixed colours. Depth comes from painting order, with rear petals, peaks and pillars first.
 * Shapes that radiate are drawn once with their base at the origin and then turned, so moving that
 * base would pull them apart.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

// The elements, and things that grow.
internal static partial class Motifs
{
    public static readonly SKColor Frost = Colors.Rgb(0xA9E2F7);

    public static Motif Fire => Blaze(Colors.Rgb(0xEA5226), Flame);

    public static Motif Blaze(SKColor outer, SKColor inner) => new(ink =>
    {
        const string Tongues = "0,26 -15,20 -20,6 -16,-11! -10,-2! -7,-16 3,-29! 5,-15 11,-5! 16,-14! 21,5 15,20";
        ink.Shape(Tongues, outer, shade: 0.4f);
        // The same tongues at 0.62, lowered by 9: the tip drops from y -29 to about -9, while the
        // base stays near 25 against 26. The scope covers only this fill, so the bright core below
        // uses full-size coordinates.
        using (ink.At(0, 9, 0, 0.62f))
            ink.Fill(Tongues, inner);
        ink.Fill("0,5! 6,17 0,24 -6,17", inner.Lighter(0.75f));
    });

    /// <summary>
    /// The darker fill overhangs the outline on the left and stops near x 0, which shades one
    /// facet.
    /// </summary>
    public static Motif IceSpike => new(ink =>
        ink.Shape("=#0,-27 8,-10 5,22 0,24", Frost.Lighter(0.5f), () => ink.Fill("#0,-28 1,-8 0,25 -9,25 -9,-28", Frost.Darker(0.14f)), 0));

    public static Motif Lightning(SKColor color) => new(ink => ink.Shape("#9,-29 -16,4 -3,5 -9,29 17,-7 4,-7", color, shade: 0.5f));

    /// <summary>
    /// The ribbon starts at the origin, so three turns of 120 degrees join in the middle.
    /// </summary>
    public static Motif Whirlwind(SKColor color) => new Motif(ink => ink.Ribbon("0,0 9,-6 7,-19 -10,-23", 9, color, 0.45f)).Ringed(3);

    public static Motif Wave => new(ink =>
    {
        ink.Shape("-29,28! -25,2 -12,-17 6,-21 19,-11! 8,-10 3,0 12,12 29,10! 29,28!", Sky, () =>
            ink.Comb("-21,26 -17,0 0,-15", "6,28 -4,12 -1,-5", 4, 1.8f, Azurite));
        // Foam is largest near x 4 and shrinks to both sides: the radius is about 4.7 at x 2 and
        // 2.6 at x -13. It stays positive only within 35 units of x 4.
        foreach (var foam in Polyline.Through(-13, -16, -6, -20, 2, -21, 10, -19, 17, -13, 19, -6, 22, 1))
            ink.Ball(foam.X, foam.Y, 5 - MathF.Abs(foam.X - 4) / 7, White);
    });

    public static Motif Boulder => new(ink =>
        ink.Shape("#-5,-13 8,-11 14,0 8,12 -6,13 -14,4 -13,-7", Stone, () => ink.Line("#-7,-4 1,-2 3,6 10,6", 1, Iron)));

    /// <summary>
    /// The fire is turned by 45 degrees, so it trails to the upper right behind a stone that falls
    /// to the lower left.
    /// </summary>
    public static Motif Meteor => Fire.At(3, -3, 1.02f, 45) + Boulder.At(-7, 8, 0.85f);

    public static Motif Moon => new(ink => ink.Shape("8,-24! -13,-20 -23,0 -13,20 8,24! 19,16! 0,15 -9,0 -5,-15", PaleGold));

    public static Motif Peaks(SKColor color) => new(ink =>
    {
        // The side peaks are darker and come first, so the main peak stands in front.
        ink.BothSides(() => ink.Shape("2,20! 10,-2 16,-9 22,2 28,20!", color.Shaded()));
        ink.Shape("=0,-23 6,-15 10,2 18,20! 0,20!", color, () => ink.Stroke("0,-20 -3,-4 2,12", 1.4f));
    });

    public static Motif Cloud(SKColor color) => new(ink =>
    {
        ink.Shape("-27,7! -22,-2 -14,-3! -9,-12 2,-13 8,-7! 17,-8 21,0! 29,5! 14,10 -10,10", color, shade: 0.6f);
        ink.CloudScroll(-2, 0, color.Shaded().Shaded(), 1.2f);
    });

    public static Motif Feather(SKColor color) => new(ink =>
    {
        // The barbs are drawn for the right side and mirrored, and as the vane's pattern they
        // follow its notched edge.
        ink.Shape("3,-35! 12,-18 11,-4! 6,0! 10,2! 0,21! -10,6 -11,-6! -6,-5! -11,-12! -6,-26", color, () =>
            new Motif(_ => ink.Comb("0,-14 10,-24", "0,16 10,6", 5, 0.7f, color.Shaded().Shaded())).Paired().Paint(ink));
        ink.Stroke("0,34 0,0 2,-30", 2.4f, Straw, 0.1f);
    });

    public static Motif Peony(SKColor color) => new(ink =>
    {
        // Five leaves stand 72 degrees apart. The extra 36 is half a step, so they point to 36,
        // 108, 180, 252 and 324 degrees, and none points straight up.
        new Motif(_ => ink.Ribbon("0,-10 0,-29", 13, Leaf)).Ringed(5).Tilted(36).Paint(ink);
        ink.Blossom(0, 0, color, 1.5f);
    });

    public static Motif Lotus => new(ink =>
    {
        // Outer petals come first and the upright one last, in front. They grow lighter towards
        // the middle: the amount is 0.1 at 72 degrees, about 0.29 at 38 and 0.5 at 0.
        foreach (int spread in (int[])[-72, 72, -38, 38, 0])
            new Motif(_ => ink.Shape("=0,-27! 8,-14 0,0!", Pink.Lighter(0.5f - Math.Abs(spread) / 180f), shade: 0.5f)).At(0, 12, 1, spread)
                .Paint(ink);
    });

    public static Motif Reeds => new(ink =>
    {
        // Nine blades fan out, since x grows from blade * 4 at the root to blade * 7.5 at the tip.
        // Odd blades end at y 8, even ones at 2; blade & 1 gives 1 for negative odd numbers too,
        // where % would give -1.
        for (int blade = -4; blade <= 4; blade++)
            ink.Ribbon(Curve.Through(new(blade * 4, 28), new(blade * 5, 16), new(blade * 7.5f, 2 + (blade & 1) * 6)), 6, Leaf, 0.2f);
    });

    /// <summary>A split that runs from top to bottom.</summary>
    public static Motif Crack => new(ink => ink.Shape("#1,-24 -6,-8 2,0 -6,13 -1,28 7,28 2,14 10,-1 1,-9", Flame, shade: 0));

    /// <summary>A square of ground fenced in by four pillars of light.</summary>
    public static Motif Enclosure => new(ink =>
    {
        ink.Shape("=#0,-5 23,8 0,22", Gold.Shaded(), () => Spiral(PaleGold).At(0, 9, 0.7f).Paint(ink), 0);
        ink.Line("#-22,-6 0,-18 22,-6 0,7 -22,-6", 1.6f, PaleGold);
        // The pillars go from the far corner to the near one, so nearer pillars cover what lies
        // behind. Each rises 16 from its corner of the ground and passes the fence line just below
        // its top.
        foreach (var (x, y) in new[] { (0, -5), (-21, 8), (21, 8), (0, 21) })
        {
            ink.Rod(Curve.Straight(new(x, y), new(x, y - 16)), 3.4f, PaleGold);
            ink.Ball(x, y - 17, 3, Vermilion);
        }
    });
}
