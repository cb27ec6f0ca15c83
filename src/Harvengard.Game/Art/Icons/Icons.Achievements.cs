/*
 * Draws the achievement medals. Achievement looks up an id in the sprite set, whose delegate asks
 * AchievementMedal for the picture and passes it to Of. Medal then lays a gold lobed plate, a
 * smaller coloured one and the shrunken motif on top of each other. In a sum of motifs the left
 * one is painted first, so backgrounds such as Burst and Hoop stand at the front of each
 * expression.
 */
using static Harvengard.Game.Art.Motifs;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

// Achievements, as medals with eight lobes.
public static partial class Icons
{
    private static readonly SpriteSet<int> achievements = new(id => Of(AchievementMedal(id)));

    public static Sprite Achievement(int id) => achievements[id];

    /// <summary>
    /// Ids run from 1 to 41 and any other throws. Positions and sizes are those before Medal
    /// shrinks the whole: the helmet of 24, at 0.72, ends up at about 0.53 of its full size. Medal
    /// 33 borrows the shield of weapon "wq21", so a change to that icon changes this one.
    /// </summary>
    private static Motif AchievementMedal(int id) => id switch
    {
        1 => Medal(Moss, IronSword.Tilted()),
        2 => Medal(Teal, FineSword.Tilted() + StrawHat.At(0, 4)),
        3 => Medal(Malachite, Gate(Stone.Lighter(0.3f), Teal)),
        4 => Medal(Crimson, Burst(Flame).At(0, -6, 0.8f) + Anvil.At(0, 10, 0.85f) + FineSword.At(0, -4, 0.8f, 75)),
        5 => Medal(Purple, Burst(Lilac) + Helmet(Steel, Gold, Vermilion).Scaled(0.8f)),
        6 => Medal(Crimson, Wings(PaleGold) + Helmet(Gold, PaleGold, Vermilion).Scaled(0.9f)),
        7 => Medal(Azurite, Catapult + Star(PaleGold).At(14, -20)),
        8 => Medal(Teal, Rocket.Tilted()),
        9 => Medal(Indigo, Moon.At(-7, -7, 0.9f) + WineCup.At(7, 6, 0.8f)),
        10 => Medal(Leather, Spear(Steel).At(0, 4, 0.9f, -50) + Axe.At(0, 4, 0.9f, 50) + FineSword.Scaled(0.85f)),
        11 => Medal(Purple, Hoop(25, 2, Lilac) + Talisman("神将")),
        12 => Medal(Malachite, Heart(Vermilion).Scaled(1.15f) + Character("兵", 23, White)),
        13 => Medal(Maroon, Cage.Scaled(0.9f)),
        14 => Medal(Malachite, Granary),
        15 => Medal(Crimson, Ingot.At(14, 13, 0.6f).Paired() + Ingot.At(0, -6, 0.85f)),
        16 => Medal(Sky, Feather(White).Tilted(35)),
        17 => Medal(Azurite, Feather(PaleGold).At(2, -4, 0.9f, 35) + Cloud(White).At(0, 17, 0.9f)),
        18 => Medal(Teal, Hoop(19, 2, Gold) + CompassPoint.Ringed(4) + Disc(4, Vermilion)),
        19 => Medal(Ochre, Banner(Vermilion, "汉")),
        20 => Medal(Crimson, Burst(Flame).Scaled(1.15f) + Disc(17, Vermilion) + Character("汉", 25, PaleGold)),
        21 => Medal(Rouge, Lady(Pink)),
        22 => Medal(Teal, Token(Vermilion).At(0, -4, 0.9f) + Wave.At(15, 18, 0.5f).Paired()),
        23 => Medal(Malachite, TigerTally.At(0, 7, 0.95f) + FiveStars),
        24 => Medal(Azurite, Helmet(Steel, Gold, Sky).At(0, 9, 0.72f) + FiveStars),
        25 => Medal(Indigo, FeatherFan),
        26 => Medal(Leather, Boss("魏", Azurite).At(0, -14) + Boss("蜀", Malachite).At(-15, 11) + Boss("吴", Vermilion).At(15, 11)),
        27 => Medal(Indigo, Banner(Black.Lighter(0.15f), "玄") + Coronet(Gold, PaleGold, Vermilion).At(12, 18, 0.45f)),
        28 => Medal(Malachite, FineSword.Tilted().Paired() + Boss("仁", Vermilion).Scaled(1.15f)),
        29 => Medal(Ochre, ImperialSeal),
        30 => Medal(Leather, Banner(Yellow, "道") + Lightning(Frost).At(18, 16, 0.5f)),
        31 => Medal(Crimson, Spear(Steel).Tilted().Paired() + Boss("霸", Orange).Scaled(1.15f)),
        32 => Medal(Azurite, Horse(White, Pewter).At(-4, -2, 0.92f) + Bow.At(12, 12, 0.55f, 70)),
        33 => Medal(Moss, WeaponMotif("wq21").Scaled(0.9f)),
        34 => Medal(Purple, Trigrams(PaleGold).Scaled(1.15f) + TaiJi.Scaled(0.75f)),
        35 => Medal(Azurite, Gate(Gold, Vermilion)),
        36 => Medal(Purple, Wings(White).At(0, 6) + Heart(Pink).At(0, 4, 0.6f) + Sparkle.At(0, -20)),
        37 => Medal(Leather, Horns(Jade).At(0, 4) + Mask(Jade).At(0, 4, 1.6f)),
        38 => Medal(Maroon, Horns(Orange).At(0, -3, 0.85f) + Lady(Lilac)),
        39 => Medal(Teal, Spear(Steel).Tilted() + Helmet(White, Steel, White).Scaled(0.82f) + Mask(Gold).At(0, -3, 0.5f)),
        40 => Medal(Crimson, Tripod(Teal.Lighter(0.2f))),
        41 => Medal(Ochre, Sheaf.At(15, 6, 0.7f, 25).Paired() + Boss("胜", Vermilion).Scaled(1.3f)),
        _ => throw Unknown(id),
    };

    /// <summary>
    /// One point of the star, ending at 0,0 so that the copies made by Ringed meet in the centre.
    /// </summary>
    private static Motif CompassPoint => new(ink => ink.Shape("=#0,-32 8,-8 0,0", White));

    private static Motif FiveStars => new(ink =>
    {
        // Each star is first moved up by 24 and then turned about the centre, which spreads them
        // in an arc at -60, -30, 0, 30 and 60 degrees. Turning before moving would leave them all
        // in one place.
        for (int star = -2; star <= 2; star++)
            Star(PaleGold).At(0, -24, 0.58f).Tilted(star * 30).Paint(ink);
    });

    /// <summary>A character on a gold-rimmed boss.</summary>
    private static Motif Boss(string character, SKColor color) => Disc(14.5f, Gold) + Disc(12, color) + Character(character, 17, White);

    /// <summary>
    /// The two plates share one outline at radii 31 and 27.5, and the difference is the gold rim.
    /// Both must keep the same lobes or the rim would become uneven.
    /// </summary>
    private static Motif Medal(SKColor ground, Motif motif) =>
        new Motif(ink => ink.Shape(Lobed(31), Gold, shade: 0.5f)) + Mounted(Lobed(27.5f), ground, motif.Scaled(0.74f));

    /// <summary>
    /// 96 steps of 3.75 degrees make a full turn. The absolute cosine repeats after 12 steps, which
    /// gives eight lobes, and the radius swings between 90 and 100 per cent: for 31, it is 31 at
    /// step 0 and 27.9 at step 6.
    /// </summary>
    private static Contour Lobed(float radius) => new([.. Enumerable.Range(0, 96).Select(step =>
        PointMaths.Polar(step * 3.75f, radius * (0.9f + 0.1f * MathF.Abs(MathF.Cos(step * MathF.PI / 12)))))]);
}
