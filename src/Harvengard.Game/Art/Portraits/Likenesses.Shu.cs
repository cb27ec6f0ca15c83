using static Harvengard.Game.Art.Complexion;
using static Harvengard.Game.Art.HairColor;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

internal static partial class Likenesses
{
    /// <summary>The house of Liu Bei.</summary>
    private static (string Key, string Sitter, Likeness Likeness)[] Shu =>
    [
        ("liubei", "刘备", new(new(Jaw.Oval, Fair, Eyes.Calm, Brows.Arched, Nose.Straight, Mouth.Smile, Beard.Threefold, Raven, Crowns.Lord, Gold, Vermilion, Marks.LongLobes), Robes.Court, Yellow, Vermilion, Sidearms.Sword, Bearing.Saluting)),
        ("guanyu", "关羽", new(new(Jaw.Long, Jujube, Eyes.Phoenix, Brows.Silkworm, Nose.Straight, Mouth.Grim, Beard.Flowing, Raven, Hats.Hood, Malachite, Vermilion), Armours.HalfRobed, Malachite, Gold, Polearms.DragonGlaive, Bearing.Musing)),
        ("zhangfei", "张飞", new(new(Jaw.Wide, Swarthy, Eyes.Glaring, Brows.Flaming, Nose.Broad, Mouth.Roar, Beard.Bristling, Raven, Hats.Wrap, Indigo, Gold), Armours.Scale, Black, Vermilion, Polearms.SerpentSpear, Bearing.Looming)),
        ("zhaoyun", "赵云", new(new(Jaw.Oval, Fair, Eyes.Bright, Brows.Sword, Nose.Straight, Mouth.Set, Beard.None, Raven, Helmets.Winged, Steel, Vermilion), Armours.Scale, White, Azurite, Polearms.SilverSpear, Bearing.Upright)),
        ("huangzhong", "黄忠", new(new(Jaw.Square, Tan, Eyes.Fierce, Brows.Drooping, Nose.Broad, Mouth.Set, Beard.Flowing, Snow, Helmets.Winged, Gold, Vermilion), Armours.Scale, Orange, Ochre, Sidearms.Bow, Bearing.Proud)),
        ("weiyan", "魏延", new(new(Jaw.Square, Ruddy, Eyes.Sidelong, Brows.Hooked, Nose.Aquiline, Mouth.Snarl, Beard.Rough, Raven, Helmets.Flamed, Black, Purple), Armours.Plate, Purple, Maroon, Polearms.Glaive, Bearing.Wary)),
        ("zhugeliang", "诸葛亮", new(new(Jaw.Oval, Fair, Eyes.Calm, Brows.Fine, Nose.Fine, Mouth.Smile, Beard.Wisp, Raven, Hats.Ridged, Azurite, Black), Robes.Taoist, White, Black, Emblems.FeatherFan, Bearing.Upright)),
        ("pangtong", "庞统", new(new(Jaw.Round, Brown, Eyes.Narrow, Brows.Level, Nose.Snub, Mouth.Smirk, Beard.Rat, Raven, Hats.Conical, Straw, Leather, Marks.Mole), Robes.Plain, Moss, Leather, Emblems.Cup, Bearing.Looming)),
        ("jiangwei", "姜维", new(new(Jaw.Thin, Fair, Eyes.Bright, Brows.Sword, Nose.Fine, Mouth.Set, Beard.None, Raven, Helmets.Trident, Steel, Malachite), Armours.Cloaked, Malachite, White, Polearms.Spear, Bearing.Aloof)),
        ("fazheng", "法正", new(new(Jaw.Thin, Fair, Eyes.Sidelong, Brows.Hooked, Nose.Pointed, Mouth.Smirk, Beard.Pencil, Raven, Hats.Scholar, Black, Gold), Robes.Brocade, Malachite, Black, Emblems.Scroll, Bearing.Wary)),
        ("liufeng", "刘封", new(new(Jaw.Square, Tan, Eyes.Fierce, Brows.Level, Nose.Snub, Mouth.Grim, Beard.None, Raven, Hairdos.Headband, Ochre, Gold), Armours.Lamellar, Ochre, Malachite, Sidearms.Sabre, Bearing.Looming)),
        ("guanping", "关平", new(new(Jaw.Oval, Fair, Eyes.Bright, Brows.Level, Nose.Straight, Mouth.Set, Beard.None, Raven, Hats.Wrap, Malachite, Gold), Armours.HalfRobed, White, Malachite, Polearms.Glaive, Bearing.Saluting)),
        ("chendao", "陈到", new(new(Jaw.Long, Tan, Eyes.Calm, Brows.Level, Nose.Straight, Mouth.Grim, Beard.Clipped, Raven, Helmets.Laced, Pewter, White), Armours.Lamellar, White, Malachite, Polearms.SilverSpear, Bearing.Upright)),
        ("zhoucang", "周仓", new(new(Jaw.Wide, Swarthy, Eyes.Glaring, Brows.Silkworm, Nose.Bulbous, Mouth.Laugh, Beard.Curly, Raven, Helmets.Brimmed, Black, Vermilion), Armours.Lamellar, Leather, Malachite, Polearms.DragonGlaive, Bearing.Shouldering)),
        ("liushan", "刘禅", new(new(Jaw.Fat, Pearl, Eyes.Weary, Brows.Worried, Nose.Snub, Mouth.Laugh, Beard.None, Raven, Crowns.Imperial, Black, Vermilion, Marks.LongLobes), Robes.Court, Yellow, Crimson, Emblems.Cup, Bearing.Demure)),
        ("maliang", "马良", new(new(Jaw.Oval, Fair, Eyes.Calm, Brows.Level, Nose.Fine, Mouth.Smile, Beard.Goatee, Raven, Hats.Scholar, Teal, White, Marks.WhiteBrows), Robes.Plain, Jade, Teal, Emblems.WritingBrush, Bearing.Upright)),
        ("masu", "马谡", new(new(Jaw.Thin, Fair, Eyes.Distant, Brows.Arched, Nose.Pointed, Mouth.Smirk, Beard.Pencil, Raven, Crowns.Coronet, Jade, Malachite), Armours.HalfRobed, Moss, White, Emblems.Scroll, Bearing.Proud)),
        ("guanxing", "关兴", new(new(Jaw.Long, Ruddy, Eyes.Phoenix, Brows.Sword, Nose.Straight, Mouth.Set, Beard.None, Raven, Helmets.Plumed, Gold, Malachite), Armours.HalfRobed, Malachite, Vermilion, Polearms.DragonGlaive, Bearing.Proud)),
        ("zhangbao", "张苞", new(new(Jaw.Round, Brown, Eyes.Glaring, Brows.Flaming, Nose.Broad, Mouth.Laugh, Beard.Stubble, Raven, Helmets.Flamed, Black, Vermilion), Armours.Scale, Black, Vermilion, Polearms.SerpentSpear, Bearing.Shouldering)),
        ("machao", "马超", new(new(Jaw.Oval, Fair, Eyes.Fierce, Brows.Sword, Nose.Fine, Mouth.Grim, Beard.None, Raven, Helmets.Lion, Steel, White), Armours.HalfRobed, White, Purple, Polearms.SilverSpear, Bearing.Proud)),
    ];
}
