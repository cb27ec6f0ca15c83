using System.Globalization;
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

    /// <summary>Where the ranges of stored figures end, and a step beyond: sizes, levels, counts, loyalty, days, views.</summary>
    private static readonly long[] RangeEnds =
    [
        int.MinValue, -1_000_001, -1000, -101, -13, -5, -2, -1, 0, 1, 2, 3, 4, 5, 9, 10, 11, 12, 13, 19, 20, 21, 26, 27, 28, 29, 30,
        31, 45, 46, 99, 100, 101, 999, 1000, 1001, 99_999, 999_999, 1_000_000, 1_000_001, int.MaxValue,
    ];

    private static readonly string[] DateEnds = ["1000000.12", "1000000.11", "1000001.1", "-1000000.1", "-1000001.12", "184.13", "184.0"];

    private static readonly double[] FloatEnds = [-3e38, -1e6, -100.5, -0.5, 0.0, 0.5, 100.5, 99999.0, 1e6, 3e38];

    public static string Damage(string text, Random random)
    {
        int at = random.Next(text.Length);
        return random.Next(16) switch
        {
            0 => text[..at],
            1 => text.Remove(at, Math.Min(random.Next(1, 200), text.Length - at)),
            2 => text.Remove(at, 1).Insert(at, ((char)random.Next(128)).ToString()),
            < 6 => ChangeAMember(text, random, strangeValue: true),
            < 12 => ChangeAMember(text, random, strangeValue: false),
            _ => ChangeAnElement(text, random),
        };
    }

    /// <summary>Puts a number near a range's end in a figure, or a list of them, under the <paramref name="which"/>th name.</summary>
    /// <remarks>Taking the names in turn reaches every figure of a large record within a few hundred trials. Half the time the
    /// figure is changed alike in every record, as a replace-all would: then the armies that meet, or the city in view, have it.</remarks>
    public static string ChangeAFigure(string text, int which, Random random)
    {
        var byName = Member().Matches(text).Where(member => IsFigure(member.Groups["value"].Value))
            .GroupBy(member => member.Groups["name"].Value).OrderBy(named => named.Key, StringComparer.Ordinal).ToList();
        if (byName.Count == 0)
            return "null";
        var named = byName[which % byName.Count].ToList();
        bool isEverywhere = random.Next(2) == 0;
        var values = (isEverywhere ? named : [random.Pick(named)]).Select(member => member.Groups["value"]).ToList();
        string changed = NearAnEnd(Element().Match(values[0].Value).Value, random);
        // From the end backwards, so that the earlier places stay where they were found.
        foreach (var value in Enumerable.Reverse(values))
        {
            var element = value.Value.StartsWith('[') ? random.Pick(Element().Matches(value.Value).ToList()) : null;
            int at = value.Index + (element?.Index ?? 0);
            text = text.Remove(at, element?.Length ?? value.Length).Insert(at, changed);
        }
        return text;
    }

    /// <summary>Puts a date at or just past the ends of the calendar in place of one game date, or of all alike.</summary>
    public static string ChangeADate(string text, Random random)
    {
        var dates = GameDate().Matches(text).ToList();
        if (dates.Count == 0)
            return text;
        string changed = random.Pick(DateEnds);
        foreach (var date in random.Next(2) == 0 ? Enumerable.Reverse(dates) : [random.Pick(dates)])
            text = text.Remove(date.Groups["date"].Index, date.Groups["date"].Length).Insert(date.Groups["date"].Index, changed);
        return text;
    }

    /// <summary>Leaves the JSON well formed, which gets further into the game. Every member name is as likely as any other.</summary>
    /// <param name="strangeValue">Whether the new value is of any kind, else a number near the end of some range.</param>
    private static string ChangeAMember(string text, Random random, bool strangeValue)
    {
        var byName = Member().Matches(text).GroupBy(member => member.Groups["name"].Value)
            .Where(named => strangeValue || named.Any(member => IsNumber(member.Groups["value"].Value))).ToList();
        if (byName.Count == 0)
            return "null";
        var members = random.Pick(byName).Where(member => strangeValue || IsNumber(member.Groups["value"].Value)).ToList();
        var member = random.Pick(members);
        var value = member.Groups["value"];
        // The record list is JSON inside a JSON string, where quotes are escaped.
        string changed = strangeValue
            ? random.Pick(StrangeValues).Replace("\"", member.Groups["quote"].Value)
            : NearAnEnd(value.Value, random);
        return text.Remove(value.Index, value.Length).Insert(value.Index, changed);
    }

    /// <summary>Puts a number near a range's end in place of one number inside a list, as a troop type 999 among a general's.</summary>
    private static string ChangeAnElement(string text, Random random)
    {
        var lists = Member().Matches(text).Where(member => member.Groups["value"].Value.StartsWith('[')).ToList();
        var elements = lists.SelectMany(list => Element().Matches(list.Groups["value"].Value)
            .Select(element => (At: list.Groups["value"].Index + element.Index, element.Value))).ToList();
        if (elements.Count == 0)
            return ChangeAMember(text, random, strangeValue: false);
        var (at, old) = random.Pick(elements);
        return text.Remove(at, old.Length).Insert(at, NearAnEnd(old, random));
    }

    /// <summary>A number at or just past the end of some range, or a step away from the old one; written as the old one is.</summary>
    private static string NearAnEnd(string old, Random random)
    {
        if (old.Contains('.') || old.Contains('e'))
            return FloatText(random.Next(3) == 0 ? double.Parse(old, CultureInfo.InvariantCulture) * -10 : random.Pick(FloatEnds));
        long number = long.Parse(old, CultureInfo.InvariantCulture);
        long changed = random.Next(8) switch
        {
            < 2 => number + random.Pick([-1, 1]),
            2 => -number,
            // The ends of the type itself overflow whatever adds them up.
            3 => random.Pick([int.MinValue, int.MaxValue]),
            _ => random.Pick(RangeEnds),
        };
        return Math.Clamp(changed, int.MinValue, int.MaxValue).ToString(CultureInfo.InvariantCulture);
    }

    private static string FloatText(double value)
    {
        string text = value.ToString("R", CultureInfo.InvariantCulture);
        return text.Contains('.') || text.Contains('E') ? text : text + ".0";
    }

    private static bool IsNumber(string value) => Number().IsMatch(value);

    private static bool IsFigure(string value) =>
        IsNumber(value) || value.StartsWith('[') && Element().IsMatch(value) && !value.Contains('"');

    [GeneratedRegex("""(?<quote>\\?")(?<name>\w+)\k<quote>:(?<value>\k<quote>[^"\\]*\k<quote>|\[[^\[\]{}]*\]|[-\w.]+)""")]
    private static partial Regex Member();

    [GeneratedRegex(@"""(?<date>-?\d+\.\d+)""")]
    private static partial Regex GameDate();

    [GeneratedRegex(@"-?\d+(\.\d+)?([eE][-+]?\d+)?")]
    private static partial Regex Element();

    [GeneratedRegex(@"^-?\d+(\.\d+)?([eE][-+]?\d+)?$")]
    private static partial Regex Number();
}
