namespace Harvengard.Game.Art;

/// <summary>Everyone's likeness, by portrait key.</summary>
internal static partial class Likenesses
{
    private static readonly OrderedDictionary<string, Likeness> ByKey = new(
        new[] { Shu, Wei, Wu, Others, Civil, Military }.SelectMany(rows => rows).Select(row => KeyValuePair.Create(row.Key, row.Likeness)));

    public static IEnumerable<string> Keys => ByKey.Keys;

    public static Likeness Of(string key) => ByKey[key];
}
