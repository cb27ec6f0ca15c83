using static Harvengard.Game.Art.Complexion;
using static Harvengard.Game.Art.HairColor;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

internal static partial class Likenesses
{
    /// <summary>The house of Sun.</summary>
    private static (string Key, string Sitter, Likeness Likeness)[] Wu =>
    [
        ("sunjian", "孙坚", new(new(Jaw.Square, Tan, Eyes.Fierce, Brows.Silkworm, Nose.Broad, Mouth.Set, Beard.Trimmed, Raven, Hats.Wrap, Vermilion, Gold), Armours.Cloaked, Orange, Crimson, Sidearms.Sabre, Bearing.Proud)),
        ("sunce", "孙策", new(new(Jaw.Oval, Fair, Eyes.Bright, Brows.Sword, Nose.Straight, Mouth.Laugh, Beard.None, Raven, Helmets.Trident, Gold, Vermilion), Armours.Scale, Vermilion, White, Polearms.Spear, Bearing.Shouldering)),
        ("sunquan", "孙权", new(new(Jaw.Square, Fair, Eyes.Bright, Brows.Sword, Nose.Straight, Mouth.Set, Beard.Full, Violet, Crowns.Imperial, Black, Vermilion, Marks.GreenEyes), Robes.Court, Crimson, Gold, Sidearms.Sword, Bearing.Shouldering)),
        ("zhouyu", "周瑜", new(new(Jaw.Thin, Pearl, Eyes.Calm, Brows.Sword, Nose.Fine, Mouth.Smile, Beard.None, Raven, Crowns.Coronet, Steel, Vermilion), Armours.HalfRobed, White, Vermilion, Emblems.Flute, Bearing.Proud)),
        ("zhangzhao", "张昭", new(new(Jaw.Long, Sallow, Eyes.Fierce, Brows.Drooping, Nose.Aquiline, Mouth.Grim, Beard.Full, Snow, Crowns.Minister, Black, Crimson, Marks.Gaunt), Robes.Brocade, Maroon, Gold, Emblems.Tablet, Bearing.Upright)),
        ("lusu", "鲁肃", new(new(Jaw.Round, Fair, Eyes.Calm, Brows.Arched, Nose.Bulbous, Mouth.Smile, Beard.Threefold, Raven, Crowns.Gauze, Black, Jade), Robes.Brocade, Ochre, Crimson, Emblems.Tablet, Bearing.Saluting)),
        ("ganning", "甘宁", new(new(Jaw.Square, Tan, Eyes.Fierce, Brows.Hooked, Nose.Straight, Mouth.Laugh, Beard.Stubble, Rust, Hairdos.Wild, Vermilion, White, Marks.Earring), Robes.Bare, Crimson, Gold, Sidearms.Sabre, Bearing.Proud)),
        ("taishici", "太史慈", new(new(Jaw.Long, Tan, Eyes.Bright, Brows.Silkworm, Nose.Straight, Mouth.Set, Beard.Threefold, Raven, Helmets.Flamed, Bronze, Vermilion), Armours.Plate, Crimson, Black, Sidearms.Bow, Bearing.Aloof)),
        ("luxun", "陆逊", new(new(Jaw.Slender, Fair, Eyes.Bright, Brows.Fine, Nose.Fine, Mouth.Smile, Beard.None, Raven, Hats.Scholar, Crimson, Gold), Armours.HalfRobed, Vermilion, White, Sidearms.Sword, Bearing.Upright)),
        ("lvmeng", "吕蒙", new(new(Jaw.Square, Tan, Eyes.Calm, Brows.Level, Nose.Broad, Mouth.Set, Beard.Goatee, Raven, Hats.Wrap, White, Crimson), Armours.Cloaked, White, Crimson, Emblems.Scroll, Bearing.Wary)),
        ("zhoutai", "周泰", new(new(Jaw.Long, Brown, Eyes.Narrow, Brows.Silkworm, Nose.Aquiline, Mouth.Grim, Beard.Clipped, Raven, Helmets.Horned, Black, Crimson, Marks.Scar), Armours.Lamellar, Crimson, Black, Sidearms.Sabre, Bearing.Looming)),
        ("xusheng", "徐盛", new(new(Jaw.Oval, Tan, Eyes.Distant, Brows.Sword, Nose.Pointed, Mouth.Set, Beard.Handlebar, Raven, Helmets.Spired, Steel, Vermilion), Armours.Scale, Teal, Vermilion, Polearms.DaggerAxe, Bearing.Proud)),
        ("dingfeng", "丁奉", new(new(Jaw.Wide, Ruddy, Eyes.Fierce, Brows.Level, Nose.Bulbous, Mouth.Snarl, Beard.Rough, Grey, Helmets.Brimmed, Iron, Crimson), Armours.Lamellar, Crimson, Black, Sidearms.Sword, Bearing.Upright)),
        ("huanggai", "黄盖", new(new(Jaw.Wide, Ruddy, Eyes.Glaring, Brows.Silkworm, Nose.Bulbous, Mouth.Grim, Beard.Bushy, Snow, Hairdos.Headband, Crimson, Gold), Armours.Scale, Ochre, Crimson, Sidearms.IronWhip, Bearing.Upright)),
        ("lingtong", "凌统", new(new(Jaw.Thin, Fair, Eyes.Sidelong, Brows.Sword, Nose.Snub, Mouth.Smirk, Beard.None, Raven, Hairdos.Headband, Vermilion, Steel, Marks.Mole), Armours.Lamellar, Vermilion, Black, Sidearms.Sabre, Bearing.Aloof)),
        ("chenpu", "程普", new(new(Jaw.Long, Tan, Eyes.Calm, Brows.Silkworm, Nose.Aquiline, Mouth.Set, Beard.Full, Grey, Helmets.Plumed, Bronze, Crimson), Armours.Cloaked, Crimson, Gold, Polearms.SerpentSpear, Bearing.Upright)),
        ("daqiao", "大乔", new(new(Jaw.Slender, Pearl, Eyes.Calm, Brows.Willow, Nose.Dainty, Mouth.Rosebud, Beard.None, Raven, Hairdos.TwinLoops, Gold, Rouge, Marks.MakeUp), Robes.Gown, Vermilion, Gold, Emblems.Peony, Bearing.Upright)),
        ("xiaoqiao", "小乔", new(new(Jaw.Slender, Pearl, Eyes.Doe, Brows.Willow, Nose.Dainty, Mouth.Rosebud, Beard.None, Raven, Hairdos.TwinBuns, Orange, Pink, Marks.MakeUp), Robes.Gown, Jade, Orange, Emblems.MoonFan, Bearing.Demure)),
    ];
}
