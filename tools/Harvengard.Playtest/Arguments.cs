/*
 * Reads options out of the words on demand and turns bad input into a UsageException. Number and
 * Required both go through Optional, which returns null only when the name is absent.
 */
namespace Harvengard.Playtest;

/// <summary>What follows the verb: an optional bare word, then <c>--name value</c> pairs.</summary>
internal sealed class Arguments(string[] words)
{
    public string First =>
        words is [var first, ..] && !first.StartsWith("--") ? first : throw new UsageException("An argument is missing.");

    public string? Optional(string name)
    {
        int at = Array.IndexOf(words, name);
        if (at < 0)
            return null;
        // The first occurrence counts, and the next word is taken as it is, even if it starts with
        // dashes.
        return at + 1 < words.Length ? words[at + 1] : throw new UsageException($"{name} needs a value.");
    }

    public string Required(string name) => Optional(name) ?? throw new UsageException($"{name} is missing.");

    public int Number(string name, int? fallback = null)
    {
        // The fallback covers only an absent option; a malformed number still throws.
        if (fallback is not null && Optional(name) is null)
            return fallback.Value;
        return int.TryParse(Required(name), out int value) ? value : throw new UsageException($"{name} needs a whole number.");
    }

    /// <summary>
    /// "1600x900" splits into two positive numbers; "1600", "0x900" and "1x2x3" all throw.
    /// </summary>
    public SKSizeI Size(string name, SKSizeI fallback) => Optional(name)?.Split('x') switch
    {
        null => fallback,
        [var across, var down] when int.TryParse(across, out int width) && int.TryParse(down, out int height) && width > 0 && height > 0 =>
            new(width, height),
        _ => throw new UsageException($"{name} needs a size such as 1600x900."),
    };
}
