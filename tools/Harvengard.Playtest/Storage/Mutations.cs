using System.Text.RegularExpressions;

namespace Harvengard.Playtest.Storage;

/// <summary>The ways in which a stored text goes bad.</summary>
internal static partial class Mutations
{
    private static readonly string[] StrangeValues =
    [
        "null", "0", "-1", "13", "9999", "2147483647", "-2147483648", "1e39", "0.5",
        "\"\"", "\"x\"", "\"../x\"", "[]", "[null]", "{}", "true",
    ];

    public static string Damage(string text, Random random)
    {
        int at = random.Next(text.Length);
        return random.Next(8) switch
        {
            0 => text[..at],
            1 => text.Remove(at, Math.Min(random.Next(1, 200), text.Length - at)),
            2 => text.Remove(at, 1).Insert(at, ((char)random.Next(128)).ToString()),
            _ => ChangeAMember(text, random),
        };
    }

    /// <summary>Leaves the JSON well formed, which gets further into the game. Every member name is as likely as any other.</summary>
    private static string ChangeAMember(string text, Random random)
    {
        var byName = Member().Matches(text).GroupBy(member => member.Groups["name"].Value).ToList();
        if (byName.Count == 0)
            return "null";
        var member = random.Pick(random.Pick(byName).ToList());
        var value = member.Groups["value"];
        // The record list is JSON inside a JSON string, where quotes are escaped.
        string strange = random.Pick(StrangeValues).Replace("\"", member.Groups["quote"].Value);
        return text.Remove(value.Index, value.Length).Insert(value.Index, strange);
    }

    [GeneratedRegex("""(?<quote>\\?")(?<name>\w+)\k<quote>:(?<value>\k<quote>[^"\\]*\k<quote>|\[[^\[\]{}]*\]|[-\w.]+)""")]
    private static partial Regex Member();
}
