using static Harvengard.Game.Art.Complexion;
using static Harvengard.Game.Art.HairColor;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>
/// Gives each general who shares a recipe a face of his own. Each feature steps through its list by the general's id, and the
/// lists have different lengths, so generals with nearby ids differ in every feature and two differ in none only when their ids
/// lie hundreds apart.
/// </summary>
internal static class Variation
{
    /// <summary>The features that a recipe may be given in place of its own; an empty list keeps the recipe's.</summary>
    private sealed record Options(
        Jaw[] Jaws, SKColor[] Skins, Eyes[] Eyes, Brows[] Brows, Nose[] Noses, Mouth[] Mouths, Beard[] Beards, SKColor[] Hairs,
        SKColor[] Cloths, Bearing[] Bearings);

    private static readonly Options Men = new(
        [Jaw.Oval, Jaw.Long, Jaw.Thin, Jaw.Square, Jaw.Wide, Jaw.Round],
        [Fair, Tan, Sallow, Ruddy, Brown],
        [Eyes.Calm, Eyes.Bright, Eyes.Fierce, Eyes.Narrow, Eyes.Sidelong, Eyes.Distant, Eyes.Weary, Eyes.Smiling, Eyes.Phoenix],
        [Brows.Arched, Brows.Fine, Brows.Level, Brows.Worried, Brows.Sword, Brows.Silkworm, Brows.Hooked, Brows.Drooping],
        [Nose.Straight, Nose.Fine, Nose.Aquiline, Nose.Broad, Nose.Bulbous, Nose.Snub, Nose.Pointed],
        [Mouth.Set, Mouth.Smile, Mouth.Grim, Mouth.Smirk],
        [Beard.None, Beard.Goatee, Beard.Threefold, Beard.Clipped, Beard.Wisp, Beard.Full, Beard.Handlebar, Beard.Forked, Beard.Trimmed, Beard.Pencil, Beard.Sage],
        [Raven, Raven, Grey, Raven, Snow, Raven, Rust],
        [Teal, Crimson, Indigo, Moss, Ochre, Maroon, Azurite, Leather, Purple, Jade, Iron, Sky, Hemp],
        [Bearing.Upright, Bearing.Proud, Bearing.Demure, Bearing.Saluting, Bearing.Musing, Bearing.Looming, Bearing.Wary]);

    private static readonly Options Ladies = new(
        [Jaw.Slender, Jaw.Oval, Jaw.Round],
        [Pearl, Fair, Sallow, Tan],
        [Eyes.Almond, Eyes.Doe, Eyes.Calm, Eyes.Phoenix, Eyes.Smiling],
        [Brows.Willow, Brows.Fine, Brows.Arched, Brows.Worried],
        [Nose.Dainty, Nose.Fine],
        [Mouth.Rosebud, Mouth.Smile, Mouth.Set],
        [],
        [Raven, Raven, Rust],
        [Pink, Teal, Lilac, Crimson, Sky, Jade, Ivory, Purple, Orange],
        []);

    /// <summary>The recipe as this general wears it.</summary>
    public static Likeness For(Likeness recipe, int sitter)
    {
        var head = recipe.Head;
        var options = head.Has(Marks.MakeUp) ? Ladies : Men;
        var face = head with
        {
            Jaw = Step(options.Jaws, head.Jaw, sitter),
            Skin = Step(options.Skins, head.Skin, sitter),
            Eyes = Step(options.Eyes, head.Eyes, sitter),
            Brows = Step(options.Brows, head.Brows, sitter),
            Nose = Step(options.Noses, head.Nose, sitter),
            Mouth = Step(options.Mouths, head.Mouth, sitter),
            Beard = Step(options.Beards, head.Beard, sitter),
            Hair = Step(options.Hairs, head.Hair, sitter),
        };
        // A warrior keeps his stance with his weapon; a clerk may sit in any of the ways.
        var bearing = recipe.Weapon.IsPolearm ? recipe.Bearing : Step(options.Bearings, recipe.Bearing, sitter);
        return recipe with { Head = face, Main = Step(options.Cloths, recipe.Main, sitter), Bearing = bearing };
    }

    /// <summary>The option this many steps on from the recipe's own, or from the first when the recipe's is not in the list.</summary>
    private static T Step<T>(T[] options, T own, int steps)
    {
        if (options.Length == 0)
            return own;
        int start = Math.Max(0, Array.IndexOf(options, own));
        return options[(int)((uint)(start + steps) % options.Length)];
    }
}
