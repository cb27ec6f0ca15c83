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
        PaintInBands(pixels, SKMatrix.Identity, pixels.Rect, Bands, paint);
    }

    /// <summary>
    /// Draws on a canvas of pixels in memory as <see cref="PaintInBands(SKSurface, Action{SKCanvas})"/> does, one band to a core,
    /// with the canvas's transform and clip. Any other canvas is painted directly.
    /// </summary>
    public static void PaintInBands(this SKCanvas canvas, Action<SKCanvas> paint)
    {
        // Each band replays the whole record, so beyond a few the replaying costs more than the sharing saves.
        const int MostBands = 4;
        int bands = Math.Min(Environment.ProcessorCount, MostBands);
        using var pixels = canvas.Surface?.PeekPixels();
        if (pixels is null || bands < 2)
        {
            paint(canvas);
            return;
        }
        PaintInBands(pixels, canvas.TotalMatrix, canvas.DeviceClipBounds, bands, paint);
    }

    private static void PaintInBands(SKPixmap pixels, SKMatrix matrix, SKRectI clip, int bands, Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        var recording = recorder.BeginRecording(pixels.Rect);
        recording.ClipRect(clip);
        recording.SetMatrix(in matrix);
        paint(recording);
        using var painting = recorder.EndRecording();
        Parallel.For(0, bands, band =>
        {
            using var view = SKSurface.Create(pixels);
            view.Canvas.ClipRect(new SKRect(0, pixels.Height * band / bands, pixels.Width, pixels.Height * (band + 1) / bands));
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
