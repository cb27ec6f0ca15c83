namespace Harvengard.Engine.Tests.Graphics;

public sealed class SpriteTests : IDisposable
{
    private readonly SKSurface surface = Surfaces.Create(40, 40);

    public void Dispose() => surface.Dispose();

    [Fact]
    public void OnePaintingServesEveryFrameFacingAndTint()
    {
        int paintings = 0;
        var sprite = new Sprite(SKRect.Create(10, 10), canvas =>
        {
            paintings++;
            canvas.Clear(SKColors.White);
        });
        SKPoint at = new(20, 20);
        sprite.Draw(surface.Canvas, at);
        sprite.Draw(surface.Canvas, at);
        sprite.Draw(surface.Canvas, at, mirror: true, tint: SKColors.Red);

        using var pixels = surface.PeekPixels();
        Assert.Equal((1, SKColors.White, SKColors.Red), (paintings, pixels.GetPixelColor(25, 25), pixels.GetPixelColor(15, 25)));
    }

    [Fact]
    public void AHeavySpriteArrivesLaterAndTheCacheKeepsItsBound()
    {
        PictureCache.BudgetBytes = 1 << 20;
        for (int i = 0; i < 20; i++)
        {
            var sprite = new Sprite(SKRect.Create(256, 256), canvas => canvas.Clear(SKColors.Red)) { Heavy = true };
            Assert.False(sprite.Draw(surface.Canvas, SKPoint.Empty));
            Bakery.WaitUntilIdle();
            Assert.True(sprite.Draw(surface.Canvas, SKPoint.Empty));
            PictureCache.EndFrame();
            Assert.InRange(PictureCache.UsedBytes, 1, PictureCache.BudgetBytes);
        }
    }
}
