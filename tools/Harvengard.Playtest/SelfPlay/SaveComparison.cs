using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Harvengard.Playtest.SelfPlay;

/// <summary>Tells where two saves part, so that a test of a save that changed names what changed.</summary>
public static class SaveComparison
{
    /// <summary>A fingerprint of the whole save.</summary>
    public static string Digest(string save) => Hash(save)[..16];

    /// <summary>A short fingerprint of each of the save's top-level fields, in the file's order.</summary>
    public static string FieldDigests(string save) => string.Join(" ", TopFields(save).Select(field => Hash(field.Text)[..4]));

    /// <summary>The first top-level field whose fingerprint is not the pinned one, with both; empty when none differs.</summary>
    public static string FirstChangedField(string save, string pinned)
    {
        var fields = TopFields(save);
        string[] expected = pinned.Split(' ');
        if (expected.Length != fields.Count)
            return $"its {fields.Count} fields, pinned as {expected.Length}: {FieldDigests(save)}";
        foreach (var ((name, text), was) in fields.Zip(expected))
        {
            string now = Hash(text)[..4];
            if (now != was)
                return $"{name} (pinned {was}, now {now}; all now: {FieldDigests(save)})";
        }
        return "";
    }

    /// <summary>The path of the first value in which two saves differ, with both values; empty when they are the same.</summary>
    public static string FirstDifference(string expected, string actual)
    {
        using var was = JsonDocument.Parse(expected);
        using var now = JsonDocument.Parse(actual);
        return FirstDifference("", was.RootElement, now.RootElement) ?? "";
    }

    private static string? FirstDifference(string path, JsonElement was, JsonElement now)
    {
        if (was.ValueKind != now.ValueKind)
            return $"{path}: {was.GetRawText()}, not {now.GetRawText()}";
        switch (was.ValueKind)
        {
            case JsonValueKind.Object:
                var fields = now.EnumerateObject().ToDictionary(field => field.Name, field => field.Value);
                foreach (var field in was.EnumerateObject())
                {
                    string inner = path.Length == 0 ? field.Name : $"{path}.{field.Name}";
                    if (!fields.TryGetValue(field.Name, out var other))
                        return $"{inner}: {field.Value.GetRawText()}, not there";
                    if (FirstDifference(inner, field.Value, other) is { } found)
                        return found;
                }
                return fields.Count == was.EnumerateObject().Count() ? null : $"{path}: has other fields";
            case JsonValueKind.Array:
                foreach (var (index, (a, b)) in was.EnumerateArray().Zip(now.EnumerateArray()).Index())
                {
                    if (FirstDifference($"{path}[{index}]", a, b) is { } found)
                        return found;
                }
                var (count, otherCount) = (was.GetArrayLength(), now.GetArrayLength());
                return count == otherCount ? null : $"{path}: {count} items, not {otherCount}";
            default:
                return was.GetRawText() == now.GetRawText() ? null : $"{path}: {was.GetRawText()}, not {now.GetRawText()}";
        }
    }

    private static List<(string Name, string Text)> TopFields(string save)
    {
        using var document = JsonDocument.Parse(save);
        return [.. document.RootElement.EnumerateObject().Select(field => (field.Name, field.Value.GetRawText()))];
    }

    private static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
