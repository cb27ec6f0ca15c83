using static Harvengard.Game.Art.Motifs;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

// The twelve troop types, each known by its arms.
public static partial class Icons
{
    private static readonly SpriteSet<int> troops = new(bingzhong => Of(TroopMotif(bingzhong)));

    public static Sprite Troop(int bingzhong) => troops[bingzhong];

    internal static Motif TroopMotif(int bingzhong) => bingzhong switch
    {
        TroopType.Militia => Pitchfork.Tilted(38) + StrawHat.At(-3, 11, 0.92f, -8),
        TroopType.Swordsman => FineSword.Tilted(),
        TroopType.Shield => TowerShield(Vermilion, Gold, Mask(Gold).Scaled(1.15f)),
        TroopType.Halberd => Halberd.At(-2, 0, 1, 38),
        TroopType.HeavyArmour => Axe.At(0, 0, 0.95f, 35) + Cuirass(Pewter, Steel, Vermilion, Scales(Iron)).At(-6, 6, 0.8f),
        TroopType.Hammer => Flail,
        TroopType.Archer => Bow.Tilted(),
        TroopType.FireBomb => Bomb,
        TroopType.Rattan => RoundShield(Straw, Ochre, Wicker) + Disc(6, Vermilion),
        TroopType.Cavalry => Spear(Steel).At(6, 0, 0.85f, 40) + Horse(Bronze, Leather).At(-1, 2, 0.92f),
        TroopType.HorseArcher => Horse(Silk, Ochre).At(-5, -2, 0.88f) + Bow.At(11, 11, 0.6f, 70),
        TroopType.Catapult => Catapult,
        _ => throw Unknown(bingzhong),
    };
}
