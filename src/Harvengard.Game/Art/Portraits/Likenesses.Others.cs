using static Harvengard.Game.Art.Complexion;
using static Harvengard.Game.Art.HairColor;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

internal static partial class Likenesses
{
    /// <summary>The other lords, their men, and those who serve no one.</summary>
    private static (string Key, string Sitter, Likeness Likeness)[] Others =>
    [
        ("yuanshao", "袁绍", new(new(Jaw.Long, Fair, Eyes.Distant, Brows.Arched, Nose.Aquiline, Mouth.Grim, Beard.Threefold, Raven, Helmets.Winged, Gold, Yellow), Armours.Cloaked, Yellow, Crimson, Sidearms.Sword, Bearing.Proud)),
        ("tianfeng", "田丰", new(new(Jaw.Thin, Sallow, Eyes.Fierce, Brows.Worried, Nose.Straight, Mouth.Grim, Beard.Wisp, Grey, Hats.Scholar, Leather, Ivory, Marks.Gaunt), Robes.Plain, Hemp, Black, Emblems.Tablet, Bearing.Saluting)),
        ("yanliang", "颜良", new(new(Jaw.Wide, Ruddy, Eyes.Fierce, Brows.Flaming, Nose.Broad, Mouth.Grim, Beard.Trimmed, Raven, Helmets.Trident, Bronze, Crimson), Armours.Plate, Ochre, Crimson, Polearms.Glaive, Bearing.Proud)),
        ("wenchou", "文丑", new(new(Jaw.Long, Swarthy, Eyes.Glaring, Brows.Hooked, Nose.Bulbous, Mouth.Snarl, Beard.Bushy, Raven, Helmets.Horned, Bronze, Indigo), Armours.Scale, Indigo, Yellow, Polearms.Spear, Bearing.Wary)),
        ("zhangjiao", "张角", new(new(Jaw.Thin, Sallow, Eyes.Fierce, Brows.Flaming, Nose.Aquiline, Mouth.Roar, Beard.Threefold, Grey, Hairdos.Prophet, Yellow, Yellow, Marks.Gaunt), Robes.Taoist, Yellow, Leather, Polearms.Staff, Bearing.Upright)),
        ("kongrong", "孔融", new(new(Jaw.Round, Fair, Eyes.Smiling, Brows.Arched, Nose.Straight, Mouth.Smile, Beard.Forked, Raven, Crowns.Minister, Black, Teal), Robes.Brocade, Teal, Ivory, Emblems.Pear, Bearing.Proud)),
        ("luzhi", "卢植", new(new(Jaw.Long, Fair, Eyes.Calm, Brows.Level, Nose.Straight, Mouth.Set, Beard.Threefold, Grey, Crowns.Lord, Black, Crimson), Armours.HalfRobed, Crimson, Ivory, Emblems.Scroll, Bearing.Upright)),
        ("dongzhuo", "董卓", new(new(Jaw.Fat, Tan, Eyes.Narrow, Brows.Hooked, Nose.Bulbous, Mouth.Laugh, Beard.Bushy, Raven, Crowns.Gauze, Maroon, Malachite), Robes.Furred, Purple, Gold, Emblems.Cup, Bearing.Proud)),
        ("lvbu", "吕布", new(new(Jaw.Long, Fair, Eyes.Fierce, Brows.Sword, Nose.Straight, Mouth.Smirk, Beard.None, Raven, Crowns.Pheasant, Gold, Vermilion), Armours.Scale, Crimson, Vermilion, Polearms.Halberd, Bearing.Proud)),
        ("gaoshun", "高顺", new(new(Jaw.Square, Tan, Eyes.Narrow, Brows.Level, Nose.Straight, Mouth.Grim, Beard.Stubble, Raven, Helmets.Laced, Black, Crimson), Armours.Plate, Black, Crimson, Polearms.Spear, Bearing.Upright)),
        ("huanxiong", "华雄", new(new(Jaw.Wide, Brown, Eyes.Fierce, Brows.Flaming, Nose.Aquiline, Mouth.Roar, Beard.Rough, Rust, Helmets.Lion, Iron, Crimson), Armours.Scale, Maroon, Black, Polearms.Glaive, Bearing.Looming)),
        ("zhangren", "张任", new(new(Jaw.Long, Tan, Eyes.Phoenix, Brows.Level, Nose.Aquiline, Mouth.Grim, Beard.Goatee, Raven, Helmets.Brimmed, Pewter, Teal), Armours.HalfRobed, Teal, Black, Sidearms.Bow, Bearing.Wary)),
        ("gongsunzan", "公孙瓒", new(new(Jaw.Square, Fair, Eyes.Bright, Brows.Sword, Nose.Straight, Mouth.Set, Beard.Handlebar, Raven, Helmets.Plumed, Steel, White), Armours.Cloaked, White, Sky, Polearms.SilverSpear, Bearing.Aloof)),
        ("diaochan", "貂蝉", new(new(Jaw.Slender, Pearl, Eyes.Almond, Brows.Willow, Nose.Dainty, Mouth.Rosebud, Beard.None, Raven, Hairdos.CloudBun, Gold, Pink, Marks.MakeUp), Robes.Gown, Pink, Teal, Emblems.MoonFan, Bearing.Demure)),
        ("nanhua", "南华老仙", new(new(Jaw.Round, Fair, Eyes.Smiling, Brows.Drooping, Nose.Bulbous, Mouth.Smile, Beard.Flowing, Snow, Hairdos.Immortal, White, Gold, Marks.LongLobes), Robes.Taoist, Ivory, Malachite, Polearms.Staff, Bearing.Upright)),
        ("zuoci", "左慈", new(new(Jaw.Thin, Fair, Eyes.Sidelong, Brows.Drooping, Nose.Pointed, Mouth.Smirk, Beard.Sage, Snow, Crowns.Lotus, Teal, Gold, Marks.Gaunt), Robes.Taoist, Sky, White, Emblems.Whisk, Bearing.Aloof)),
        ("huatuo", "华佗", new(new(Jaw.Oval, Ruddy, Eyes.Weary, Brows.Arched, Nose.Straight, Mouth.Smile, Beard.Sage, Snow, Hats.Wrap, Moss, Ivory), Robes.Plain, Hemp, Malachite, Polearms.Staff, Bearing.Musing)),
        ("liubiao", "刘表", new(new(Jaw.Long, Fair, Eyes.Weary, Brows.Arched, Nose.Straight, Mouth.Set, Beard.Full, Grey, Crowns.Lord, Jade, Teal), Robes.Court, Teal, Indigo, Emblems.Scroll, Bearing.Musing)),
        ("liuzhang", "刘璋", new(new(Jaw.Round, Pearl, Eyes.Weary, Brows.Worried, Nose.Snub, Mouth.Grim, Beard.Goatee, Raven, Crowns.Lord, Gold, Malachite), Robes.Brocade, Moss, Gold, Emblems.Seal, Bearing.Demure)),
        ("zhanglu", "张鲁", new(new(Jaw.Square, Sallow, Eyes.Calm, Brows.Silkworm, Nose.Broad, Mouth.Set, Beard.Forked, Raven, Crowns.Lotus, Gold, Vermilion), Robes.Taoist, Purple, Gold, Sidearms.Sword, Bearing.Upright)),
        ("yuanshu", "袁术", new(new(Jaw.Thin, Sallow, Eyes.Narrow, Brows.Worried, Nose.Pointed, Mouth.Smirk, Beard.Rat, Raven, Crowns.Imperial, Maroon, Gold), Robes.Court, Gold, Purple, Emblems.Seal, Bearing.Aloof)),
        ("mateng", "马腾", new(new(Jaw.Wide, Tan, Eyes.Bright, Brows.Silkworm, Nose.Aquiline, Mouth.Set, Beard.Full, Rust, Hats.Fur, Hemp, Purple), Armours.Cloaked, Leather, Hemp, Polearms.Spear, Bearing.Proud)),
        ("menghuo", "孟获", new(new(Jaw.Wide, Brown, Eyes.Glaring, Brows.Silkworm, Nose.Broad, Mouth.Roar, Beard.Curly, Rust, Crowns.Feathered, Gold, Vermilion, Marks.WarPaint | Marks.Earring), Robes.Pelt, Orange, Vermilion, Polearms.Club, Bearing.Upright)),
        ("zhurong", "祝融", new(new(Jaw.Slender, Tan, Eyes.Fierce, Brows.Fine, Nose.Dainty, Mouth.Rosebud, Beard.None, Rust, Crowns.Pheasant, Vermilion, Teal, Marks.MakeUp | Marks.WarPaint | Marks.Earring), Armours.HalfRobed, Orange, Teal, Sidearms.Sabre, Bearing.Proud)),
        ("chendeng", "陈登", new(new(Jaw.Oval, Fair, Eyes.Distant, Brows.Sword, Nose.Straight, Mouth.Smirk, Beard.Clipped, Raven, Hats.Cap, Teal, Black), Robes.Brocade, Sky, Teal, Emblems.Scroll, Bearing.Proud)),
    ];
}
