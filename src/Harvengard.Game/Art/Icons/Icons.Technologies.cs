/*
 * Turns a technology id into a square sprite: the sprite set's factory picks a motif by switch and
 * hands it to Of, which paints and polishes it. A motif is a recipe that does nothing until
 * painted, and the right side of + covers the left, so the order of terms matters. Several motifs
 * sit three units left of centre to leave room for the Rising arrow in the lower right corner.
 */
using static Harvengard.Game.Art.Motifs;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

// The workshop's technologies.
public static partial class Icons
{
    /// <summary>
    /// Branch ids are matched in the same switch as the Tech constants, so a value used twice would
    /// not compile.
    /// </summary>
    private const int ResourcesBranch = 1;
    private const int SoldiersBranch = 5;
    private const int SpecialitiesBranch = 8;

    private static readonly SpriteSet<int> technologies = new(id => Of(TechnologyMotif(id)));

    public static Sprite Technology(int id) => technologies[id];

    /// <summary>
    /// Calls apply from left to right: Boulder.At(0, -26, 0.32f).Ringed(7) moves one stone up by
    /// 26, then repeats it every 360 / 7 degrees.
    /// </summary>
    private static Motif TechnologyMotif(int id) => id switch
    {
        ResourcesBranch => Sheaf.At(0, -6, 0.85f) + Coin.At(-15, 15, 0.52f) + Emerald.At(15, 16, 0.52f),
        Tech.GrainIncome => Sheaf.At(-3, 0) + Rising,
        Tech.MoneyIncome => Coin.At(-3, -3, 0.92f) + Rising,
        Tech.GemIncome => Emerald.At(-3, -1, 0.95f) + Rising,
        SoldiersBranch => FineSword.Tilted().Paired() + TroopMotif(TroopType.Shield).Scaled(0.68f),
        Tech.SoldierAttack => FineSword.Tilted() + Rising,
        Tech.SoldierDefence => WeaponMotif("wq22").At(-3, 0) + Rising,
        SpecialitiesBranch => Banner(Vermilion, "技"),
        Tech.MilitiaFarming => Sheaf.At(8, -3, 0.85f, 12) + StrawHat.At(-5, 14, 0.88f, -8),
        Tech.SwordsmanBlink => Streaks(Frost) + FineSword.At(8, 0, 0.85f, 28) + Sparkle.At(21, -21),
        Tech.ShieldBlock => TroopMotif(TroopType.Shield).At(-6, 2, 0.9f) + Burst(Flame).At(13, -8, 0.42f) + PlainArrow.At(21, -17, 0.42f, 225),
        Tech.ArmourThorns => Burst(Vermilion).Scaled(1.08f) + Cuirass(Pewter, Steel, Vermilion, Scales(Iron)).Scaled(0.68f),
        Tech.HighExplosive => Bomb.At(-3, 0) + Rising,
        Tech.HammerCritical => Burst(Flame).At(8, -5, 0.8f) + Flail.At(0, 0, 0.85f),
        Tech.Shrapnel => Burst(Orange).Scaled(0.85f) + Boulder.At(0, -26, 0.32f).Ringed(7) + Bomb.Scaled(0.55f),
        Tech.RepeatingBow => (Bow + PlainArrow.At(10, 0, 0.8f, 12).Paired()).Tilted(),
        Tech.FireArrows => Fire.At(11, -11, 0.72f, 20) + PlainArrow.At(-2, 2, 1, 45),
        Tech.CavalryCharge => Horse(Bronze, Leather).At(-3, -2, 0.9f) + Spear(Steel).At(0, 15, 0.78f, 82),
        Tech.SwiftHorseArchers => Streaks(Frost) + Horse(Silk, Ochre).At(6, 0, 0.85f),
        Tech.SplittingStones => Burst(Orange).At(14, -14, 0.58f) + Boulder.At(0, -9, 0.36f).Ringed(3).At(14, -14) + Catapult.At(-6, 7, 0.78f),
        _ => throw Unknown(id),
    };
}
