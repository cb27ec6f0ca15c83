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

    /// <summary>Where the bands of a whole surface meet decides a few pixels, so their number is fixed, not the machine's.</summary>
    private const int SurfaceBands = 6;

    /// <summary>Records a painting once and lets several cores each fill a band of the surface from the record.</summary>
    /// <param name="byTheFrame">Called on the frame's thread, which then replays bands beside the crew in place of waiting for the pool.</param>
    public static void PaintInBands(this SKSurface surface, Action<SKCanvas> paint, bool byTheFrame = false)
    {
        using var pixels = surface.PeekPixels();
        using var painting = Record(pixels.Rect.Size, paint);
        Replay(pixels, canvas => canvas.DrawPicture(painting), SurfaceBands, pixels.Rect, byTheFrame ? Spread.WithCaller : Spread.ToPool);
    }

    /// <summary>Records a painting for a whole surface of this size, to be replayed there, or a part of it at a time.</summary>
    public static SKPicture Record(SKSizeI size, Action<SKCanvas> paint) => Record(SKRectI.Create(size), SKMatrix.Identity, SKRectI.Create(size), paint);

    /// <summary>
    /// Fills the pixels inside <paramref name="within"/> from a record, in the bands that <see cref="PaintInBands(SKSurface, Action{SKCanvas})"/>
    /// uses, so that each pixel comes out as it would there. On several cores unless asked to keep to this thread.
    /// </summary>
    public static void Replay(this SKSurface surface, SKPicture painting, SKRectI within, bool onManyCores = true)
    {
        using var pixels = surface.PeekPixels();
        Replay(pixels, canvas => canvas.DrawPicture(painting), SurfaceBands, within, onManyCores ? Spread.ToPool : Spread.Alone);
    }

    /// <summary>
    /// Draws on a canvas of pixels in memory as <see cref="PaintInBands(SKSurface, Action{SKCanvas})"/> does, one band to a core,
    /// with the canvas's transform and clip. Any other canvas is painted directly.
    /// </summary>
    public static void PaintInBands(this SKCanvas canvas, Action<SKCanvas> paint)
    {
        // Each band replays the whole record, so beyond a few the replaying costs more than the sharing saves.
        const int MostBands = 4;
        // Where the bands meet decides a few pixels, so a frame that is kept has as many on any machine.
        int bands = PictureCache.IsKeepingFrames ? MostBands : Math.Min(Environment.ProcessorCount, MostBands);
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
        // Kept as a drawable, so that the sprite batches in it are drawn as each band replays it, not recorded once more.
        using var recorder = new SKPictureRecorder();
        RecordInto(recorder, pixels.Rect, matrix, clip, paint);
        using var painting = recorder.EndRecordingAsDrawable();
        Replay(pixels, canvas => canvas.DrawDrawable(painting, 0, 0), bands, pixels.Rect, Spread.WithCaller);
    }

    private static SKPicture Record(SKRectI area, SKMatrix matrix, SKRectI clip, Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        RecordInto(recorder, area, matrix, clip, paint);
        return recorder.EndRecording();
    }

    private static void RecordInto(SKPictureRecorder recorder, SKRectI area, SKMatrix matrix, SKRectI clip, Action<SKCanvas> paint)
    {
        var recording = recorder.BeginRecording(area);
        recording.ClipRect(clip);
        recording.SetMatrix(in matrix);
        paint(recording);
    }

    private static void Replay(SKPixmap pixels, Action<SKCanvas> painting, int bands, SKRectI within, Spread spread)
    {
        void Band(int band)
        {
            var strip = SKRectI.Intersect(new SKRectI(0, pixels.Height * band / bands, pixels.Width, pixels.Height * (band + 1) / bands), within);
            if (strip.IsEmpty)
                return;
            using var view = SKSurface.Create(pixels);
            view.Canvas.ClipRect(strip);
            SpriteBatch.Replay(pixels, view.Canvas, painting);
        }

        switch (spread)
        {
            case Spread.WithCaller:
                BandCrew.Run(bands, Band);
                break;
            case Spread.ToPool:
                Task.WaitAll([.. Enumerable.Range(0, bands).Select(band => Task.Run(() => Band(band)))]);
                break;
            default:
                for (int band = 0; band < bands; band++)
                    Band(band);
                break;
        }
    }

    /// <summary>Which threads replay the bands.</summary>
    private enum Spread
    {
        /// <summary>The frame's thread and the crew beside it.</summary>
        WithCaller,

        /// <summary>
        /// The pool's alone while the caller waits: a painter gives way to the frames, and a band left to it would hold up the
        /// whole picture behind a running scene's frames, or behind another painter.
        /// </summary>
        ToPool,

        /// <summary>The caller alone, one band after another.</summary>
        Alone,
    }

    public static void SavePng(this SKImage image, string path)
    {
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(path, data.AsSpan());
    }
}
