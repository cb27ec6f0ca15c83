/*
 * Puts together suits of armour from small painters that share the portrait's coordinates. Each
 * Garment has one coat for the torso and a chain of parts that go over it. Joined delegates run
 * from left to right, so a part further right in the sum covers those before it. Colours come from
 * the Likeness at the time of painting, so one garment serves many wearers.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>Armour, in the wearer's metal. Robes and cloaks over it take the main colour; scarves and lacing take the trim.</summary>
internal static class Armours
{
    /// <summary>
    /// The cast makes the first method a delegate, without which + could not join them. The scarf
    /// comes last so that it lies over the pauldrons.
    /// </summary>
    public static readonly Garment Scale = new(ScaleCoat, (Action<InkBrush, Likeness>)Pauldrons + HeartMirror + Scarf, IsArmour: true);
    public static readonly Garment Lamellar = new(LamellarCoat, (Action<InkBrush, Likeness>)Pauldrons + Scarf, IsArmour: true);
    /// <summary>
    /// The breast plate goes on before the pauldrons, and the gorget closes the neck over both.
    /// </summary>
    public static readonly Garment Plate = new(LamellarCoat, (Action<InkBrush, Likeness>)BreastPlate + Pauldrons + Gorget, IsArmour: true);
    public static readonly Garment HalfRobed = new(ScaleCoat, (Action<InkBrush, Likeness>)Pauldrons + HalfRobe + Scarf, IsArmour: true);
    public static readonly Garment Cloaked = new(ScaleCoat, (Action<InkBrush, Likeness>)HeartMirror + Cloak, IsArmour: true);

    private static void ScaleCoat(InkBrush ink, Likeness who) =>
        ink.Shape(Garment.Shoulders, who.Metal, () => ink.Scales(Garment.Cloth, who.Metal), shade: 2);

    /// <summary>
    /// Here the pattern takes the main colour, where ScaleCoat keeps to the metal throughout.
    /// </summary>
    private static void LamellarCoat(InkBrush ink, Likeness who) =>
        ink.Shape(Garment.Shoulders, who.Metal, () => ink.Lamellae(Garment.Cloth, who.Main), shade: 2);

    private static void Pauldrons(InkBrush ink, Likeness who) => ink.BothSides(() =>
    {
        ink.Rod("36,62 40,90 38,146", 6, Leather);
        ink.Shape("46,64! 72,66 92,86 104,128! 78,118 56,102!", who.Main, () =>
        {
            // Each row lies 12 higher at the inner end but 16 at the outer, so the rows spread
            // across the shoulder.
            for (int lame = 0; lame < 3; lame++)
                ink.Rod($"54,{102 - lame * 12} 78,{113 - lame * 14} 104,{119 - lame * 16}", 2, Gold);
        });
        // An iron suit gets pewter masks and others gold, so a bronze helmet with Plate brings
        // gold ones. Garment is a record, so this compares contents: a garment with the same
        // painters and flags would lose its masks too.
        if (who.Garment != Lamellar)
            ink.BeastMask(69, 83, who.Metal == Iron ? Pewter : Gold, 0.95f);
    });

    private static void HeartMirror(InkBrush ink, Likeness who)
    {
        using var placed = ink.At(0, 114);
        ink.Ball(0, 0, 18, Gold);
        // The smaller ball leaves a gold rim 4.5 wide.
        ink.Ball(0, 0, 13.5f, Steel);
        ink.Stroke("-7,-5 -2,-9 6,-8", 2.5f, White);
    }

    private static void BreastPlate(InkBrush ink, Likeness who)
    {
        Contour plate = "#-36,84 36,84 32,130 0,146 -32,130";
        ink.Shape(plate, who.Metal.Lighter(0.15f), () => ink.Line(plate.Edge, 6, Gold));
        ink.BeastMask(0, 109, Gold, 1.15f);
    }

    private static void Scarf(InkBrush ink, Likeness who)
    {
        ink.Shape("-27,44! -14,60 2,66 16,60 23,46! 36,60 24,76 2,84 -26,76 -42,60", who.Trim, () =>
        {
            ink.Stroke("-34,58 -18,72 2,76", 1.2f);
            ink.Stroke("30,58 18,71 4,76", 1.2f);
        });
        ink.BothSides(() => ink.Ribbon("0,80 10,90 17,106", 11, who.Trim, 0.5f));
        // The knot hides where the two ribbons start, so it is painted after them.
        ink.Ball(0, 80, 5.5f, who.Trim);
    }

    private static void Gorget(InkBrush ink, Likeness who)
    {
        Contour collar = "=0,68 18,62 30,44! 42,52! 34,76 0,90!";
        ink.Shape(collar, who.Trim, () => ink.Line(collar.Edge, 5, Gold));
        ink.Gem(0, 79, 3, who.Main);
    }

    private static void HalfRobe(InkBrush ink, Likeness who)
    {
        ink.Shape("-26,48! -48,58 -76,65 -96,92 -108,150! 38,150! 4,108 -18,78", who.Main, shade: 2, pattern: () =>
        {
            // The robe's slanting edge is near x = 30 where Cloth ends at 140, so the brocade need
            // reach no further right.
            ink.Brocade(Garment.Cloth with { Right = 30 }, Robes.ThreadOn(who.Main));
            ink.Stroke("-60,84 -62,112 -56,140", 1.6f);
        });
        ink.Rod("-27,53 -18,80 4,110 38,150", 7, Gold);
    }

    private static void Cloak(InkBrush ink, Likeness who)
    {
        ink.BothSides(() =>
        {
            ink.Shape("24,46! 48,58 76,68 94,98 104,150! 52,150! 40,104 16,80!", who.Main, shade: 2,
                pattern: () => ink.Comb("22,78 50,96 64,146", "34,62 76,82 94,130", 3, 1.6f, Ink));
            ink.Shape("24,40! 44,42! 40,62 16,82! 8,74! 22,60", who.Trim);
        });
        ink.Rod("-18,80 0,86 18,80", 2.5f, Gold);
        // The gems cover both ends of the clasp's rod and so come last.
        ink.BothSides(() => ink.Gem(20, 80, 4, who.Trim));
    }
}
