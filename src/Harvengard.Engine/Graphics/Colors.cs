namespace Harvengard.Engine.Graphics;

/// <summary>Mixing colours.</summary>
public static class Colors
{
    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);

    /// <summary>The colour with its opacity multiplied.</summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1)));

    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        float t = Math.Clamp(amount, 0, 1);
        byte Blend(byte a, byte b) => (byte)(a + (b - a) * t + 0.5f);
        return new SKColor(Blend(from.Red, to.Red), Blend(from.Green, to.Green), Blend(from.Blue, to.Blue), Blend(from.Alpha, to.Alpha));
    }

    public static SKColor Lighter(this SKColor color, float amount) => color.Mix(SKColors.White.WithAlpha(color.Alpha), amount);

    public static SKColor Darker(this SKColor color, float amount) => color.Mix(SKColors.Black.WithAlpha(color.Alpha), amount);

    /// <summary>Perceived brightness, 0 to 255.</summary>
    public static float Luma(this SKColor color) => 0.299f * color.Red + 0.587f * color.Green + 0.114f * color.Blue;

    /// <summary>The colour mixed towards white until it reads well on lacquer.</summary>
    public static SKColor Readable(this SKColor color)
    {
        const float ReadableLuma = 158;
        float luma = color.Luma();
        return luma >= ReadableLuma ? color : color.Lighter((ReadableLuma - luma) / (255 - luma));
    }
}
