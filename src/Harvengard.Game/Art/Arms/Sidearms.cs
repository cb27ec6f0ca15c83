/*
 * Draws the one-handed weapons, the fire pot and the bow in code, and ties each painter to the
 * Weapon that carries it. Weapon.Paint draws the haft, moves the origin up by Reach from the hand
 * and then calls the painter, so the painters here work upwards into negative y. The bow can also
 * be painted directly, at any draw of its string.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>Weapons for one hand, and the bow.</summary>
internal static class Sidearms
{
    public static readonly Weapon Sword = Weapon.Sidearm(PaintSword);
    public static readonly Weapon Sabre = Weapon.Sidearm(PaintSabre);
    public static readonly Weapon Mace = Weapon.Sidearm(PaintMace);
    public static readonly Weapon IronWhip = Weapon.Sidearm(PaintIronWhip);
    public static readonly Weapon HandHalberd = Weapon.Sidearm(PaintHandHalberd);
    public static readonly Weapon Flail = Weapon.Sidearm(PaintFlail, Wielding.Throw);
    /// <summary>
    /// A Butt of 0 makes Weapon.Paint leave out the haft, and a Reach equal to the pot's radius of
    /// 20 rests the pot's underside on the hand.
    /// </summary>
    public static readonly Weapon FirePot = new(PaintFirePot, Wielding.Throw, Leather, Reach: 20, Butt: 0);
    /// <summary>
    /// Carried as a Weapon the bow is at rest and takes no tassel; a drawn one needs a direct call
    /// to PaintBow.
    /// </summary>
    public static readonly Weapon Bow = new((ink, _) => PaintBow(ink, draw: 0), Wielding.Shoot, Leather, Reach: 0, Butt: 0);

    /// <summary>How far behind the grip the string lies, at rest and fully drawn.</summary>
    private const float BraceHeight = 18, DrawLength = 62;

    /// <summary>The bow with its string drawn from 0 to 1. A drawn bow has an arrow on it.</summary>
    public static void PaintBow(InkBrush ink, float draw)
    {
        // At rest the tips and nock are both at -18, so the string is straight. Fully drawn, the
        // tips are at -28, the nock at -62 and the half span shrinks from 60 to 56.
        float tips = -BraceHeight - draw * 10, nock = -float.Lerp(BraceHeight, DrawLength, draw), span = 60 - draw * 4;
        ink.Line($"#{tips},{-span} {nock},0 {tips},{span}", ink.Coarse ? 2 : 0.9f);
        ink.Rod($"{tips + 5},{-span - 11} {tips},{-span} 1,-33 -2,0 1,33 {tips},{span} {tips + 5},{span + 11}", 5.5f, Ochre);
        ink.Rod("-1,-9 -1,9", 7, Crimson);
        if (draw <= 0)
            return;
        // The arrow moves with the nock: its point, 98 ahead, is at 36 when fully drawn.
        using var nocked = ink.At(nock, 0);
        ink.Rod("0,0 84,0", 2, PaleGold);
        ink.Shape("#80,-6 98,0 80,6", Steel, shade: 0);
    }

    private static void PaintSword(InkBrush ink, SKColor tassel)
    {
        ink.Shape("=0,-92! 6,-80! 6,0!", Steel, () => ink.Fill("#0,-92 0,0 -7,0 -7,-82", Pewter), shade: 0);
        ink.Shape("=0,-6! 13,-5! 10,3 0,4!", Gold);
        // The haft ends 28 below this origin, 13 to the hand and 15 beyond it, so the ball at 29
        // caps it.
        ink.Ball(0, 29, 4.5f, Gold);
    }

    private static void PaintSabre(InkBrush ink, SKColor tassel)
    {
        ink.Shape("-5,0! -5,-46 -14,-90! 8,-70 12,-38 6,0!", Steel, () => ink.Line("-1,-4 0,-46 -5,-72", 1.6f, Iron));
        ink.Shape(Contour.Box(-11, -3, 22, 6, 3), Gold);
        ink.Ball(0, 29, 4.5f, Gold);
    }

    private static void PaintMace(InkBrush ink, SKColor tassel)
    {
        ink.Rod("0,0 0,-44", 5.5f, Leather);
        ink.Shape("=0,-94! 5,-78!", Steel);
        ink.Shape(Contour.Oval(0, -60, 21, 20), Gold, () => ink.Comb("0,-80 -14,-60 0,-40", "0,-80 14,-60 0,-40", 4, 1.5f, Wood));
    }

    private static void PaintIronWhip(InkBrush ink, SKColor tassel)
    {
        // Runs from the thin tip down to the grip. The joints are 12 tall but 11 apart, so each
        // overlaps the one above by 1, and widths grow from 7.4 to 13.
        for (int joint = 7; joint >= 0; joint--)
            ink.Shape(Contour.Box(-6.5f + joint * 0.4f, -12 - joint * 11, 13 - joint * 0.8f, 12, 3), Iron);
        ink.Shape(Contour.Box(-11, -3, 22, 6, 3), Gold);
    }

    private static void PaintHandHalberd(InkBrush ink, SKColor tassel)
    {
        using (ink.At(0, -18, 0, 0.9f))
            Polearms.Halberd.Head(ink, tassel);
    }

    private static void PaintFlail(InkBrush ink, SKColor tassel)
    {
        ink.Rod("0,0 -3,-20 -12,-42", 3, Steel);
        using var ball = ink.At(-16, -56);
        // The spikes start 15 from the centre, inside the ball's radius of 19. The ball is painted
        // last to hide their bases.
        for (int spike = 0; spike < 8; spike++)
        {
            using (ink.At(0, 0, spike * 45))
                ink.Shape("#-7,-15 0,-30 7,-15", Steel, shade: 0);
        }
        ink.Ball(0, 0, 19, Iron);
    }

    private static void PaintFirePot(InkBrush ink, SKColor tassel)
    {
        // Painted before the pot, which covers the fuse's lower end.
        ink.Line("0,-18 5,-30 -2,-38", 4);
        ink.Shape(Contour.Oval(0, 0, 20, 20), Black, () => ink.Line("-20,0 20,0", 7, Vermilion));
        ink.Stroke("2,-15 9,-13 15,-7", 4, White);
        ink.Shape("-2,-64! 6,-50 9,-40 -2,-32 -11,-42", Flame, shade: 0);
    }
}
