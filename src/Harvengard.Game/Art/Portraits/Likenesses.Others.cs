using static Harvengard.Game.Art.Complexion;
using static Harvengard.Game.Art.HairColor;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

internal static partial class Likenesses
{
    /// <summary>The other lords, their men, and those who serve no one.</summary>
    private static (string Key, Likeness Likeness)[] Others =>
    [
        ("yuanshao", new(new(Jaw.Long, Fair, Eyes.Distant, Brows.Arched, Nose.Aquiline, Mouth.Grim, Beard.Threefold, Raven, Helmets.Winged, Gold, Yellow), Armours.Cloaked, Yellow, Crimson, Sidearms.Sword, Bearing.Proud)), // 袁绍
        ("tianfeng", new(new(Jaw.Thin, Sallow, Eyes.Fierce, Brows.Worried, Nose.Straight, Mouth.Grim, Beard.Wisp, Grey, Hats.Scholar, Leather, Ivory, Marks.Gaunt), Robes.Plain, Hemp, Black, Emblems.Tablet, Bearing.Saluting)), // 田丰
        ("yanliang", new(new(Jaw.Wide, Ruddy, Eyes.Fierce, Brows.Flaming, Nose.Broad, Mouth.Grim, Beard.Trimmed, Raven, Helmets.Trident, Bronze, Crimson), Armours.Plate, Ochre, Crimson, Polearms.Glaive, Bearing.Proud)), // 颜良
        ("wenchou", new(new(Jaw.Long, Swarthy, Eyes.Glaring, Brows.Hooked, Nose.Bulbous, Mouth.Snarl, Beard.Bushy, Raven, Helmets.Horned, Bronze, Indigo), Armours.Scale, Indigo, Yellow, Polearms.Spear, Bearing.Wary)), // 文丑
        ("zhangjiao", new(new(Jaw.Thin, Sallow, Eyes.Fierce, Brows.Flaming, Nose.Aquiline, Mouth.Roar, Beard.Threefold, Grey, Hairdos.Prophet, Yellow, Yellow, Marks.Gaunt), Robes.Taoist, Yellow, Leather, Polearms.Staff, Bearing.Upright)), // 张角
        ("kongrong", new(new(Jaw.Round, Fair, Eyes.Smiling, Brows.Arched, Nose.Straight, Mouth.Smile, Beard.Forked, Raven, Crowns.Minister, Black, Teal), Robes.Brocade, Teal, Ivory, Emblems.Pear, Bearing.Proud)), // 孔融
        ("luzhi", new(new(Jaw.Long, Fair, Eyes.Calm, Brows.Level, Nose.Straight, Mouth.Set, Beard.Threefold, Grey, Crowns.Lord, Black, Crimson), Armours.HalfRobed, Crimson, Ivory, Emblems.Scroll, Bearing.Upright)), // 卢植
        ("dongzhuo", new(new(Jaw.Fat, Tan, Eyes.Narrow, Brows.Hooked, Nose.Bulbous, Mouth.Laugh, Beard.Bushy, Raven, Crowns.Gauze, Maroon, Malachite), Robes.Furred, Purple, Gold, Emblems.Cup, Bearing.Proud)), // 董卓
        ("lvbu", new(new(Jaw.Long, Fair, Eyes.Fierce, Brows.Sword, Nose.Straight, Mouth.Smirk, Beard.None, Raven, Crowns.Pheasant, Gold, Vermilion), Armours.Scale, Crimson, Vermilion, Polearms.Halberd, Bearing.Proud)), // 吕布
        ("gaoshun", new(new(Jaw.Square, Tan, Eyes.Narrow, Brows.Level, Nose.Straight, Mouth.Grim, Beard.Stubble, Raven, Helmets.Laced, Black, Crimson), Armours.Plate, Black, Crimson, Polearms.Spear, Bearing.Upright)), // 高顺
        ("huanxiong", new(new(Jaw.Wide, Brown, Eyes.Fierce, Brows.Flaming, Nose.Aquiline, Mouth.Roar, Beard.Rough, Rust, Helmets.Lion, Iron, Crimson), Armours.Scale, Maroon, Black, Polearms.Glaive, Bearing.Looming)), // 华雄
        ("zhangren", new(new(Jaw.Long, Tan, Eyes.Phoenix, Brows.Level, Nose.Aquiline, Mouth.Grim, Beard.Goatee, Raven, Helmets.Brimmed, Pewter, Teal), Armours.HalfRobed, Teal, Black, Sidearms.Bow, Bearing.Wary)), // 张任
        ("gongsunzan", new(new(Jaw.Square, Fair, Eyes.Bright, Brows.Sword, Nose.Straight, Mouth.Set, Beard.Handlebar, Raven, Helmets.Plumed, Steel, White), Armours.Cloaked, White, Sky, Polearms.SilverSpear, Bearing.Aloof)), // 公孙瓒
        ("diaochan", new(new(Jaw.Slender, Pearl, Eyes.Almond, Brows.Willow, Nose.Dainty, Mouth.Rosebud, Beard.None, Raven, Hairdos.CloudBun, Gold, Pink, Marks.MakeUp), Robes.Gown, Pink, Teal, Emblems.MoonFan, Bearing.Demure)), // 貂蝉
        ("nanhua", new(new(Jaw.Round, Fair, Eyes.Smiling, Brows.Drooping, Nose.Bulbous, Mouth.Smile, Beard.Flowing, Snow, Hairdos.Immortal, White, Gold, Marks.LongLobes), Robes.Taoist, Ivory, Malachite, Polearms.Staff, Bearing.Upright)), // 南华老仙
        ("zuoci", new(new(Jaw.Thin, Fair, Eyes.Sidelong, Brows.Drooping, Nose.Pointed, Mouth.Smirk, Beard.Sage, Snow, Crowns.Lotus, Teal, Gold, Marks.Gaunt), Robes.Taoist, Sky, White, Emblems.Whisk, Bearing.Aloof)), // 左慈
        ("huatuo", new(new(Jaw.Oval, Ruddy, Eyes.Weary, Brows.Arched, Nose.Straight, Mouth.Smile, Beard.Sage, Snow, Hats.Wrap, Moss, Ivory), Robes.Plain, Hemp, Malachite, Polearms.Staff, Bearing.Musing)), // 华佗
        ("liubiao", new(new(Jaw.Long, Fair, Eyes.Weary, Brows.Arched, Nose.Straight, Mouth.Set, Beard.Full, Grey, Crowns.Lord, Jade, Teal), Robes.Court, Teal, Indigo, Emblems.Scroll, Bearing.Musing)), // 刘表
        ("liuzhang", new(new(Jaw.Round, Pearl, Eyes.Weary, Brows.Worried, Nose.Snub, Mouth.Grim, Beard.Goatee, Raven, Crowns.Lord, Gold, Malachite), Robes.Brocade, Moss, Gold, Emblems.Seal, Bearing.Demure)), // 刘璋
        ("zhanglu", new(new(Jaw.Square, Sallow, Eyes.Calm, Brows.Silkworm, Nose.Broad, Mouth.Set, Beard.Forked, Raven, Crowns.Lotus, Gold, Vermilion), Robes.Taoist, Purple, Gold, Sidearms.Sword, Bearing.Upright)), // 张鲁
        ("yuanshu", new(new(Jaw.Thin, Sallow, Eyes.Narrow, Brows.Worried, Nose.Pointed, Mouth.Smirk, Beard.Rat, Raven, Crowns.Imperial, Maroon, Gold), Robes.Court, Gold, Purple, Emblems.Seal, Bearing.Aloof)), // 袁术
        ("mateng", new(new(Jaw.Wide, Tan, Eyes.Bright, Brows.Silkworm, Nose.Aquiline, Mouth.Set, Beard.Full, Rust, Hats.Fur, Hemp, Purple), Armours.Cloaked, Leather, Hemp, Polearms.Spear, Bearing.Proud)), // 马腾
        ("menghuo", new(new(Jaw.Wide, Brown, Eyes.Glaring, Brows.Silkworm, Nose.Broad, Mouth.Roar, Beard.Curly, Rust, Crowns.Feathered, Gold, Vermilion, Marks.WarPaint | Marks.Earring), Robes.Pelt, Orange, Vermilion, Polearms.Club, Bearing.Upright)), // 孟获
        ("zhurong", new(new(Jaw.Slender, Tan, Eyes.Fierce, Brows.Fine, Nose.Dainty, Mouth.Rosebud, Beard.None, Rust, Crowns.Pheasant, Vermilion, Teal, Marks.MakeUp | Marks.WarPaint | Marks.Earring), Armours.HalfRobed, Orange, Teal, Sidearms.Sabre, Bearing.Proud)), // 祝融
        ("chendeng", new(new(Jaw.Oval, Fair, Eyes.Distant, Brows.Sword, Nose.Straight, Mouth.Smirk, Beard.Clipped, Raven, Hats.Cap, Teal, Black), Robes.Brocade, Sky, Teal, Emblems.Scroll, Bearing.Proud)), // 陈登
    ];
}
