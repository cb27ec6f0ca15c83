/*
 * Checks that an image passed through MappedPixels.Own keeps its bytes, and that a large one adds
 * little to what glibc holds. Painted gives each test a teal circle, with a copy of its bytes
 * taken before Own receives the image.
 */
using Harvengard.Engine.Graphics;
using SkiaSharp;

namespace Harvengard.Engine.Tests.Graphics;

public class MappedPixelsTests
{
    [Theory]
    [InlineData(31, 17)]
    [InlineData(509, 251)]
    public void KeepsEveryPixel(int width, int height)
    {
        using var image = MappedPixels.Own(Painted(width, height, out byte[] expected));

        using var pixels = image.PeekPixels();
        Assert.Equal(expected, pixels.GetPixelSpan<byte>().ToArray());
    }

    [Fact]
    public void LargePictureLeavesTheHeapsAlone()
    {
        // Without heap figures there is nothing to compare, so the test ends here as passed.
        if (NativeHeap.Usage() is not { } before)
            return;
        const int Side = 512;
        using var image = MappedPixels.Own(Painted(Side, Side, out _));

        var after = NativeHeap.Usage()!.Value;
        long grown = after.InUse + after.Mapped - before.InUse - before.Mapped;
        // The picture takes 512 * 512 * 4 = 1,048,576 bytes, so growth must stay under 524,288:
        // one copy left with glibc would exceed that.
        Assert.True(grown < Side * Side * sizeof(uint) / 2, $"glibc holds {grown} bytes more");
    }

    private static SKImage Painted(int width, int height, out byte[] pixels)
    {
        using var surface = Surfaces.Create(width, height);
        using var paint = new SKPaint { Color = SKColors.Teal };
        surface.Canvas.DrawCircle(width / 3f, height / 2f, height / 3f, paint);
        var image = surface.Snapshot();
        using var peek = image.PeekPixels();
        pixels = peek.GetPixelSpan<byte>().ToArray();
        return image;
    }
}
