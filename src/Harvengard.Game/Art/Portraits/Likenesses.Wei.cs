using static Harvengard.Game.Art.Complexion;
using static Harvengard.Game.Art.HairColor;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

internal static partial class Likenesses
{
    /// <summary>The house of Cao Cao.</summary>
    private static (string Key, Likeness Likeness)[] Wei =>
    [
        ("caocao", new(new(Jaw.Square, Chalk, Eyes.Narrow, Brows.Hooked, Nose.Straight, Mouth.Smirk, Beard.Full, Raven, Crowns.Chancellor, Black, Vermilion), Robes.Court, Vermilion, Black, Sidearms.Sword, Bearing.Proud)), // 曹操
        ("xiahoudun", new(new(Jaw.Square, Tan, Eyes.Fierce, Brows.Sword, Nose.Straight, Mouth.Snarl, Beard.Trimmed, Raven, Helmets.Flamed, Iron, Azurite, Marks.EyePatch), Armours.Cloaked, Indigo, Azurite, Polearms.Glaive, Bearing.Looming)), // 夏侯惇
        ("xiahouyuan", new(new(Jaw.Wide, Tan, Eyes.Distant, Brows.Silkworm, Nose.Broad, Mouth.Laugh, Beard.Rough, Raven, Helmets.Spired, Bronze, Azurite), Armours.Lamellar, Azurite, Ochre, Sidearms.Bow, Bearing.Upright)), // 夏侯渊
        ("caoren", new(new(Jaw.Wide, Tan, Eyes.Calm, Brows.Level, Nose.Broad, Mouth.Grim, Beard.Trimmed, Raven, Helmets.Laced, Steel, Azurite), Armours.Plate, Azurite, Indigo, Sidearms.Sabre, Bearing.Upright)), // 曹仁
        ("dianwei", new(new(Jaw.Wide, Brown, Eyes.Glaring, Brows.Flaming, Nose.Bulbous, Mouth.Snarl, Beard.Bushy, Rust, Hairdos.Shaven, Yellow, Gold, Marks.Scar), Robes.Bare, Leather, Gold, Sidearms.HandHalberd, Bearing.Looming)), // 典韦
        ("xuzhu", new(new(Jaw.Fat, Tan, Eyes.Glaring, Brows.Flaming, Nose.Broad, Mouth.Roar, Beard.Rough, Raven, Hairdos.Knot, Azurite, Gold), Robes.Bare, Azurite, Pewter, Sidearms.Mace, Bearing.Shouldering)), // 许褚
        ("zhangliao", new(new(Jaw.Long, Ruddy, Eyes.Bright, Brows.Sword, Nose.Straight, Mouth.Set, Beard.Handlebar, Raven, Helmets.Brimmed, Indigo, White), Armours.Cloaked, Azurite, White, Polearms.Halberd, Bearing.Proud)), // 张辽
        ("xuhuang", new(new(Jaw.Square, Tan, Eyes.Calm, Brows.Silkworm, Nose.Straight, Mouth.Grim, Beard.Goatee, Raven, Hats.Hood, White, Azurite), Armours.Plate, Azurite, Indigo, Polearms.Axe, Bearing.Upright)), // 徐晃
        ("zhanghe", new(new(Jaw.Thin, Fair, Eyes.Phoenix, Brows.Sword, Nose.Pointed, Mouth.Smirk, Beard.Pencil, Raven, Helmets.Winged, Iron, Purple), Armours.Scale, Purple, Lilac, Polearms.Spear, Bearing.Aloof)), // 张郃
        ("simayi", new(new(Jaw.Thin, Sallow, Eyes.Sidelong, Brows.Hooked, Nose.Aquiline, Mouth.Smirk, Beard.Goatee, Grey, Crowns.Minister, Black, Purple, Marks.Gaunt), Robes.Court, Purple, Black, Emblems.FeatherFan, Bearing.Wary)), // 司马懿
        ("guojia", new(new(Jaw.Thin, Pearl, Eyes.Weary, Brows.Fine, Nose.Fine, Mouth.Smirk, Beard.None, Raven, Hairdos.Loose, Sky, Gold), Robes.Plain, Sky, Indigo, Emblems.Cup, Bearing.Demure)), // 郭嘉
        ("xunyu", new(new(Jaw.Oval, Pearl, Eyes.Calm, Brows.Fine, Nose.Fine, Mouth.Set, Beard.Wisp, Raven, Crowns.Minister, Indigo, White), Robes.Brocade, Azurite, White, Emblems.Tablet, Bearing.Upright)), // 荀彧
        ("xunyou", new(new(Jaw.Long, Sallow, Eyes.Weary, Brows.Level, Nose.Straight, Mouth.Set, Beard.Goatee, Raven, Hats.Scholar, Indigo, Jade), Robes.Plain, Iron, Indigo, Emblems.Scroll, Bearing.Saluting)), // 荀攸
        ("chenyu", new(new(Jaw.Long, Tan, Eyes.Fierce, Brows.Hooked, Nose.Aquiline, Mouth.Grim, Beard.Flowing, Grey, Crowns.Gauze, Black, Azurite, Marks.Gaunt), Robes.Brocade, Indigo, Ochre, Emblems.Tablet, Bearing.Proud)), // 程昱
        ("jiaxu", new(new(Jaw.Thin, Sallow, Eyes.Narrow, Brows.Arched, Nose.Pointed, Mouth.Smirk, Beard.Forked, Grey, Hats.Ridged, Black, Purple, Marks.Gaunt), Robes.Plain, Black, Purple, Emblems.FeatherFan, Bearing.Musing)), // 贾诩
        ("dengai", new(new(Jaw.Square, Brown, Eyes.Distant, Brows.Level, Nose.Broad, Mouth.Grim, Beard.Trimmed, Grey, Helmets.Plumed, Iron, Teal), Armours.Cloaked, Leather, Teal, Emblems.Scroll, Bearing.Looming)), // 邓艾
        ("zhonghui", new(new(Jaw.Thin, Pearl, Eyes.Sidelong, Brows.Sword, Nose.Pointed, Mouth.Smirk, Beard.None, Raven, Crowns.Coronet, Gold, Azurite), Armours.Cloaked, Sky, Indigo, Sidearms.Sword, Bearing.Aloof)), // 钟会
        ("wenyang", new(new(Jaw.Oval, Fair, Eyes.Fierce, Brows.Sword, Nose.Snub, Mouth.Snarl, Beard.None, Raven, Helmets.Lion, Steel, Azurite), Armours.Plate, Azurite, White, Sidearms.IronWhip, Bearing.Looming)), // 文鸯
        ("caohong", new(new(Jaw.Round, Ruddy, Eyes.Bright, Brows.Silkworm, Nose.Bulbous, Mouth.Laugh, Beard.Handlebar, Raven, Helmets.Plumed, Gold, Azurite), Armours.Scale, Azurite, Yellow, Sidearms.Sabre, Bearing.Shouldering)), // 曹洪
        ("yujin", new(new(Jaw.Long, Sallow, Eyes.Narrow, Brows.Level, Nose.Aquiline, Mouth.Grim, Beard.Forked, Raven, Helmets.Spired, Iron, Indigo, Marks.Gaunt), Armours.Plate, Indigo, Black, Polearms.DaggerAxe, Bearing.Upright)), // 于禁
        ("yuejin", new(new(Jaw.Round, Tan, Eyes.Fierce, Brows.Sword, Nose.Snub, Mouth.Snarl, Beard.Stubble, Raven, Hairdos.Headband, Azurite, Steel, Marks.Scar), Armours.Lamellar, Azurite, White, Sidearms.HandHalberd, Bearing.Looming)), // 乐进
        ("zhenfu", new(new(Jaw.Slender, Pearl, Eyes.Almond, Brows.Willow, Nose.Dainty, Mouth.Rosebud, Beard.None, Raven, Hairdos.SerpentBun, Gold, Sky, Marks.MakeUp), Robes.Gown, Lilac, Azurite, Emblems.Flute, Bearing.Aloof)), // 甄宓
    ];
}
