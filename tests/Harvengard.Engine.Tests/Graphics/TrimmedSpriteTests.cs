/*
 * Checks that a trimmed sprite lands where its coordinates say, in both facings, while the cache
 * holds only its mark's pixels.
 */
using Harvengard.Engine.Graphics;
using SkiaSharp;

namespace Harvengard.Engine.Tests.Graphics;

public class TrimmedSpriteTests
{
    [Fact]
    public void TrimmingSavesMemoryAndMovesNothing()
    {
        using var paint = new SKPaint();
        var mark = new SKRect(5, -20, 15, 0);
        var sprite = new Sprite(new SKRect(-40, -40, 40, 40), canvas => canvas.DrawRect(mark, paint)) { Trimmed = true };
        // Lets earlier jobs finish, so that they cannot change the byte count.
        Bakery.WaitUntilIdle();
        long before = PictureCache.UsedBytes;

        Assert.Equal(new SKRectI(55, 30, 65, 50), Drawn(sprite, mirror: false));
        Assert.Equal(new SKRectI(35, 30, 45, 50), Drawn(sprite, mirror: true));
        // Two facings of 10 by 20 pixels take 1,600 bytes; one untrimmed 80 by 80 picture would
        // take 25,600.
        Assert.Equal(2 * 10 * 20 * sizeof(uint), PictureCache.UsedBytes - before);
    }

    private static SKRectI Drawn(Sprite sprite, bool mirror)
    {
        using var surface = Surfaces.Create(100, 100);
        sprite.Draw(surface.Canvas, new SKPoint(50, 50), mirror: mirror);
        using var image = surface.Snapshot();
        return image.CoveredArea();
    }
}
