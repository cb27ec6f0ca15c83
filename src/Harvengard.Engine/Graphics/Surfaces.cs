namespace Harvengard.Engine.Graphics;

/// <summary>Off-screen surfaces in the window's own pixel format, so that copying them needs no conversion.</summary>
public static class Surfaces
{
    public static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static SKImageInfo Format(int width, int height, bool opaque = false) =>
        new(width, height, SKColorType.Bgra8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);

    public static SKSurface Create(int width, int height, bool opaque = false) =>
        SKSurface.Create(Format(width, height, opaque))
        ?? throw new InvalidOperationException($"No memory for a {width}×{height} picture.");

    /// <summary>The smallest box, never empty, that holds every pixel that is not transparent.</summary>
    public static SKRectI CoveredArea(this SKImage image)
    {
        using var pixmap = image.PeekPixels();
        var pixels = pixmap.GetPixelSpan<uint>();
        var covered = SKRectI.Empty;
        for (int y = 0; y < image.Height; y++)
        {
            var row = pixels.Slice(y * image.Width, image.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var left))
                continue;
            var run = new SKRectI(left, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            covered = covered.IsEmpty ? run : SKRectI.Union(covered, run);
        }
        return covered.IsEmpty ? SKRectI.Create(1, 1) : covered;
    }

    /// <summary>Records a painting once and lets several cores each fill a band of the surface from the record.</summary>
    public static void PaintInBands(this SKSurface surface, Action<SKCanvas> paint)
    {
        const int Bands = 6;
        using var pixels = surface.PeekPixels();
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(pixels.Rect));
        using var painting = recorder.EndRecording();
        Parallel.For(0, Bands, band =>
        {
            using var view = SKSurface.Create(pixels);
            view.Canvas.ClipRect(new SKRect(0, pixels.Height * band / Bands, pixels.Width, pixels.Height * (band + 1) / Bands));
            view.Canvas.DrawPicture(painting);
        });
    }

    public static void SavePng(this SKImage image, string path)
    {
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(path, data.AsSpan());
    }
}
