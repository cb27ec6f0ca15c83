using static Harvengard.Game.Art.Complexion;
using static Harvengard.Game.Art.HairColor;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

internal static partial class Likenesses
{
    /// <summary>Faces for the civil officers who have none of their own.</summary>
    private static (string Key, Likeness Likeness)[] Civil =>
    [
        ("wen1", new(new(Jaw.Oval, Fair, Eyes.Calm, Brows.Arched, Nose.Straight, Mouth.Set, Beard.Goatee, Raven, Crowns.Minister, Black, Iron), Robes.Brocade, Teal, White, Emblems.Tablet, Bearing.Upright)),
        ("wen2", new(new(Jaw.Square, Tan, Eyes.Calm, Brows.Level, Nose.Broad, Mouth.Set, Beard.Threefold, Raven, Crowns.Gauze, Black, Vermilion), Robes.Brocade, Crimson, Black, Emblems.Tablet, Bearing.Saluting)),
        ("wen3", new(new(Jaw.Oval, Fair, Eyes.Bright, Brows.Fine, Nose.Fine, Mouth.Smile, Beard.None, Raven, Hats.Scholar, Sky, White), Robes.Plain, White, Sky, Emblems.Scroll, Bearing.Upright)),
        ("wen4", new(new(Jaw.Square, Tan, Eyes.Fierce, Brows.Level, Nose.Straight, Mouth.Grim, Beard.Full, Grey, Crowns.Gauze, Indigo, Vermilion), Armours.HalfRobed, Maroon, Ivory, Sidearms.Sword, Bearing.Upright)),
        ("wen5", new(new(Jaw.Thin, Fair, Eyes.Smiling, Brows.Drooping, Nose.Straight, Mouth.Smile, Beard.Sage, Snow, Hairdos.Knot, Teal, Wood), Robes.Plain, Moss, Ivory, Emblems.Flute, Bearing.Musing)),
        ("wen6", new(new(Jaw.Long, Sallow, Eyes.Distant, Brows.Level, Nose.Aquiline, Mouth.Grim, Beard.Wisp, Raven, Crowns.Minister, Maroon, Gold), Robes.Brocade, Ochre, Maroon, Emblems.Scroll, Bearing.Aloof)),
        ("wen7", new(new(Jaw.Fat, Fair, Eyes.Smiling, Brows.Arched, Nose.Bulbous, Mouth.Laugh, Beard.Rat, Raven, Crowns.Chancellor, Black, Jade), Robes.Brocade, Malachite, Gold, Emblems.Cup, Bearing.Demure)),
        ("wen8", new(new(Jaw.Thin, Fair, Eyes.Fierce, Brows.Sword, Nose.Straight, Mouth.Grim, Beard.Goatee, Raven, Hats.Wrap, Iron, Ivory), Robes.Plain, Indigo, Ivory, Emblems.Scroll, Bearing.Wary)),
        ("wen9", new(new(Jaw.Oval, Tan, Eyes.Weary, Brows.Drooping, Nose.Bulbous, Mouth.Set, Beard.Full, Snow, Crowns.Gauze, Black, Malachite), Robes.Brocade, Leather, Gold, Emblems.WritingBrush, Bearing.Upright)),
        ("wen10", new(new(Jaw.Round, Fair, Eyes.Bright, Brows.Arched, Nose.Snub, Mouth.Smile, Beard.None, Raven, Hairdos.Knot, Malachite, Jade), Robes.Plain, Jade, Malachite, Emblems.Scroll, Bearing.Saluting)),
        ("wen11", new(new(Jaw.Long, Sallow, Eyes.Phoenix, Brows.Fine, Nose.Fine, Mouth.Set, Beard.Threefold, Raven, Crowns.Lotus, Ivory, Wood), Robes.Taoist, Indigo, White, Emblems.Whisk, Bearing.Upright)),
        ("wen12", new(new(Jaw.Wide, Ruddy, Eyes.Calm, Brows.Silkworm, Nose.Broad, Mouth.Smile, Beard.Trimmed, Raven, Hats.Ridged, Leather, Black), Robes.Plain, Orange, Leather, Emblems.Scroll, Bearing.Proud)),
        ("wen13", new(new(Jaw.Long, Sallow, Eyes.Narrow, Brows.Level, Nose.Aquiline, Mouth.Grim, Beard.Forked, Snow, Crowns.Minister, Black, Gold, Marks.Gaunt), Robes.Court, Purple, Maroon, Emblems.Tablet, Bearing.Looming)),
        ("wen14", new(new(Jaw.Thin, Fair, Eyes.Distant, Brows.Arched, Nose.Pointed, Mouth.Smile, Beard.Pencil, Raven, Hats.Wrap, Lilac, White), Robes.Plain, Ivory, Purple, Emblems.WritingBrush, Bearing.Proud)),
        ("wen15", new(new(Jaw.Thin, Sallow, Eyes.Sidelong, Brows.Hooked, Nose.Aquiline, Mouth.Set, Beard.Wisp, Raven, Hats.Scholar, Black, Maroon, Marks.Gaunt), Robes.Plain, Iron, Black, Emblems.FeatherFan, Bearing.Wary)),
        ("wen16", new(new(Jaw.Oval, Pearl, Eyes.Calm, Brows.Sword, Nose.Fine, Mouth.Set, Beard.None, Raven, Crowns.Lord, Gold, Azurite), Robes.Court, Azurite, White, Emblems.Flute, Bearing.Aloof)),
        ("wen17", new(new(Jaw.Round, Chalk, Eyes.Narrow, Brows.Willow, Nose.Snub, Mouth.Smirk, Beard.None, Grey, Hats.Cap, Black, Crimson), Robes.Brocade, Maroon, Jade, Emblems.Whisk, Bearing.Looming)),
        ("wen18", new(new(Jaw.Square, Brown, Eyes.Weary, Brows.Drooping, Nose.Broad, Mouth.Smile, Beard.Threefold, Snow, Hats.Conical, Hemp, Moss), Robes.Plain, Stone, Leather, Polearms.Staff, Bearing.Upright)),
        ("wen19", new(new(Jaw.Thin, Tan, Eyes.Narrow, Brows.Worried, Nose.Pointed, Mouth.Laugh, Beard.Rat, Raven, Hats.Cap, Leather, Black, Marks.Mole), Robes.Brocade, Moss, Ochre, Emblems.Tablet, Bearing.Saluting)),
        ("wen20", new(new(Jaw.Square, Fair, Eyes.Calm, Brows.Silkworm, Nose.Straight, Mouth.Set, Beard.Handlebar, Raven, Crowns.Lord, Black, Gold), Robes.Furred, Indigo, Gold, Emblems.Seal, Bearing.Proud)),
    ];
}
