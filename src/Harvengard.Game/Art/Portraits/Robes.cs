/*
 * Builds civil garments by pairing a painter for the shoulders, in cloth or bare skin, with one
 * for what lies over them. Colours come from the likeness, so one garment suits many sitters. Each
 * garment that isn't bare gets the same lapels, alone or with a collar, cloak or shawl drawn
 * before or after them, and that order decides which lies on top.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>Civil dress. Every robe closes to the wearer's right.</summary>
internal static class Robes
{
    public static readonly Garment Plain = new(PlainCloth, Lapels);
    public static readonly Garment Brocade = new(BrocadeCloth, Lapels);
    public static readonly Garment Court = new(BrocadeCloth, CloudCollar);
    public static readonly Garment Taoist = new(PlainCloth, CraneCloak);
    public static readonly Garment Furred = new(BrocadeCloth, FurCollar);
    public static readonly Garment Gown = new(BrocadeCloth, Shawl);
    public static readonly Garment Pelt = new(BareChest, TigerSkin, IsBare: true);
    public static readonly Garment Bare = new(BareChest, Baldric, IsBare: true);

    /// <summary>A thread that shows on the cloth.</summary>
    public static SKColor ThreadOn(SKColor cloth) => (cloth.Luma() > 170 ? cloth.Darker(0.3f) : PaleGold).Faded(0.6f);

    private static void PlainCloth(InkBrush ink, Likeness who) => ink.Shape(Garment.Shoulders, who.Main, shade: 2);

    private static void BrocadeCloth(InkBrush ink, Likeness who) =>
        ink.Shape(Garment.Shoulders, who.Main, () => ink.Brocade(Garment.Cloth, ThreadOn(who.Main)), shade: 2);

    /// <summary>
    /// Leaves the main colour free: TigerSkin uses it for the hide and Baldric for the strap.
    /// </summary>
    private static void BareChest(InkBrush ink, Likeness who) => ink.Shape(Garment.Shoulders, who.Head.Skin, shade: 2);

    private static void Lapels(InkBrush ink, Likeness who)
    {
        ink.BothSides(() =>
        {
            ink.Stroke("62,84 60,110 66,140", 1.8f);
            ink.Stroke("78,98 74,118 78,140", 1.2f);
        });
        ink.Shape("-27,46! -12,68 12,90! 0,100! -24,78 -36,56!", who.Trim);
        ink.Line("-25,47 -10,68 11,88", 3.2f, White);
        // Drawn after the first lapel so that it crosses over it, which is what closes the robe to
        // the wearer's right. The edging turns vermilion on gold trim, as for "liuzhang", where a
        // gold line would not show.
        ink.Shape("21,46! 32,56! 18,88 -10,116 -34,146! -54,146! -18,106 8,78", who.Trim,
            () => ink.Line("27,54 13,83 -14,111 -44,146", 1.2f, who.Trim == Gold ? Vermilion : Gold));
        ink.Shape(Contour.Taper("21,46 7,77 -20,107", 4.5f, 0.2f), White, shade: 0);
    }

    private static void CloudCollar(InkBrush ink, Likeness who)
    {
        ink.BothSides(() =>
        {
            // Typed as a Contour, not var, because the fill and the gold rim both use it and a
            // string has no Edge.
            Contour lobe = "26,50! 46,62 76,73! 74,90 60,92! 54,106 38,104! 26,116 8,104! 16,76";
            ink.Shape(lobe, who.Trim, () => ink.Line(lobe.Edge, 5, Gold));
            ink.Gem(48, 82, 3, Jade);
        });
        // Comes last so the lapels cover the inner ends of the lobes.
        Lapels(ink, who);
    }

    private static void CraneCloak(InkBrush ink, Likeness who)
    {
        Lapels(ink, who);
        ink.BothSides(() =>
        {
            ink.Shape("30,52! 44,61! 44,100 40,150! 27,150! 32,100", who.Trim);
            // Three rows read solid, broken, solid; the middle one is two strokes with a gap from
            // 58 to 63.
            foreach (string bar in (string[])["52,88 69,88", "52,93 58,93", "63,93 69,93", "52,98 69,98"])
                ink.Line(bar, 2.2f, who.Trim);
        });
    }

    private static void FurCollar(InkBrush ink, Likeness who)
    {
        Lapels(ink, who);
        ink.BothSides(() =>
        {
            // Runs from the lowest tuft, at 24,118, up to the highest, at 33,46, so each overlaps
            // the one below.
            for (int tuft = 6; tuft >= 0; tuft--)
            {
                using var placed = ink.At(33 - tuft * 1.5f, 46 + tuft * 12);
                ink.Ribbon("10,5 23,16 30,34", 20, Wood);
                ink.Ribbon("0,0 9,12 9,32", 19, Hemp);
            }
        });
    }

    private static void Shawl(InkBrush ink, Likeness who)
    {
        Lapels(ink, who);
        ink.BothSides(() => ink.Ribbon("36,58 66,76 70,110 92,160", 24, who.Trim.Lighter(0.55f), 0.5f));
    }

    private static void TigerSkin(InkBrush ink, Likeness who)
    {
        ink.Stroke("10,84 30,78 50,80", 1.3f);
        ink.Shape("-28,50! -70,66 -92,96 -102,150! 34,150! -6,104", who.Main,
            () => ink.Comb("-104,92 -86,104 -84,136", "-50,56 -20,74 6,124", 7, 5, Ink));
        ink.Rod("58,100 76,96 92,102", 7, Gold);
        ink.Line("-26,58 -18,84 2,96 24,82 28,58", 1.5f);
        for (int fang = -3; fang <= 3; fang++)
        {
            // The square drops the outer fangs back up the cord's curve: fang 0 hangs at 0,95 and
            // fang 3 at 25.5,71.6, turned by -42.
            using var placed = ink.At(fang * 8.5f, 95 - fang * fang * 2.6f, -fang * 14);
            ink.Ribbon("0,0 1,8 -1,17", 6, White, 0.2f);
            // Beads alternate, trim on even fangs. Testing against 0 matters, since -3 % 2 is -1
            // in C#.
            ink.Ball(0, 0, 3.4f, fang % 2 == 0 ? who.Trim : Teal);
        }
    }

    private static void Baldric(InkBrush ink, Likeness who)
    {
        ink.Stroke("0,92 0,110 0,132", 1.4f);
        ink.BothSides(() =>
        {
            ink.Stroke("6,82 26,75 48,76", 1.4f);
            ink.Stroke("62,82 58,104 64,130", 1.6f);
        });
        ink.Rod("-48,64 0,104 44,146", 12, who.Main);
        ink.Shape("-46,60! -74,64 -94,86 -102,116! -78,112 -56,98!", who.Metal);
        ink.BeastMask(-70, 84, Bronze, 1.1f);
        // Steps of 20 and 17.5 keep the studs on the strap, at -26,82, then -6,99.5 and 14,117;
        // move them if the strap's path changes.
        for (int stud = 0; stud < 3; stud++)
            ink.Ball(-26 + stud * 20, 82 + stud * 17.5f, 5.5f, who.Trim);
    }
}
