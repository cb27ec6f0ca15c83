namespace Harvengard.Engine.Tests.Graphics;

public class DrawListTests
{
    private const int Width = 230, Height = 130;

    /// <summary>A see-through figure: every alpha from clear to solid across it, over a solid core with soft edges and a hole.</summary>
    private static readonly Sprite Figure = new(new SKRect(-30, -60, 30, 4), canvas =>
    {
        using var wash = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new(-30, 0), new(30, 0), [SKColors.Transparent, new SKColor(0xFFE0_4020)], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(new SKRect(-30, -60, 30, -40), wash);
        using var body = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF30_6090) };
        canvas.DrawOval(new SKRect(-14, -44, 11, 2), body);
        using var hole = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        canvas.DrawCircle(0, -20, 4.5f, hole);
        using var glaze = new SKPaint { IsAntialias = true, Color = new SKColor(0x8040_C060) };
        canvas.DrawCircle(12, -8, 9, glaze);
    })
    { Trimmed = true };

    private static readonly Sprite Plain = new(new SKRect(-8, -8, 8, 8), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xC020_2020) };
        canvas.DrawCircle(0, 0, 7.3f, paint);
    });

    [Fact]
    public void ACrowdReplayedInBandsHasThePixelsOfItsFiguresDrawnOneByOne()
    {
        // Across the seams of the bands and off both sides, facing either way, faded and tinted, and one that is not trimmed.
        var crowd = Enumerable.Range(0, 70).Select(i => (
            Sprite: i % 9 == 4 ? Plain : Figure,
            At: new SKPoint(i * 37 % (Width + 40) - 20 + 0.3f * (i % 3), 20 + i * 29 % Height + 0.45f * (i % 2)),
            Mirror: i % 2 == 1,
            Alpha: i % 7 == 3 ? 0.55f : 1,
            Tint: i % 11 == 5 ? SKColors.LightBlue : (SKColor?)null)).ToList();
        var list = new DrawList();
        using SKSurface oneByOne = Ground(), batched = Ground(), bare = Ground();
        // Nearer is lower, with ties, which keep the order in which they came.
        foreach (var (figure, order) in crowd.Select((figure, i) => (figure, MathF.Round(figure.At.Y / 10))).OrderBy(pair => pair.Item2))
        {
            figure.Sprite.Draw(oneByOne.Canvas, figure.At, 1, figure.Mirror, figure.Alpha, figure.Tint);
            list.Add(figure.Sprite, figure.At, order, 1, figure.Mirror, figure.Alpha, figure.Tint);
        }
        PictureCache.IsKeepingFrames = true;
        try
        {
            batched.Canvas.PaintInBands(list.Flush);
        }
        finally
        {
            PictureCache.IsKeepingFrames = false;
        }

        using SKPixmap expected = oneByOne.PeekPixels(), drawn = batched.PeekPixels(), ground = bare.PeekPixels();
        Assert.False(drawn.GetPixelSpan().SequenceEqual(ground.GetPixelSpan()));
        Assert.True(drawn.GetPixelSpan().SequenceEqual(expected.GetPixelSpan()));
    }

    /// <summary>A solid ground of many colours, so that every blend shows.</summary>
    private static SKSurface Ground()
    {
        var surface = Surfaces.Create(Width, Height, opaque: true);
        using var pixels = surface.PeekPixels();
        var span = pixels.GetPixelSpan<uint>();
        for (int i = 0; i < span.Length; i++)
            span[i] = 0xFF00_0000 | (uint)(i * 2_654_435_761L >> 8) & 0xFF_FFFF;
        return surface;
    }
}
