/*
 * Holds the icons of city orders, each a motif on a coloured roundel. Unlike the keyed sprite
 * sets, they are made while Icons is being initialised, so an exception in one would make the
 * whole class unusable. They should not read static fields set in other parts of Icons, because
 * the order between parts is not defined.
 */
using static Harvengard.Game.Art.Motifs;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

// What can be done in a city, or to one.
public static partial class Icons
{
    public static Sprite Expedition { get; } = Of(Roundel(Crimson, Halberd.At(0, 0, 0.8f, 35).Paired() + Character("征", 26, PaleGold)));

    public static Sprite Conscription { get; } = Of(Roundel(Ochre, Drum.Scaled(0.8f)));

    public static Sprite Generals { get; } = Of(Roundel(Azurite, FineSword.At(6, 0, 0.78f, 35) + FeatherFan.At(-5, 1, 0.75f, -20)));

    public static Sprite Rumour { get; } = Of(Roundel(Purple, Whirlwind(Lilac).Scaled(1.1f) + Talisman("流言").At(0, 0, 0.8f, 12)));

    public static Sprite Poison { get; } = Of(Roundel(Moss, Aura(Jade) + Skull(White).Scaled(0.72f)));

    public static Sprite Sabotage { get; } = Of(Roundel(Leather, Ashlars.At(-2, 6, 0.75f) + Fire.At(5, -6, 0.62f)));
}
