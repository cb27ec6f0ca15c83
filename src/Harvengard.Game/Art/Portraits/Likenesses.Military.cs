using static Harvengard.Game.Art.Complexion;
using static Harvengard.Game.Art.HairColor;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

internal static partial class Likenesses
{
    /// <summary>Faces for the warriors who have none of their own.</summary>
    private static (string Key, Likeness Likeness)[] Military =>
    [
        ("wu1", new(new(Jaw.Oval, Tan, Eyes.Bright, Brows.Sword, Nose.Straight, Mouth.Set, Beard.Clipped, Raven, Hats.Cap, Vermilion, Black), Armours.Lamellar, Leather, Malachite, Sidearms.Sword, Bearing.Upright)),
        ("wu2", new(new(Jaw.Long, Tan, Eyes.Calm, Brows.Silkworm, Nose.Broad, Mouth.Grim, Beard.Goatee, Raven, Helmets.Plumed, Iron, Vermilion), Armours.HalfRobed, Azurite, Ochre, Polearms.Spear, Bearing.Upright)),
        ("wu3", new(new(Jaw.Oval, Fair, Eyes.Bright, Brows.Sword, Nose.Snub, Mouth.Smile, Beard.None, Raven, Hairdos.Headband, Teal, Gold), Armours.Scale, Teal, White, Polearms.Spear, Bearing.Proud)),
        ("wu4", new(new(Jaw.Thin, Brown, Eyes.Sidelong, Brows.Hooked, Nose.Aquiline, Mouth.Snarl, Beard.Stubble, Raven, Hairdos.Wild, Leather, Ochre, Marks.Scar), Robes.Bare, Black, Bronze, Sidearms.Sabre, Bearing.Wary)),
        ("wu5", new(new(Jaw.Square, Fair, Eyes.Calm, Brows.Level, Nose.Straight, Mouth.Set, Beard.Threefold, Raven, Helmets.Winged, Bronze, Crimson), Armours.Cloaked, Maroon, Gold, Sidearms.Sword, Bearing.Upright)),
        ("wu6", new(new(Jaw.Round, Ruddy, Eyes.Bright, Brows.Level, Nose.Bulbous, Mouth.Set, Beard.Handlebar, Raven, Helmets.Brimmed, Hemp, Vermilion), Armours.Lamellar, Moss, Vermilion, Polearms.DaggerAxe, Bearing.Saluting)),
        ("wu7", new(new(Jaw.Long, Tan, Eyes.Weary, Brows.Drooping, Nose.Aquiline, Mouth.Grim, Beard.Full, Snow, Helmets.Spired, Iron, Malachite), Armours.Scale, Malachite, Ochre, Polearms.Glaive, Bearing.Musing)),
        ("wu8", new(new(Jaw.Thin, Fair, Eyes.Fierce, Brows.Sword, Nose.Fine, Mouth.Set, Beard.None, Raven, Helmets.Laced, Bronze, Vermilion), Armours.Plate, Vermilion, Black, Polearms.Halberd, Bearing.Aloof)),
        ("wu9", new(new(Jaw.Wide, Brown, Eyes.Glaring, Brows.Flaming, Nose.Broad, Mouth.Roar, Beard.Bristling, Raven, Helmets.Horned, Iron, Leather), Armours.Plate, Leather, Crimson, Polearms.Club, Bearing.Looming)),
        ("wu10", new(new(Jaw.Wide, Tan, Eyes.Fierce, Brows.Flaming, Nose.Bulbous, Mouth.Grim, Beard.Rough, Raven, Hats.Wrap, Crimson, Gold), Armours.Scale, Iron, Ochre, Polearms.Axe, Bearing.Upright)),
        ("wu11", new(new(Jaw.Long, Sallow, Eyes.Narrow, Brows.Level, Nose.Pointed, Mouth.Grim, Beard.Rat, Raven, Helmets.Laced, Leather, Ochre, Marks.Gaunt), Armours.Lamellar, Ochre, Black, Sidearms.Sabre, Bearing.Wary)),
        ("wu12", new(new(Jaw.Square, Tan, Eyes.Fierce, Brows.Silkworm, Nose.Straight, Mouth.Grim, Beard.Trimmed, Raven, Helmets.Trident, Iron, Azurite), Armours.Cloaked, Black, White, Polearms.Glaive, Bearing.Upright)),
        ("wu13", new(new(Jaw.Square, Brown, Eyes.Glaring, Brows.Level, Nose.Snub, Mouth.Snarl, Beard.Rough, Raven, Hats.Turban, Yellow, Ochre), Robes.Plain, Hemp, Yellow, Sidearms.Sabre, Bearing.Looming)),
        ("wu14", new(new(Jaw.Fat, Ruddy, Eyes.Narrow, Brows.Flaming, Nose.Bulbous, Mouth.Laugh, Beard.Bushy, Raven, Hairdos.Shaven, Black, Gold, Marks.Earring), Armours.Lamellar, Maroon, Orange, Sidearms.Mace, Bearing.Proud)),
        ("wu15", new(new(Jaw.Oval, Fair, Eyes.Calm, Brows.Sword, Nose.Aquiline, Mouth.Smile, Beard.Forked, Raven, Helmets.Flamed, Steel, Teal), Armours.HalfRobed, Purple, White, Polearms.Halberd, Bearing.Proud)),
        ("wu16", new(new(Jaw.Wide, Tan, Eyes.Fierce, Brows.Silkworm, Nose.Broad, Mouth.Set, Beard.Trimmed, Grey, Hats.Hood, Maroon, Gold, Marks.Scar), Armours.Plate, Maroon, Iron, Sidearms.IronWhip, Bearing.Looming)),
        ("wu17", new(new(Jaw.Round, Brown, Eyes.Phoenix, Brows.Hooked, Nose.Broad, Mouth.Smirk, Beard.Handlebar, Rust, Hats.Fur, Wood, Teal, Marks.Earring), Robes.Furred, Leather, Teal, Sidearms.Bow, Bearing.Wary)),
        ("wu18", new(new(Jaw.Oval, Fair, Eyes.Distant, Brows.Sword, Nose.Straight, Mouth.Set, Beard.Pencil, Raven, Crowns.Coronet, Bronze, Teal), Armours.Cloaked, Teal, Ivory, Sidearms.Sword, Bearing.Upright)),
        ("wu19", new(new(Jaw.Square, Swarthy, Eyes.Fierce, Brows.Flaming, Nose.Broad, Mouth.Snarl, Beard.Stubble, Raven, Hats.Cane, Straw, Vermilion, Marks.WarPaint | Marks.Earring), Robes.Pelt, Straw, Vermilion, Polearms.Club, Bearing.Looming)),
        ("wu20", new(new(Jaw.Thin, Tan, Eyes.Distant, Brows.Hooked, Nose.Aquiline, Mouth.Set, Beard.Goatee, Raven, Hats.Turban, Moss, Leather), Armours.Lamellar, Moss, Leather, Sidearms.Bow, Bearing.Proud)),
    ];
}
