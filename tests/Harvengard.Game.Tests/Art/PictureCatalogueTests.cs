/*
 * Renders the icon and backdrop catalogues off screen and judges them by their pixels; plaque
 * positions and the refusal of unknown keys are checked without drawing. The family names feed the
 * theories, so each family is a case of its own, and Pixels turns a sprite into the colours that
 * both theories examine.
 */
using Harvengard.Engine.Graphics;
using Harvengard.Game.Art;
using Harvengard.Playtest.Shots;
using SkiaSharp;

namespace Harvengard.Game.Tests.Art;

// Shares nothing with the run, so it runs beside the tests that take turns on it.
[Collection(nameof(PictureCatalogueTests))]
public sealed class PictureCatalogueTests
{
    public static TheoryData<string> IconFamilies => [.. IconShots.Families.Keys];

    public static TheoryData<string> BackdropFamilies => [.. BackdropShots.Families.Keys];

    [Theory]
    [MemberData(nameof(IconFamilies))]
    public void Every_catalogue_entry_has_an_icon_of_its_own(string family)
    {
        var seen = new HashSet<string>();
        foreach (var (name, icon) in IconShots.Families[family])
        {
            // At 32 wide a square icon gives 1,024 pixels, so more than 128 of them must be over
            // half opaque. The joined colours then serve as the key that catches a repeated
            // picture, within one family only.
            var pixels = Pixels(icon, width: 32);
            Assert.True(pixels.Count(pixel => pixel.Alpha > 128) > pixels.Length / 8, $"{name} is all but blank.");
            Assert.True(seen.Add(string.Concat(pixels)), $"{name} looks like another icon.");
        }
    }

    [Theory]
    [MemberData(nameof(BackdropFamilies))]
    public void Backdrops_leave_no_pixel_unpainted(string family)
    {
        foreach (var (name, backdrop) in BackdropShots.Families[family])
            Assert.True(Pixels(backdrop, width: 360).All(pixel => pixel.Alpha > 240), $"{name} has a hole.");
    }

    [Fact]
    public void Every_office_has_a_plaque_that_all_windows_show()
    {
        foreach (var office in GameConfig.GetDefaultZhiWuList())
        {
            var plaque = Backdrops.Plaque(office.zhiwu) * Backdrops.Unit;
            Assert.True(Backdrops.CourtyardView.Inset(30).Contains(plaque.X, -plaque.Y), office.zhiwu);
        }
    }

    [Fact]
    public void An_unknown_key_gets_no_stand_in()
    {
        // Assert.Throws wants the exact type, so an exception derived from ArgumentException would
        // fail here.
        Assert.Throws<ArgumentException>(() => Icons.Weapon("wq31"));
        Assert.Throws<ArgumentException>(() => Icons.Item("skill028"));
        Assert.Throws<ArgumentException>(() => Backdrops.Plot("jq1"));
    }

    private static SKColor[] Pixels(Sprite sprite, int width)
    {
        // One scale serves both directions, so the height follows the sprite's proportions and
        // drops any fraction: 64 by 49 at width 32 gives 24 rows.
        float scale = width / sprite.Bounds.Width;
        using var bitmap = new SKBitmap(Surfaces.Format(width, (int)(sprite.Bounds.Height * scale)));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The translation follows the scale and is therefore in sprite units; it brings the top
        // left corner of the bounds to pixel 0, 0.
        canvas.Scale(scale);
        canvas.Translate(-sprite.Bounds.Left, -sprite.Bounds.Top);
        sprite.Paint(canvas);
        return bitmap.Pixels;
    }
}
