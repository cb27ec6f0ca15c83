using System.Collections.Concurrent;

namespace Harvengard.Engine.Texts;

/// <summary>Finds the installed typeface that the game is set in.</summary>
public static class Fonts
{
    private const int ChineseSample = '汉';

    private static readonly string[] families = ["LXGW WenKai", "KaiTi", "Kaiti SC", "Noto Serif CJK SC"];
    private static readonly Lazy<SKTypeface?> main = new(FindMain);
    private static readonly ConcurrentDictionary<int, SKTypeface?> faces = new();

    public static bool HasChinese => main.Value is not null;

    internal static SKTypeface Main => main.Value ?? SKTypeface.Default;

    /// <summary>The main face if it has the character, else any face that does, else null.</summary>
    internal static SKTypeface? FaceFor(int codePoint) =>
        faces.GetOrAdd(codePoint, static c => Has(Main, c) ? Main : SKFontManager.Default.MatchCharacter(c));

    internal static SKFont Create(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private static SKTypeface? FindMain()
    {
        var manager = SKFontManager.Default;
        return families.Select(family => manager.MatchFamily(family)).FirstOrDefault(face => face is not null && Has(face, ChineseSample))
            ?? manager.MatchCharacter(ChineseSample);
    }

    private static bool Has(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }
}
