/*
 * Assembles the Outfit for captives, for each troop type, for generals and for the column's
 * commander, as plain data that the rigs paint later. Soldier supplies a stock head that varies in
 * headgear, colours and beard. Captives, Troop and Commander build on that head, while General
 * takes head, weapon and colours from a Likeness. No state is kept here, so each call makes its
 * outfits anew.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>Who wears what. Every soldier has his faction's colour on his head too, since crowds hide tunics.</summary>
internal static class Outfits
{
    /// <summary>
    /// The list is built on each read, so a caller that wants the same instances again must hold on
    /// to them.
    /// </summary>
    public static IEnumerable<Outfit> Captives =>
    [
        Captive(Soldier(Hairdos.Knot, Hemp, Hemp, Beard.Clipped)),
        Captive(Soldier(Hairdos.Loose, Leather, Wood, Beard.Stubble)),
        Captive(Soldier(Hairdos.Knot, Leather, Wood, Beard.Goatee) with { Hair = HairColor.Snow }),
        Captive(Soldier(Hairdos.Shaven, Hemp, Hemp, Beard.Clipped)),
    ];

    /// <summary>
    /// A type without an arm of its own throws, so a new troop type needs an entry here. The
    /// catapult's man has a null weapon, which makes Outfit.Moves choose Moves.Bound for him.
    /// </summary>
    public static Outfit Troop(int type, SKColor faction) => type switch
    {
        TroopType.Militia => new(Soldier(Hats.Conical, Straw, faction), faction, Dress.Tunic, Polearms.Pitchfork),
        TroopType.Swordsman => new(Soldier(Hairdos.Headband, faction, Gold), faction, Dress.Tunic, Sidearms.Sword),
        TroopType.Shield => new(Soldier(Hats.Cap, faction, Leather, Beard.Clipped), faction, Dress.Vest, Sidearms.Sabre) { Shield = Gear.TowerShield },
        TroopType.Halberd => new(Soldier(Helmets.Plumed, Pewter, faction), faction, Dress.Vest, Polearms.DaggerAxe),
        TroopType.HeavyArmour => new(Soldier(Helmets.Masked, Iron, faction), faction, Dress.FullArmour, Polearms.Axe) { Metal = Iron, Bulk = 1.3f },
        TroopType.Hammer => new(Soldier(Hairdos.Shaven, faction, faction, Beard.Trimmed), faction, Dress.BareChest, Sidearms.Flail) { Bulk = 1.2f },
        TroopType.Archer => new(Soldier(Hats.Wrap, faction, White), faction, Dress.Tunic, Sidearms.Bow) { Pack = Gear.Quiver },
        TroopType.FireBomb => new(Soldier(Hats.Turban, faction, Flame), faction, Dress.Tunic, Sidearms.FirePot) { Pack = Gear.Basket },
        TroopType.Rattan => new(Soldier(Hats.Cane, Straw, faction), faction, Dress.FullArmour, Sidearms.Sabre) { Metal = Straw, Shield = Gear.CaneShield },
        TroopType.Cavalry => new(Soldier(Helmets.Spired, Pewter, faction), faction, Dress.Vest, Polearms.Spear),
        TroopType.HorseArcher => new(Soldier(Hats.Fur, Leather, faction, Beard.Clipped), faction, Dress.Tunic, Sidearms.Bow) { Pack = Gear.Quiver },
        TroopType.Catapult => new(Soldier(Hairdos.Headband, faction, Gold, Beard.Clipped), faction, Dress.Tunic, Weapon: null),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a troop type."),
    };

    public static Outfit General(Likeness who, SKColor faction)
    {
        // Armour is tested first, so a garment that counts as both armour and bare gets full
        // armour, and one that is neither gets the long robe.
        var dress = who.Garment.IsArmour ? Dress.FullArmour : who.Garment.IsBare ? Dress.BareChest : Dress.LongRobe;
        // Bulk grows with the jaw: a jaw width of 5 gives 1.1 + 0.1 = 1.2. Cloth replaces the
        // faction colour it would default to, and Clothes then ties a faction sash to show the
        // side.
        return new Outfit(who.Head, faction, dress, who.Weapon)
        {
            Cloth = who.Main,
            Metal = who.Metal,
            Bulk = 1.1f + who.Head.Jaw.Width * 0.02f,
            Pack = Gear.Cape,
        };
    }

    /// <summary>
    /// Cloth is left at its default, the faction's colour, so Clothes gives him a leather belt.
    /// </summary>
    public static Outfit Commander(SKColor faction) =>
        new(Soldier(Helmets.Winged, Gold, faction, Beard.Goatee), faction, Dress.FullArmour, Polearms.Spear)
        {
            Metal = Gold,
            Pack = Gear.Cape,
        };

    /// <summary>
    /// Only brows and mouth are replaced, so hair, headgear and beard stay as passed in. Leather
    /// stands where a faction's colour would go.
    /// </summary>
    private static Outfit Captive(Head head) =>
        new(head with { Brows = Brows.Worried, Mouth = Mouth.Grim }, Leather, Dress.Cangue, Weapon: null)
        {
            // Without this the tunic would default to the leather passed as the faction.
            Cloth = Ivory,
        };

    /// <summary>
    /// A static field cannot be a default argument, so null stands for Beard.None.
    /// </summary>
    private static Head Soldier(Headgear headgear, SKColor hat, SKColor accent, Beard? beard = null) =>
        new(Jaw.Oval, Flesh, Eyes.Bright, Brows.Sword, Nose.Snub, Mouth.Set, beard ?? Beard.None, HairColor.Raven, headgear, hat, accent);
}
