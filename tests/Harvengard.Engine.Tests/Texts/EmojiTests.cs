/*
 * Checks that an emoji typed after a Chinese character is drawn in colour, by counting pixels
 * whose red and blue differ widely. Where no known colour face has the emoji, the test passes
 * without checking.
 */
using System.Text;

namespace Harvengard.Engine.Tests.Texts;

public class EmojiTests
{
    private const int Size = 48;

    [Theory]
    [InlineData("😀")]
    [InlineData("🥰")]
    [InlineData("🐉")]
    public void ATypedEmojiIsDrawnInColourWhereAColourFaceIsInstalled(string typed)
    {
        var missing = new List<Rune>();
        Text.GlyphMissing += missing.Add;
        using var surface = SKSurface.Create(new SKImageInfo(Size * 4, Size * 2));
        surface.Canvas.Clear(SKColors.Black);
        surface.Canvas.DrawLabel($"名{typed}", Size * 2, Size, new TextStyle(Size, SKColors.White));
        // The event is static, so the handler must go; a delegate made from the same list and
        // method compares equal and is found.
        Text.GlyphMissing -= missing.Add;

        if (!IsInstalledInColour(Rune.GetRuneAt(typed, 0).Value))
            return;
        Assert.Empty(missing);
        using var pixels = surface.Snapshot().PeekPixels();
        int coloured = 0;
        for (int y = 0; y < pixels.Height; y++)
        {
            // White text on black keeps red and blue equal even at smoothed edges, so only a
            // coloured glyph passes the threshold.
            for (int x = 0; x < pixels.Width; x++)
                coloured += pixels.GetPixelColor(x, y) is var pixel && Math.Abs(pixel.Red - pixel.Blue) > 60 ? 1 : 0;
        }
        Assert.True(coloured > Size * 2, $"{coloured} coloured pixels");
    }

    /// <summary>
    /// A family name alone is not enough, since an installed colour face may lack the emoji, so the
    /// face is asked too.
    /// </summary>
    private static bool IsInstalledInColour(int codePoint) => SKFontManager.Default.FontFamilies
        .Where(family => family.Contains("Color Emoji", StringComparison.Ordinal) || family is "Segoe UI Emoji" or "Twemoji")
        .Select(family => SKFontManager.Default.MatchFamily(family))
        .Any(face => face is not null && Has(face, codePoint));

    private static bool Has(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }
}
