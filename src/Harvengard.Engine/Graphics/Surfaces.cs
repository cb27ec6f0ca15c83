namespace Harvengard.Engine.Graphics;

/// <summary>Off-screen surfaces in the window's own pixel format, so that copying them needs no conversion.</summary>
public static class Surfaces
{
    public static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static SKImageInfo Format(int width, int height, bool opaque = false) =>
        new(width, height, SKColorType.Bgra8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);

    public static SKSurface Create(int width, int height, bool opaque = false) =>
        SKSurface.Create(Format(width, height, opaque)) ?? throw new InvalidOperationException($"No memory for a {width}×{height} picture.");

    public static void SavePng(this SKImage image, string path)
    {
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(path, data.AsSpan());
    }
}
