/*
 * Paints the detailed face that Head.PaintFront chooses when the brush is not coarse. Paint lays
 * down the skin and nose, then turns the brush for the features, and finishes with the ear outside
 * that turn. Mirrored features go through BothSides, while one-sided marks follow in PaintMarks.
 * Mouth, beard, hair and headgear are added by Head afterwards.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>A face at the size of a portrait: skin, nose, eyes, the lines of age, and the ear.</summary>
internal static class Face
{
    private static readonly SKColor Wrinkle = Ink.Faded(0.55f);

    public static void Paint(InkBrush ink, Head head, bool eyesShut)
    {
        // Make-up doubles the rouge and halves the shading, which gives a smoother, flatter skin.
        bool madeUp = head.Has(Marks.MakeUp);
        ink.Shape(head.Jaw.Outline, head.Skin, () => Blush(ink, Rouge.Faded(madeUp ? 0.4f : 0.2f)), shade: madeUp ? 0.6f : 1.2f);
        head.Nose.Paint(ink, head);
        using (ink.Turned(Head.Turn, 35))
        {
            ink.BothSides(() =>
            {
                head.Eyes.Paint(ink, head, eyesShut);
                Lines(ink, head);
                head.Brows.Paint(ink, head);
            });
            // Comes after both eyes and brows because the patch has to cover an eye that is
            // already painted.
            PaintMarks(ink, head);
        }
        Ear(ink, head);
    }

    public static void EyePatch(InkBrush ink)
    {
        ink.Line("-35,6 -15,-8 22,-28", 2.6f);
        ink.Shape("-26,-5! -6,-7! -7,4 -15,9 -24,5", Black);
    }

    public static void Ear(InkBrush ink, Head head)
    {
        float lobe = head.Has(Marks.LongLobes) ? 32 : 19;
        // A cheek of 5 puts the ear at x -37. The placement lasts to the end of the method, so the
        // ornaments below are measured from the ear.
        using var placed = ink.At(-34 - head.Jaw.Cheek * 0.6f, 0);
        ink.Shape($"3,-1 -3,-6 -8,0 -6,12 -4,{lobe} 2,{lobe - 1} 3,10", head.Skin, shade: 0.4f);
        ink.Stroke("0,0 -4,0 -3,8 0,12", 1);
        // The ring takes precedence: a head with both marks gets no pendant.
        if (head.Has(Marks.Earring))
        {
            ink.Rod(Contour.Oval(-2, 26, 7, 8).Edge, 2.4f, Gold);
        }
        else if (head.Has(Marks.MakeUp))
        {
            ink.Line("0,18 0,30", 1, Gold);
            ink.Ball(0, 32, 2.6f, Teal);
        }
    }

    /// <summary>
    /// Runs while the skin is painted, before the brush is turned, so the glows are placed by hand.
    /// The pairs centre on about x 7, close to Head.Turn, and those on the far side are narrower.
    /// </summary>
    private static void Blush(InkBrush ink, SKColor rouge)
    {
        ink.Glow(-14, 14, 17, 15, rouge);
        ink.Glow(28, 14, 10, 14, rouge);
        ink.Glow(-9, -3, 15, 8, rouge);
        ink.Glow(22, -3, 10, 7, rouge);
    }

    private static void Lines(InkBrush ink, Head head)
    {
        // Eyes is a record, so this compares values: other eyes with the same four numbers get the
        // line too.
        if (head.IsOld || head.Eyes == Eyes.Narrow)
            ink.Stroke("9,6 16,8.5 24,5", 0.8f, Wrinkle);
        if (head.IsOld || head.Jaw == Jaw.Fat)
            ink.Stroke("11,19 16,26 18,35", 1, Wrinkle);
        if (head.Has(Marks.Gaunt))
            ink.Stroke("29,12 24,21 23,33", 1.1f, Wrinkle);
        for (int stripe = 0; head.Has(Marks.WarPaint) && stripe < 2; stripe++)
            ink.Stroke($"14,{11 + stripe * 5} 22,{11 + stripe * 5} 32,{8 + stripe * 5}", 3, head.Has(Marks.MakeUp) ? Vermilion : White);
    }

    private static void PaintMarks(InkBrush ink, Head head)
    {
        if (head.IsOld)
            ink.Comb("-15,-19 0,-21 15,-19", "-13,-23 0,-25 13,-23", 2, 0.8f, Wrinkle);
        if (head.Jaw == Jaw.Fat)
            ink.Stroke("-16,44 0,50 16,45", 1.1f, Wrinkle);
        if (head.Has(Marks.EyePatch))
            EyePatch(ink);
        if (head.Has(Marks.Mole))
            ink.Dot(-21, 17, 1.9f, Leather);
        if (head.Has(Marks.Scar))
        {
            ink.Stroke("-15,6 -20,16 -26,27", 2.2f, Crimson);
            ink.Comb("-21,10 -18,11 -14,13", "-26,19 -23,20 -19,23", 3, 0.9f, Crimson);
        }
        // Petals at -45, 0 and 45 degrees share the point 0,-16, since each oval's lower end
        // touches the pivot.
        for (int petal = -1; head.Has(Marks.MakeUp) && petal <= 1; petal++)
        {
            using (ink.At(0, -16, petal * 45))
                ink.Fill(Contour.Oval(0, -2.6f, 1.2f, 2.6f), Vermilion);
        }
    }
}
