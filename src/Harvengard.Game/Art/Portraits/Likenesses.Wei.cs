using static Harvengard.Game.Art.Complexion;
using static Harvengard.Game.Art.HairColor;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

internal static partial class Likenesses
{
    /// <summary>The house of Cao Cao.</summary>
    private static (string Key, string Sitter, Likeness Likeness)[] Wei =>
    [
        ("caocao", "曹操", new(new(Jaw.Square, Chalk, Eyes.Narrow, Brows.Hooked, Nose.Straight, Mouth.Smirk, Beard.Full, Raven, Crowns.Chancellor, Black, Vermilion), Robes.Court, Vermilion, Black, Sidearms.Sword, Bearing.Proud)),
        ("xiahoudun", "夏侯惇", new(new(Jaw.Square, Tan, Eyes.Fierce, Brows.Sword, Nose.Straight, Mouth.Snarl, Beard.Trimmed, Raven, Helmets.Flamed, Iron, Azurite, Marks.EyePatch), Armours.Cloaked, Indigo, Azurite, Polearms.Glaive, Bearing.Looming)),
        ("xiahouyuan", "夏侯渊", new(new(Jaw.Wide, Tan, Eyes.Distant, Brows.Silkworm, Nose.Broad, Mouth.Laugh, Beard.Rough, Raven, Helmets.Spired, Bronze, Azurite), Armours.Lamellar, Azurite, Ochre, Sidearms.Bow, Bearing.Upright)),
        ("caoren", "曹仁", new(new(Jaw.Wide, Tan, Eyes.Calm, Brows.Level, Nose.Broad, Mouth.Grim, Beard.Trimmed, Raven, Helmets.Laced, Steel, Azurite), Armours.Plate, Azurite, Indigo, Sidearms.Sabre, Bearing.Upright)),
        ("dianwei", "典韦", new(new(Jaw.Wide, Brown, Eyes.Glaring, Brows.Flaming, Nose.Bulbous, Mouth.Snarl, Beard.Bushy, Rust, Hairdos.Shaven, Yellow, Gold, Marks.Scar), Robes.Bare, Leather, Gold, Sidearms.HandHalberd, Bearing.Looming)),
        ("xuzhu", "许褚", new(new(Jaw.Fat, Tan, Eyes.Glaring, Brows.Flaming, Nose.Broad, Mouth.Roar, Beard.Rough, Raven, Hairdos.Knot, Azurite, Gold), Robes.Bare, Azurite, Pewter, Sidearms.Mace, Bearing.Shouldering)),
        ("zhangliao", "张辽", new(new(Jaw.Long, Ruddy, Eyes.Bright, Brows.Sword, Nose.Straight, Mouth.Set, Beard.Handlebar, Raven, Helmets.Brimmed, Indigo, White), Armours.Cloaked, Azurite, White, Polearms.Halberd, Bearing.Proud)),
        ("xuhuang", "徐晃", new(new(Jaw.Square, Tan, Eyes.Calm, Brows.Silkworm, Nose.Straight, Mouth.Grim, Beard.Goatee, Raven, Hats.Hood, White, Azurite), Armours.Plate, Azurite, Indigo, Polearms.Axe, Bearing.Upright)),
        ("zhanghe", "张郃", new(new(Jaw.Thin, Fair, Eyes.Phoenix, Brows.Sword, Nose.Pointed, Mouth.Smirk, Beard.Pencil, Raven, Helmets.Winged, Iron, Purple), Armours.Scale, Purple, Lilac, Polearms.Spear, Bearing.Aloof)),
        ("simayi", "司马懿", new(new(Jaw.Thin, Sallow, Eyes.Sidelong, Brows.Hooked, Nose.Aquiline, Mouth.Smirk, Beard.Goatee, Grey, Crowns.Minister, Black, Purple, Marks.Gaunt), Robes.Court, Purple, Black, Emblems.FeatherFan, Bearing.Wary)),
        ("guojia", "郭嘉", new(new(Jaw.Thin, Pearl, Eyes.Weary, Brows.Fine, Nose.Fine, Mouth.Smirk, Beard.None, Raven, Hairdos.Loose, Sky, Gold), Robes.Plain, Sky, Indigo, Emblems.Cup, Bearing.Demure)),
        ("xunyu", "荀彧", new(new(Jaw.Oval, Pearl, Eyes.Calm, Brows.Fine, Nose.Fine, Mouth.Set, Beard.Wisp, Raven, Crowns.Minister, Indigo, White), Robes.Brocade, Azurite, White, Emblems.Tablet, Bearing.Upright)),
        ("xunyou", "荀攸", new(new(Jaw.Long, Sallow, Eyes.Weary, Brows.Level, Nose.Straight, Mouth.Set, Beard.Goatee, Raven, Hats.Scholar, Indigo, Jade), Robes.Plain, Iron, Indigo, Emblems.Scroll, Bearing.Saluting)),
        ("chenyu", "程昱", new(new(Jaw.Long, Tan, Eyes.Fierce, Brows.Hooked, Nose.Aquiline, Mouth.Grim, Beard.Flowing, Grey, Crowns.Gauze, Black, Azurite, Marks.Gaunt), Robes.Brocade, Indigo, Ochre, Emblems.Tablet, Bearing.Proud)),
        ("jiaxu", "贾诩", new(new(Jaw.Thin, Sallow, Eyes.Narrow, Brows.Arched, Nose.Pointed, Mouth.Smirk, Beard.Forked, Grey, Hats.Ridged, Black, Purple, Marks.Gaunt), Robes.Plain, Black, Purple, Emblems.FeatherFan, Bearing.Musing)),
        ("dengai", "邓艾", new(new(Jaw.Square, Brown, Eyes.Distant, Brows.Level, Nose.Broad, Mouth.Grim, Beard.Trimmed, Grey, Helmets.Plumed, Iron, Teal), Armours.Cloaked, Leather, Teal, Emblems.Scroll, Bearing.Looming)),
        ("zhonghui", "钟会", new(new(Jaw.Thin, Pearl, Eyes.Sidelong, Brows.Sword, Nose.Pointed, Mouth.Smirk, Beard.None, Raven, Crowns.Coronet, Gold, Azurite), Armours.Cloaked, Sky, Indigo, Sidearms.Sword, Bearing.Aloof)),
        ("wenyang", "文鸯", new(new(Jaw.Oval, Fair, Eyes.Fierce, Brows.Sword, Nose.Snub, Mouth.Snarl, Beard.None, Raven, Helmets.Lion, Steel, Azurite), Armours.Plate, Azurite, White, Sidearms.IronWhip, Bearing.Looming)),
        ("caohong", "曹洪", new(new(Jaw.Round, Ruddy, Eyes.Bright, Brows.Silkworm, Nose.Bulbous, Mouth.Laugh, Beard.Handlebar, Raven, Helmets.Plumed, Gold, Azurite), Armours.Scale, Azurite, Yellow, Sidearms.Sabre, Bearing.Shouldering)),
        ("yujin", "于禁", new(new(Jaw.Long, Sallow, Eyes.Narrow, Brows.Level, Nose.Aquiline, Mouth.Grim, Beard.Forked, Raven, Helmets.Spired, Iron, Indigo, Marks.Gaunt), Armours.Plate, Indigo, Black, Polearms.DaggerAxe, Bearing.Upright)),
        ("yuejin", "乐进", new(new(Jaw.Round, Tan, Eyes.Fierce, Brows.Sword, Nose.Snub, Mouth.Snarl, Beard.Stubble, Raven, Hairdos.Headband, Azurite, Steel, Marks.Scar), Armours.Lamellar, Azurite, White, Sidearms.HandHalberd, Bearing.Looming)),
        ("zhenfu", "甄宓", new(new(Jaw.Slender, Pearl, Eyes.Almond, Brows.Willow, Nose.Dainty, Mouth.Rosebud, Beard.None, Raven, Hairdos.SerpentBun, Gold, Sky, Marks.MakeUp), Robes.Gown, Lilac, Azurite, Emblems.Flute, Bearing.Aloof)),
    ];
}
