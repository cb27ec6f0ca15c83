namespace Harvengard.Game.Art;

/// <summary>Everyone's likeness, by portrait key.</summary>
internal static partial class Likenesses
{
    private static readonly (string Key, string Sitter, Likeness Likeness)[] Named = [.. Shu, .. Wei, .. Wu, .. Others];

    private static readonly OrderedDictionary<string, Likeness> ByKey = new(
        Named.Select(row => (row.Key, row.Likeness)).Concat(Civil).Concat(Military).Select(row => KeyValuePair.Create(row.Key, row.Likeness)));

    /// <summary>Who each named recipe was drawn for; anyone else who borrows it gets features of his own.</summary>
    private static readonly Dictionary<string, string> SitterOf = Named.ToDictionary(row => row.Key, row => row.Sitter);

    public static IEnumerable<string> Keys => ByKey.Keys;

    public static Likeness Of(PortraitKey key) => key.Sitter == 0 ? ByKey[key.Key] : Variation.For(ByKey[key.Key], key.Sitter);

    /// <summary>Whether the recipe was drawn for the person of this name.</summary>
    public static bool IsDrawnFor(string key, string name) => SitterOf.TryGetValue(key, out string? sitter) && sitter == name;
}
