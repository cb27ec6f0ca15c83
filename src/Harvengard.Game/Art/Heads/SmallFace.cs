/*
 * Paints a simplified face from the same Head as the large one, but with a rounder jaw, heavier
 * lines and plain eyes. Skin and nose come first, then the turned features, and the ear last.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>A face for a figure in the field: round, with a few bold marks that survive at a dozen pixels.</summary>
internal static class SmallFace
{
    public static void Paint(InkBrush ink, Head head, bool eyesShut)
    {
        // Halving and adding narrows the spread between builds and keeps them plump: Fat's width
        // goes from 15 to 11.5, Slender's from -3 to 2.5. The copy leaves the shared Jaw
        // untouched.
        var jaw = head.Jaw with { Cheek = head.Jaw.Cheek / 2 + 2, Width = head.Jaw.Width / 2 + 4, Chin = -4 };
        ink.Shape(jaw.Outline, head.Skin, () => ink.Glow(-10, 20, 16, 13, Rouge.Faded(0.35f)));
        ink.Stroke("16,10 19,19 13,22", 2.4f, head.Skin.Shaded().Shaded());
        using (ink.Turned(Head.Turn + 3, 36))
        {
            ink.BothSides(() =>
            {
                Eye(ink, head.Eyes, eyesShut);
                ink.Stroke(head.Brows.Spine, head.Brows.Width + 1.8f, head.IsOld ? HairColor.Grey : Ink);
            });
            // Must follow the eyes, since the patch covers one of them.
            if (head.Has(Marks.EyePatch))
                Face.EyePatch(ink);
        }
        Face.Ear(ink, head);
    }

    private static void Eye(InkBrush ink, Eyes eyes, bool shut)
    {
        if (shut || eyes == Eyes.Smiling)
        {
            // A shut eye sags to y 8 and a smiling one arches to y 2; shut wins when both hold.
            ink.Stroke(shut ? "7,4 15,8 24,4" : "7,6 15,2 24,6", 4.4f);
            return;
        }
        ink.Fill(Contour.Oval(14, 5, 4.2f, 5.4f), Ink);
        ink.Stroke($"6,3 15,0 26,{1 - eyes.Tilt}", 3.6f);
    }
}
