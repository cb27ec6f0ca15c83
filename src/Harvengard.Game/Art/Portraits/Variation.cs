using static Harvengard.Game.Art.Complexion;
using static Harvengard.Game.Art.HairColor;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>
/// Gives each general who shares a generic recipe a face of his own. Each feature steps through its list by the general's id,
/// and the lists have different lengths, so generals with nearby ids differ in every feature and two differ in none only when
/// their ids lie hundreds apart.
/// </summary>
internal static class Variation
{
    private static readonly Jaw[] Jaws = [Jaw.Oval, Jaw.Long, Jaw.Thin, Jaw.Square, Jaw.Wide, Jaw.Round];
    private static readonly SKColor[] Skins = [Fair, Tan, Sallow, Ruddy, Brown];
    private static readonly Eyes[] EyeShapes = [Eyes.Calm, Eyes.Bright, Eyes.Fierce, Eyes.Narrow, Eyes.Sidelong, Eyes.Distant, Eyes.Weary, Eyes.Smiling, Eyes.Phoenix];
    private static readonly Brows[] BrowShapes = [Brows.Arched, Brows.Fine, Brows.Level, Brows.Worried, Brows.Sword, Brows.Silkworm, Brows.Hooked, Brows.Drooping];
    private static readonly Nose[] Noses = [Nose.Straight, Nose.Fine, Nose.Aquiline, Nose.Broad, Nose.Bulbous, Nose.Snub, Nose.Pointed];
    private static readonly Mouth[] Mouths = [Mouth.Set, Mouth.Smile, Mouth.Grim, Mouth.Smirk];
    private static readonly Beard[] Beards = [Beard.None, Beard.Goatee, Beard.Threefold, Beard.Clipped, Beard.Wisp, Beard.Full, Beard.Handlebar, Beard.Forked, Beard.Trimmed, Beard.Pencil, Beard.Sage];
    private static readonly SKColor[] Hairs = [Raven, Raven, Grey, Raven, Snow, Raven, Rust];
    private static readonly SKColor[] Cloths = [Teal, Crimson, Indigo, Moss, Ochre, Maroon, Azurite, Leather, Purple, Jade, Iron, Sky, Hemp];
    private static readonly Jaw[] LadyJaws = [Jaw.Slender, Jaw.Oval, Jaw.Round];
    private static readonly SKColor[] LadySkins = [Pearl, Fair, Sallow, Tan];
    private static readonly Eyes[] LadyEyes = [Eyes.Almond, Eyes.Doe, Eyes.Calm, Eyes.Phoenix, Eyes.Smiling];
    private static readonly Brows[] LadyBrows = [Brows.Willow, Brows.Fine, Brows.Arched, Brows.Worried];
    private static readonly Nose[] LadyNoses = [Nose.Dainty, Nose.Fine];
    private static readonly Mouth[] LadyMouths = [Mouth.Rosebud, Mouth.Smile, Mouth.Set];
    private static readonly SKColor[] LadyHairs = [Raven, Raven, Rust];
    private static readonly SKColor[] LadyCloths = [Pink, Teal, Lilac, Crimson, Sky, Jade, Ivory, Purple, Orange];
    private static readonly Bearing[] Bearings = [Bearing.Upright, Bearing.Proud, Bearing.Demure, Bearing.Saluting, Bearing.Musing, Bearing.Looming, Bearing.Wary];

    /// <summary>The recipe as this general wears it.</summary>
    public static Likeness For(Likeness recipe, int sitter)
    {
        var head = recipe.Head;
        if (head.Has(Marks.MakeUp))
            return AsLady(recipe, sitter);
        var face = head with
        {
            Jaw = Step(Jaws, head.Jaw, sitter),
            Skin = Step(Skins, head.Skin, sitter),
            Eyes = Step(EyeShapes, head.Eyes, sitter),
            Brows = Step(BrowShapes, head.Brows, sitter),
            Nose = Step(Noses, head.Nose, sitter),
            Mouth = Step(Mouths, head.Mouth, sitter),
            Beard = Step(Beards, head.Beard, sitter),
            Hair = Step(Hairs, head.Hair, sitter),
        };
        // A warrior keeps his stance with his weapon; a clerk may sit in any of the ways.
        var bearing = recipe.Weapon.IsPolearm ? recipe.Bearing : Step(Bearings, recipe.Bearing, sitter);
        return recipe with { Head = face, Main = Step(Cloths, recipe.Main, sitter), Bearing = bearing };
    }

    private static Likeness AsLady(Likeness recipe, int sitter)
    {
        var head = recipe.Head;
        var face = head with
        {
            Jaw = Step(LadyJaws, head.Jaw, sitter),
            Skin = Step(LadySkins, head.Skin, sitter),
            Eyes = Step(LadyEyes, head.Eyes, sitter),
            Brows = Step(LadyBrows, head.Brows, sitter),
            Nose = Step(LadyNoses, head.Nose, sitter),
            Mouth = Step(LadyMouths, head.Mouth, sitter),
            Hair = Step(LadyHairs, head.Hair, sitter),
        };
        return recipe with { Head = face, Main = Step(LadyCloths, recipe.Main, sitter) };
    }

    /// <summary>The option this many steps on from the recipe's own, or from the first when the recipe's is not in the list.</summary>
    private static T Step<T>(T[] options, T own, int steps)
    {
        int start = Math.Max(0, Array.IndexOf(options, own));
        return options[(int)((uint)(start + steps) % options.Length)];
    }
}
