/*
 * Builds drawings of crops, materials, food and stores, mostly as stacks of shapes painted from
 * back to front. Sheaf, Logs and Ashlars loop over positions and open a placed scope on the brush
 * for each item; the scope closes at the end of the pass, so one item's position never carries
 * into the next. Goods with a written sign paint a plain ground first, then a character centred on
 * it.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

// What farms and workshops yield.
internal static partial class Motifs
{
    /// <summary>
    /// Also colours the plants among the nature motifs, so a change here reaches the peony's leaves
    /// and the reeds.
    /// </summary>
    private static readonly SKColor Leaf = Colors.Rgb(0x5FA64E);

    public static Motif Sheaf => new(ink =>
    {
        // The upright stalk comes last so that it stands in front of the two leaning ones.
        foreach (int lean in (int[])[-27, 27, 0])
        {
            // Stalks turn about (0, 18), the point where the band ties them. The band is painted
            // after the loop, upright, and hides the crossing.
            using var stalk = ink.At(0, 18, lean);
            ink.Rod("0,10 0,-34", 1.8f, Straw);
            ink.Shape(Contour.Oval(0, -42, 2.8f, 5), PaleGold, shade: 0);
            // Counts down so that lower grains overlap the ones above: y is -36, -29, -22, then
            // -15. Each grain is tilted by 30 degrees before Paired mirrors it, which makes the
            // two sides lean opposite ways.
            for (int row = 3; row >= 0; row--)
                new Motif(_ => ink.Shape(Contour.Oval(0, 0, 3, 5.6f), Yellow.Lighter(0.25f))).At(3.8f, -15 - row * 7, 1, 30).Paired()
                    .Paint(ink);
        }
        ink.Shape(Contour.Box(-6, 14, 12, 5, 1), Vermilion);
    });

    public static Motif Logs => new(ink =>
    {
        // Order matters: the left log's side reaches x 8 and the right log's end starts at -7, so
        // the right one must cover it. The top log rests on both and comes last.
        foreach (var (x, y) in new[] { (-18, 15), (3, 17), (-8, -2) })
        {
            using var log = ink.At(x, y);
            ink.Shape("-6,-8! 16,-21! 24,-18 26,-8! 6,8!", Bronze, () => ink.Comb("2,-9 20,-20", "9,2 27,-10", 3, 1.2f, Leather));
            ink.Shape(Contour.Oval(0, 0, 10, 10), Silk, shade: 0.4f);
            Spiral(Ochre).Scaled(0.52f).Paint(ink);
        }
    });

    public static Motif Peach => new(ink =>
    {
        ink.Shape("3,-26! 17,-13 22,4 13,19 0,20 -14,18 -22,3 -14,-14", Flesh.Lighter(0.3f), () => ink.Glow(4, -16, 28, 30, Rouge));
        ink.Stroke("2,-24 -6,-6 -3,16", 1.4f, Crimson);
        // The leaves follow the fruit because they lie over its base.
        ink.BothSides(() => ink.Ribbon("0,20 13,18 27,23", 11, Leaf));
    });

    /// <summary>
    /// The label is set at size 15 on a disc 21 across, so it has room for a single character.
    /// </summary>
    public static Motif Gourd(string label) => new(ink =>
    {
        ink.Shape(Contour.Box(-3, -30, 6, 7, 1), Wood);
        ink.Shape("=0,-25 8,-22 11,-14 6,-5! 17,2 20,15 12,27 0,29", Orange.Lighter(0.2f));
        ink.Rod("-6,-5 6,-5 15,-9 22,-3", 2, Vermilion);
        ink.Tassel(22, -3, Vermilion, -10, 0.5f);
        ink.Ball(0, 13, 10.5f, White);
        Character(label, 15, Crimson).At(0, 13).Paint(ink);
    });

    public static Motif Anvil => new(ink =>
        ink.Shape("-29,-6! 26,-6! 26,2! 13,7 11,14 20,20! 20,25! -16,25! -16,20! -7,14 -9,7 -20,3", Pewter, () =>
            ink.Line("-26,-4 26,-4", 3, Steel)));

    public static Motif Mallet => new(ink =>
    {
        // The handle runs up to y -12, inside the head, which is painted over it.
        ink.Rod("0,-12 0,24", 4, Ochre);
        ink.Shape(Contour.Box(-12, -22, 24, 13, 2), Steel);
    });

    public static Motif Cabbage => new(ink =>
    {
        // Outer leaves, middle leaf and white heart follow from back to front.
        ink.BothSides(() => ink.Shape("2,22 -2,-8 6,-22! 14,-23 17,-17! 23,-13 20,-6! 22,1 14,10", Malachite.Lighter(0.15f)));
        ink.Shape("=0,-29 6,-25! 13,-21 12,-14! 16,-7 12,4 0,16", Leaf.Lighter(0.25f));
        ink.Shape("=0,-20! 3,-4! 10,-11! 7,3! 17,-4! 14,14 9,26 0,28", White, () =>
            ink.Comb("-7,6 -7,16 -3,27", "7,6 7,16 3,27", 3, 1, Moss));
    });

    public static Motif Ashlars => new(ink =>
    {
        // The left block's side face reaches x 3 while the right block's front starts at -2, so
        // the right block must come later. The upper block comes last.
        foreach (var (x, y) in new[] { (-16, 17), (10, 17), (-4, -4) })
        {
            using var block = ink.At(x, y);
            // Top, side and front share corners, such as (12, -10), so a change to one face must
            // be matched in the others. The top is lightest and the side darkest, which gives the
            // block its depth.
            ink.Shape("#-12,-10 -5,-18 19,-18 12,-10", Stone.Lighter(0.55f), shade: 0);
            ink.Shape("#12,-10 19,-18 19,2 12,10", Stone.Shaded(), shade: 0);
            ink.Shape(Contour.Box(-12, -10, 24, 20), Stone.Lighter(0.15f), () => ink.Line("#3,-10 0,-4 4,0 2,4", 0.9f, Iron), 0.5f);
        }
    });

    public static Motif Ham => new(ink =>
    {
        ink.Rod("0,5 0,27", 5, White);
        // Paired mirrors the one disc into the two knobs at the end of the bone.
        Disc(4.4f, White).At(3.6f, 29).Paired().Paint(ink);
        ink.Shape("=0,-31 14,-27 20,-13 14,4 5,16! 0,16", Orange.Shaded(), () =>
            ink.Comb("-9,-6 -8,0 -4,8", "9,-6 8,0 4,8", 3, 1.4f, Maroon));
        // The cut face is built from the outside in: a pale oval of 16 by 10, red meat of 13 by
        // 7.5, which leaves a rim of fat, then the bone.
        ink.Shape(Contour.Oval(0, -20, 16, 10), Ivory, shade: 0);
        ink.Fill(Contour.Oval(0, -20, 13, 7.5f), Rouge);
        ink.Ball(0, -20, 3.2f, White);
    });

    public static Motif ClothRoll(SKColor color) => new(ink =>
    {
        // The two clouds lie at x -5.5 and 13.5, moved right because the rolled end covers the
        // left.
        ink.Shape("-22,-9! 22,-9! 27,0 22,9! -22,9!", color, () =>
            new Motif(_ => ink.CloudScroll(0, 0, PaleGold, 0.7f)).Repeated(2, 19).At(4, 0).Paint(ink));
        ink.Shape(Contour.Oval(-22, 0, 6, 9), color.Lighter(0.45f), shade: 0);
        Spiral(color.Shaded()).At(-22, 0, 0.4f).Paint(ink);
    });

    public static Motif Sack => new(ink =>
    {
        ink.Shape("=0,-22 6,-26! 13,-23! 7,-13! 20,0 23,18 15,26 0,27", Silk);
        ink.Rod("-8,-13 8,-13", 2.6f, Wood);
        // The diamond runs from y -6 to 20, so its centre is 7, where the character goes.
        ink.Shape("=#0,-6 13,7 0,20", Vermilion, shade: 0);
        Character("粮", 13, White).At(0, 7).Paint(ink);
    });

    public static Motif Granary => new(ink =>
    {
        ink.Shape("=0,-8! 20,-8! 20,24! 0,28", Silk, () => ink.Comb("-21,0 0,4 21,0", "-21,18 0,22 21,18", 4, 0.8f, Ochre));
        // The roof comes after the wall so that its eaves overlap the wall's top.
        ink.Shape("=0,-30! 11,-17 28,-6! 0,0", Straw, () => ink.Comb("0,-29 -9,-15 -23,-3", "0,-29 9,-15 23,-3", 11, 0.8f, Wood));
        ink.Shape("=#0,3 10,13 0,23", Vermilion, shade: 0);
        Character("丰", 11, White).At(0, 13).Paint(ink);
    });
}
