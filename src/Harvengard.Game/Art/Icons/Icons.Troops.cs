/*
 * Looks a troop type up in a sprite set whose factory builds its motif and passes it to Of. The
 * motif function also serves technology icons, which move or shrink its shield, so a change to
 * that arm shows there too. An id without an arm ends in an ArgumentException.
 */
using static Harvengard.Game.Art.Motifs;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

// The twelve troop types, each known by its arms.
public static partial class Icons
{
    private static readonly SpriteSet<int> troops = new(bingzhong => Of(TroopMotif(bingzhong)));

    public static Sprite Troop(int bingzhong) => troops[bingzhong];

    /// <summary>
    /// The shield's mask is enlarged by 1.15 because TowerShield paints its face at 0.82, which
    /// leaves about 0.94.
    /// </summary>
    internal static Motif TroopMotif(int bingzhong) => bingzhong switch
    {
        TroopType.Militia => Pitchfork.At(-1, 2, 0.9f, 42) + StrawHat.At(-3, 13, 0.92f, -8),
        TroopType.Swordsman => FineSword.Tilted(),
        TroopType.Shield => TowerShield(Vermilion, Gold, Mask(Gold).Scaled(1.15f)),
        TroopType.Halberd => Halberd.At(-2, 1, 0.96f, 40),
        TroopType.HeavyArmour => Cuirass(Pewter, Steel, Vermilion, Scales(Iron)).At(0, 8, 0.78f) + Helmet(Pewter, Steel, Vermilion).At(0, -16, 0.48f),
        TroopType.Hammer => Flail,
        TroopType.Archer => Bow.Tilted(),
        TroopType.FireBomb => Bomb,
        TroopType.Rattan => RoundShield(Straw, Ochre, Wicker) + Disc(6, Vermilion),
        TroopType.Cavalry => Horse(Bronze, Leather),
        TroopType.HorseArcher => Horse(Silk, Ochre).At(-4, -4, 0.84f) + Bow.At(6, 15, 0.52f, 90),
        TroopType.Catapult => Catapult,
        _ => throw Unknown(bingzhong),
    };
}
