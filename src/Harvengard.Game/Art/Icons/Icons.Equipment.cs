/*
 * Draws the icons of equipment, keyed by the picture names "wq1" to "wq30". Weapon goes through
 * the sprite set, which calls WeaponMotif and turns the result into a sprite, while other icons
 * may use the motif directly. Keys go in runs: headgear to 10, swords to 15, writings to 20,
 * shields to 25 and armour to 30.
 */
using static Harvengard.Game.Art.Motifs;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

// What a general wears and wields.
public static partial class Icons
{
    private static readonly SpriteSet<string> weapons = new(tupian => Of(WeaponMotif(tupian)));

    public static Sprite Weapon(string tupian) => weapons[tupian];

    /// <summary>
    /// An unlisted key throws. Aura stands first in its sums so that it is painted behind the
    /// object, and a Sparkle near the end lies on top. Where a sum is in brackets before Tilted, as
    /// in "wq13" and "wq15", the parts are laid out along an upright sword and then turned
    /// together; tilting the sword alone would leave its ornaments off the blade.
    /// </summary>
    internal static Motif WeaponMotif(string tupian) => tupian switch
    {
        "wq1" => LeatherCap,
        "wq2" => Helmet(Pewter, Steel, Vermilion),
        "wq3" => Helmet(Gold, PaleGold, Vermilion),
        "wq4" => Horns(Ivory) + Helmet(Iron, Bronze, Crimson) + Mask(Vermilion).At(0, 13, 1.05f),
        "wq5" => Aura(Lilac) + Wings(Steel) + Helmet(Azurite, Gold, Frost) + Star(PaleGold).At(0, -4, 0.85f) + Sparkle.At(-22, -22, 0.7f),
        "wq6" => Coronet(Bronze, Straw, Wood),
        "wq7" => Coronet(Gold, PaleGold, Vermilion),
        "wq8" => Aura(Malachite) + Coronet(Malachite.Darker(0.35f), Jade, White),
        "wq9" => Aura(Sky) + Coronet(Azurite, Steel, Gold) + Cloud(White).At(17, 20, 0.5f).Paired(),
        "wq10" => Aura(Flame) + Crown,
        "wq11" => IronSword.Tilted(),
        "wq12" => Sword(Gold, Gold, Crimson).Tilted(),
        "wq13" => (Sword(Indigo.Lighter(0.2f), Gold, Purple) + Sparkle.Scaled(0.42f).Repeated(7, 0, 6).At(0, -11)).Tilted() + Star(PaleGold).At(-17, -17, 0.7f),
        "wq14" => Aura(Teal) + Sword(Jade, Steel, Teal).Tilted() + Sparkle.At(15, -15),
        "wq15" => Aura(Flame) + (Wings(Gold).At(0, 15, 0.6f) + Sword(Frost, Gold, Vermilion) + Disc(3.4f, Vermilion).At(0, 15)).Tilted() + Sparkle.At(17, -17),
        "wq16" => BambooSlips("道德"),
        "wq17" => Book(Moss, TitleSlip("鬼谷")),
        "wq18" => Book(Azurite, TitleSlip("兵法")),
        "wq19" => Scroll(Yellow, Character("太平", 18, Crimson)),
        "wq20" => Aura(Lilac) + Book(Purple.Lighter(0.1f), (Trigrams(PaleGold) + TaiJi.Scaled(0.68f)).Scaled(0.7f)) + Sparkle.At(21, -22),
        "wq21" => RoundShield(Bronze, Wood.Lighter(0.1f), Planks) + Disc(6, Pewter),
        "wq22" => TowerShield(Pewter, Steel, Studs(Iron)) + Disc(7, Steel),
        "wq23" => RoundShield(Teal, Gold, Trigrams(White).Scaled(0.84f)) + TaiJi.Scaled(0.52f),
        "wq24" => TowerShield(Ivory, Gold, Disc(6, Vermilion).At(11, -14) + Peaks(Malachite).At(0, 5, 0.95f)),
        "wq25" => Aura(Flame) + TowerShield(Vermilion, Gold, Scales(PaleGold)) + Horns(Ivory).At(0, -3, 0.5f) + Mask(Gold).Scaled(0.9f),
        "wq26" => Cuirass(Bronze, Ochre.Shaded(), Leather, Studs(Ivory)),
        "wq27" => Cuirass(Steel, Pewter, Vermilion, Scales(Iron)),
        "wq28" => Cuirass(Malachite, Moss, Bronze, Shell(Jade)),
        "wq29" => Cuirass(Gold, Bronze, Azurite, Chevrons(Leather)) + Peaks(Teal).At(0, -8, 0.42f),
        "wq30" => Aura(Lilac) + Horns(Gold).At(0, -10, 0.72f) + Cuirass(Purple, Gold, Vermilion, Scales(Lilac)) + Lightning(Flame).At(0, -7, 0.48f),
        _ => throw Unknown(tupian),
    };
}
