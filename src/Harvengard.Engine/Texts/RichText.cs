using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Harvengard.Engine.Texts;

/// <summary>Reads <c>&lt;br&gt;</c> and <c>&lt;color=…&gt;…&lt;/color&gt;</c>. Markup that is broken stays in the text as typed.</summary>
public static partial class RichText
{
    /// <summary>An invisible character that keeps a "&lt;" from opening a tag.</summary>
    internal const char Joiner = '\u2060';

    private static readonly Dictionary<string, uint> namedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = 0xF0452E,
        ["green"] = 0x6CC24A,
        ["blue"] = 0x3F8FE8,
        ["yellow"] = 0xF5D848,
        ["orange"] = 0xFF8C1A,
        ["purple"] = 0xB64BF0,
        ["cyan"] = 0x3FD6D6,
        ["white"] = 0xFFFFFF,
        ["grey"] = 0x999999,
        ["gray"] = 0x999999,
        ["black"] = 0x000000,
    };

    /// <summary>Makes typed text safe to put among markup.</summary>
    public static string Escape(string text) => text.Replace("<", "<" + Joiner);

    /// <summary>The text as it reads, without its markup.</summary>
    public static string Plain(string markup) => string.Concat(Parse(markup).Select(letter => letter.Rune));

    /// <summary>Each character with its colour, which is null outside any tag. A line break is '\n'.</summary>
    public static List<(Rune Rune, SKColor? Color)> Parse(string markup)
    {
        List<(Rune, SKColor?)> letters = [];
        Stack<SKColor> open = [];
        int done = 0;
        foreach (var tag in SoundTags(markup))
        {
            Append(markup.AsSpan(done, tag.Index - done));
            done = tag.Index + tag.Length;
            if (tag.Groups["color"].Success)
                open.Push(ParseColor(tag.Groups["color"].Value)!.Value);
            else if (tag.Value == "</color>")
                open.Pop();
            else
                Append("\n");
        }
        Append(markup.AsSpan(done));
        return letters;

        void Append(ReadOnlySpan<char> text)
        {
            foreach (var rune in text.EnumerateRunes())
            {
                if (rune.Value == '\n' || !(Rune.IsControl(rune) || rune.Value == Joiner))
                    letters.Add((rune, open.Count > 0 ? open.Peek() : null));
            }
        }
    }

    /// <summary>The line breaks, and the colour tags that name a colour and have a partner.</summary>
    private static IEnumerable<Match> SoundTags(string markup)
    {
        List<Match> sound = [];
        Stack<Match> open = [];
        foreach (Match tag in Tag().Matches(markup))
        {
            if (tag.Groups["color"].Success)
                open.Push(tag);
            else if (tag.Value != "</color>")
                sound.Add(tag);
            else if (open.TryPop(out var opening) && ParseColor(opening.Groups["color"].Value) is not null)
                sound.AddRange(opening, tag);
        }
        return sound.OrderBy(tag => tag.Index);
    }

    private static SKColor? ParseColor(string text)
    {
        if (namedColors.TryGetValue(text, out uint named))
            return Colors.Rgb(named);
        if (text is not ['#', .. var digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value))
            return null;
        return digits.Length switch
        {
            6 => Colors.Rgb(value),
            8 => Colors.Rgb(value >> 8).WithAlpha((byte)value),
            _ => null,
        };
    }

    [GeneratedRegex("""<br>|</color>|<color="?(?<color>[^<>"]*)"?>""")]
    private static partial Regex Tag();
}
