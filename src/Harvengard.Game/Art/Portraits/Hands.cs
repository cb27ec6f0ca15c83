/*
 * Paints a portrait's hands and weapon in two passes, one for what lies behind the figure and one
 * for what lies before it. The gesture decides the split: Holding paints weapon and fist in front,
 * while Shouldering paints the weapon behind and only the fist in front. Other gestures show a
 * polearm behind and leave out any other weapon. Poses move the origin to the grip, and Fist and
 * Sleeve draw round that point.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>The hands of a portrait and what they hold.</summary>
internal static class Hands
{
    /// <summary>A weapon that rests behind the shoulder.</summary>
    public static void PaintBehind(InkBrush ink, Likeness who)
    {
        var weapon = who.Weapon;
        if (weapon.Wielding == Wielding.Shoot)
            Quiver(ink);
        if (who.Bearing.Gesture == Gesture.Shouldering)
        {
            using (Shouldered(ink, weapon))
                weapon.Paint(ink, Vermilion);
        }
        else if (who.Bearing.Gesture != Gesture.Holding && weapon.IsPolearm)
        {
            // Adding Reach lowers the grip of a longer weapon, so that the point Reach above it
            // stays near y = -12 for every length.
            using (ink.At(62, -12 + weapon.Reach, 3))
                weapon.Paint(ink, Vermilion);
        }
    }

    public static void PaintInFront(InkBrush ink, Likeness who)
    {
        switch (who.Bearing.Gesture)
        {
            case Gesture.Holding:
                Hold(ink, who);
                break;
            case Gesture.Saluting:
                Salute(ink, who);
                break;
            case Gesture.Shouldering:
                // The hand that holds the weapon on the shoulder, over the shoulder's line.
                using (Shouldered(ink, who.Weapon))
                using (ink.At(0, 2, 0, 0.95f))
                    Fist(ink, who);
                break;
            case Gesture.StrokingBeard:
                using (ink.At(12, 84, -24))
                    Fist(ink, who);
                break;
        }
    }

    /// <summary>Where the hand is that rests a weapon on the shoulder, leaning back.</summary>
    private static InkBrush.Scope Shouldered(InkBrush ink, Weapon weapon)
    {
        // Disposing the outer scope puts back the inner one too.
        var shoulder = ink.At(-57, weapon.IsPolearm ? -8 : 38, -11);
        // This second step runs along the tilted axis, from the shoulder down to the grip. Both
        // passes come through here, which keeps the fist on the weapon, so the caller must dispose
        // the scope.
        ink.At(0, weapon.Reach);
        return shoulder;
    }

    private static void Hold(InkBrush ink, Likeness who)
    {
        var weapon = who.Weapon;
        using var grip = weapon.Wielding switch
        {
            Wielding.Flourish => ink.At(54, 100),
            Wielding.Shoot => ink.At(72, 62, 2, 1.15f),
            _ => weapon.IsPolearm ? ink.At(60, 84, 4) : ink.At(58, 96, 9, 1.1f),
        };
        weapon.Paint(ink, Vermilion);
        // The fist goes over the weapon to close round it. Its scale multiplies the grip's: 0.95
        // in a grip of 1.1 gives 1.045, and with make-up 0.825.
        using (ink.At(0, 2, 0, who.Head.Has(Marks.MakeUp) ? 0.75f : 0.95f))
            Fist(ink, who);
    }

    private static void Fist(InkBrush ink, Likeness who)
    {
        // The sleeve comes first so that the hand covers its end; the tapered finger comes last,
        // across the others.
        Sleeve(ink, who);
        ink.Shape("-8,-8 2,-11 11,-6 13,4 6,11 -7,9", who.Head.HandSkin);
        ink.Comb("-8,-4 -2,-4.5 4,-3", "-8,4.6 -2,4.1 4,5.6", 3, 0.9f, Ink);
        ink.Shape(Contour.Taper("11,0 7,-9 -2,-13", 7), who.Head.HandSkin, shade: 0);
    }

    private static void Sleeve(InkBrush ink, Likeness who)
    {
        ink.Shape("-6,9! 15,6! 30,30 42,76! -10,76! -11,36", who.Garment.IsBare ? who.Head.HandSkin : who.Main);
        ink.Shape("-8,10! 15,4! 20,14! -9,21!", who.Garment.IsArmour ? Gold : who.Trim);
    }

    /// <summary>One hand wrapped round the other before the chest.</summary>
    private static void Salute(InkBrush ink, Likeness who)
    {
        using var chest = ink.At(12, 100);
        // The sides mirror about the moved origin, so the sleeves meet under the hands, which are
        // painted afterwards to hide the join.
        ink.BothSides(() =>
        {
            using (ink.At(7, 2, -44, 1.05f))
                Sleeve(ink, who);
        });
        ink.Ball(-5, 0, 11, who.Head.HandSkin);
        ink.Shape("-7,-11 4,-14 15,-6 17,5 6,11 -6,7 -9,-2", who.Head.HandSkin);
        ink.Comb("-7,-7 0,-8 7,-6", "-7,3 0,2 7,4", 3, 0.9f, Ink);
    }

    private static void Quiver(InkBrush ink)
    {
        for (int arrow = 0; arrow < 3; arrow++)
        {
            // The arrows stand at -64, -57 and -50 and tilt by -18, -11 and -4 degrees, which fans
            // them out.
            using var placed = ink.At(-64 + arrow * 7, 76, -18 + arrow * 7);
            ink.Rod("0,0 0,-50", 1.2f, Wood);
            ink.Shape("=0,-56! 5,-64! 5,-42! 0,-34!", White);
        }
    }
}
