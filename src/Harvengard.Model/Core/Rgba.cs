namespace Harvengard.Model.Core;

/// <summary>A colour, each channel from 0 to 1.</summary>
public readonly record struct Rgba(float r, float g, float b, float a = 1)
{
    /// <summary>The colour packed as 0xAARRGGBB.</summary>
    public uint Argb => Byte(a) << 24 | Byte(r) << 16 | Byte(g) << 8 | Byte(b);

    public static Rgba FromBytes(byte red, byte green, byte blue, byte alpha = 255) =>
        new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    private static uint Byte(float channel) => (uint)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
