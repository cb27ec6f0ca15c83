using System.Collections.Concurrent;

namespace Harvengard.Engine.Texts;

/// <summary>Finds the installed typeface that the game is set in.</summary>
public static class Fonts
{
    private const int ChineseSample = '汉';

    private static readonly string[] families = ["LXGW WenKai", "KaiTi", "Kaiti SC", "Noto Serif CJK SC"];
    private static readonly string[] emojiFamilies =
        ["Noto Color Emoji", "Apple Color Emoji", "Segoe UI Emoji", "Twemoji", "Noto Emoji", "Symbola"];

    /// <summary>The script tag for emoji, by which the system is asked for a face that draws them in colour.</summary>
    private static readonly string[] emojiLocale = ["und-Zsye"];
    private static readonly Lazy<SKTypeface?> main = new(FindMain);
    private static readonly ConcurrentDictionary<int, SKTypeface?> faces = new();

    public static bool HasChinese => main.Value is not null;

    internal static SKTypeface Main => main.Value ?? SKTypeface.Default;

    /// <summary>The main face if it has the character, else any face that does, else null.</summary>
    internal static SKTypeface? FaceFor(int codePoint) =>
        faces.GetOrAdd(codePoint, static c => Has(Main, c) ? Main : Fallbacks(c).FirstOrDefault(face => face is not null && Has(face, c)));

    internal static SKFont Create(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private static SKTypeface? FindMain()
    {
        var manager = SKFontManager.Default;
        var face = families.Select(family => manager.MatchFamily(family)).FirstOrDefault(face => face is not null && Has(face, ChineseSample))
            ?? manager.MatchCharacter(ChineseSample);
        return face is null ? null : FontFile.Streamed(face);
    }

    // The system's first answer need not have the character at all, and a pictograph looks as typed in an emoji face.
    private static IEnumerable<SKTypeface?> Fallbacks(int codePoint)
    {
        var manager = SKFontManager.Default;
        bool isPictograph = codePoint is >= 0x1F000 and <= 0x1FAFF or >= 0x2600 and <= 0x27BF;
        if (isPictograph)
            yield return manager.MatchCharacter(null, SKFontStyle.Normal, emojiLocale, codePoint);
        yield return manager.MatchCharacter(codePoint);
        if (!isPictograph)
            yield return manager.MatchCharacter(null, SKFontStyle.Normal, emojiLocale, codePoint);
        foreach (string family in emojiFamilies)
            yield return manager.MatchFamily(family);
    }

    private static bool Has(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }
}
