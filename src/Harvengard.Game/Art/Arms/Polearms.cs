/*
 * Builds the two-handed weapons through Weapon.Polearm, each from a painter, a way of wielding and
 * a haft colour. The painters draw the head around the origin, with its point towards negative y,
 * and lay fittings over joints by painting them later. The tassel colour goes to tassels, to the
 * axe's gem and to the staff's cords; the pitchfork and the club ignore it.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>Weapons for two hands.</summary>
internal static class Polearms
{
    public static readonly Weapon Spear = Weapon.Polearm(PaintSpear, Wielding.Thrust, Wood);
    /// <summary>
    /// Copies Spear, painter included, and changes only the haft, so it must stay below Spear:
    /// static fields are set in the order written.
    /// </summary>
    public static readonly Weapon SilverSpear = Spear with { Haft = White };
    public static readonly Weapon SerpentSpear = Weapon.Polearm(PaintSerpentSpear, Wielding.Thrust, Black);
    public static readonly Weapon Pitchfork = Weapon.Polearm(PaintPitchfork, Wielding.Thrust, Ochre);
    public static readonly Weapon DaggerAxe = Weapon.Polearm(PaintDaggerAxe, Wielding.Thrust, Wood);
    public static readonly Weapon Halberd = Weapon.Polearm(PaintHalberd, Wielding.Thrust, Vermilion);
    public static readonly Weapon DragonGlaive = Weapon.Polearm(PaintDragonGlaive, Wielding.Chop, Maroon);
    public static readonly Weapon Glaive = Weapon.Polearm(PaintGlaive, Wielding.Chop, Black);
    /// <summary>
    /// The axe and the club replace the Reach and Butt that Weapon.Polearm gives; the other weapons
    /// keep them.
    /// </summary>
    public static readonly Weapon Axe = Weapon.Polearm(PaintAxe, Wielding.Chop, Leather) with { Reach = 62, Butt = 56 };
    public static readonly Weapon Club = Weapon.Polearm(PaintClub, Wielding.Chop, Wood) with { Reach = 56, Butt = 56 };
    public static readonly Weapon Staff = Weapon.Polearm(PaintStaff, Wielding.Chop, Wood);

    private static void PaintSpear(InkBrush ink, SKColor tassel)
    {
        // Pewter fills only the side left of x 0, which makes a ridge down the middle of the
        // blade.
        ink.Shape("=0,-72! 9,-32! 3,-16!", Steel, () => ink.Fill("#0,-72 0,-14 -10,-32", Pewter), shade: 0);
        ink.Rod("0,0 0,-14", 4.5f, Gold);
        ink.Tassel(0, -12, tassel, scale: 1.3f);
        ink.Ball(0, -14, 4.5f, Gold);
    }

    private static void PaintSerpentSpear(InkBrush ink, SKColor tassel)
    {
        ink.Ribbon("0,0 -5,-14 5,-28 -5,-42 4,-56 -2,-70 0,-88", 12, Steel, peak: 0.15f);
        // Follows the ribbon's points but stops at y -70, short of the tip at -88; bend both
        // together.
        ink.Line("0,0 -5,-14 5,-28 -5,-42 4,-56 -2,-70", 0.8f, Iron);
        ink.Tassel(0, 3, tassel, scale: 1.1f);
        ink.Ball(0, 1, 5, Gold);
    }

    private static void PaintPitchfork(InkBrush ink, SKColor tassel)
    {
        ink.Rod("-17,-44 -15,-14 0,0 15,-14 17,-44", 4, Steel);
        // The middle tine ends at y -50, 6 beyond the outer two.
        ink.Rod("0,0 0,-50", 4, Steel);
    }

    private static void PaintDaggerAxe(InkBrush ink, SKColor tassel)
    {
        ink.Shape("0,-38! 22,-40 42,-54! 30,-30 10,-22! 8,0! 0,0!", Steel);
        // Painted after the side blade, to cover its root by the haft.
        ink.Shape("=0,-84! 8,-48! 4,0!", Steel);
        ink.Tassel(0, 0, tassel, scale: 1.2f);
    }

    private static void PaintHalberd(InkBrush ink, SKColor tassel)
    {
        ink.Rod("0,0 0,-42", 4, Gold);
        ink.BothSides(() =>
        {
            ink.Rod("#0,-34 13,-34 13,-18 0,-18", 2.5f, Gold);
            // The crescent's inner edge comes in to x 10 at y -26, so it laps over the bracket's
            // bar at x 13 and looks attached.
            ink.Shape("23,-52! 13,-41 10,-26 13,-11 23,0! 18,-14 17,-26 18,-38", Steel);
        });
        // The blade's base at y -40 overlaps the rod, which ends at -42, so no gap shows.
        ink.Shape("=0,-84! 6,-54! 2,-40!", Steel);
        ink.Tassel(0, -2, tassel);
    }

    private static void PaintDragonGlaive(InkBrush ink, SKColor tassel)
    {
        ink.Shape("-5,8! -6,-20! -14,-28! -6,-32! -4,-60 -10,-90! 10,-70 18,-38 14,-10 6,8!", Steel, () =>
        {
            ink.Stroke("0,6 4,-10 0,-24 6,-40 2,-62", 5, Malachite);
            ink.Stroke("10,-4 13,-38 4,-74", 2, White);
        });
        ink.Tassel(-3, 16, tassel, 14);
        // Comes last, to cover the foot of the blade, which ends at y 8.
        ink.BeastMask(0, 10, Gold, 0.7f);
    }

    private static void PaintGlaive(InkBrush ink, SKColor tassel)
    {
        ink.Shape("-5,4! -6,-50 -12,-82! 2,-72! 12,-76! 17,-40 7,4!", Steel, () => ink.Line("-1,-2 -1,-48 -4,-68", 2, Iron));
        ink.Tassel(0, 8, tassel, scale: 0.9f);
        // The collar hides the blade's foot at y 4. Its centre is x 1 because the foot runs from
        // -5 to 7.
        ink.Shape(Contour.Box(-10, 1, 22, 6, 2), Gold);
    }

    private static void PaintAxe(InkBrush ink, SKColor tassel)
    {
        // Repeats the Leather given as the haft colour in the Axe field; change both together.
        ink.Rod("0,0 0,-52", 5, Leather);
        ink.Shape("-13,-38! 6,-36 20,-58! 33,-28 20,2! 6,-20 -13,-18!", Steel, () => ink.Stroke("18,-50 26,-28 18,-6", 3, White));
        ink.Gem(0, -28, 4, tassel);
    }

    private static void PaintClub(InkBrush ink, SKColor tassel)
    {
        ink.Shape("=0,-70 10,-64 11,-32 5,4!", Iron);
        for (int row = 0; row < 5; row++)
        {
            ink.BothSides(() =>
            {
                // The spike is drawn upright and turned by 80 to point outwards. Rows step from y
                // -60 to -8 while x shrinks from 10 to 7.2, following the club's taper.
                using (ink.At(10 - row * 0.7f, -60 + row * 13, 80))
                    ink.Shape("#-3,2 0,-9 3,2", White, shade: 0);
            });
        }
    }

    private static void PaintStaff(InkBrush ink, SKColor tassel)
    {
        ink.Rod("0,2 2,-26 -3,-52 8,-66 16,-54 8,-46", 5, Wood);
        ink.Line("10,-46 11,-34", 1.4f, tassel);
        ink.Ball(11, -10, 10, Orange);
        ink.Ball(11, -26, 6.5f, Orange);
        // Binds the gourd's waist, where the balls meet: the lower one's top is at y -20, the
        // upper one's bottom at -19.5.
        ink.Rod("6,-19 16,-19", 2, tassel);
    }
}
