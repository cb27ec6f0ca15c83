using System.Globalization;
using System.Text.RegularExpressions;

namespace Harvengard.Engine.Tests.Texts;

// Draws with the shared face, which is read only.
[Collection(nameof(FontFileTests))]
public partial class FontFileTests
{
    private const string Maps = "/proc/self/smaps";

    /// <summary>
    /// Two thousand characters from all over the face: were the font file mapped, the pages around each glyph would stay in
    /// memory, most of its 16 MB; read through a stream, only what the face was first checked with.
    /// </summary>
    [Fact]
    public void DrawingThousandsOfCharactersKeepsLittleOfTheFontFileInMemory()
    {
        if (!Fonts.HasChinese || !File.Exists(Maps))
            return;
        using var surface = SKSurface.Create(new SKImageInfo(1400, 60));
        for (int line = 0; line < 40; line++)
        {
            string text = string.Concat(Enumerable.Range(0, 50).Select(i => (char)(0x4E00 + ((line * 50) + i) * 9)));
            surface.Canvas.DrawLabel(text, 0, 40, new TextStyle(24, SKColors.White));
        }
        Assert.InRange(MostKilobytesOfAFontFile(), 0, 2048);
    }

    /// <summary>The most that the process holds of any one font file that it has mapped: other tests map fallback faces.</summary>
    private static long MostKilobytesOfAFontFile()
    {
        Dictionary<string, long> kilobytes = [];
        string? font = null;
        foreach (string line in File.ReadLines(Maps))
        {
            if (MappingShape().IsMatch(line))
                font = FontShape().IsMatch(line) ? line[line.LastIndexOf(' ')..] : null;
            else if (font is not null && line.StartsWith("Rss:", StringComparison.Ordinal))
                kilobytes[font] = kilobytes.GetValueOrDefault(font) + Kilobytes(line);
        }
        return kilobytes.Values.DefaultIfEmpty().Max();
    }

    private static long Kilobytes(string line) => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);

    [GeneratedRegex("^[0-9a-f]+-[0-9a-f]+ ")]
    private static partial Regex MappingShape();

    [GeneratedRegex(@"\.(ttf|otf|ttc)$", RegexOptions.IgnoreCase)]
    private static partial Regex FontShape();
}
