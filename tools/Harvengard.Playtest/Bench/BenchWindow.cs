namespace Harvengard.Playtest.Bench;

/// <summary>A frame to draw on and the window's pixels that each finished frame is copied to, as a player's window needs.</summary>
internal sealed class BenchWindow(SKSizeI size) : IDisposable
{
    private readonly SKSurface frame = Timing.CreateScreen(size);
    private readonly SKSurface window = Timing.CreateScreen(size);

    public SKCanvas Canvas => frame.Canvas;

    /// <summary>Hands the frame to the window.</summary>
    public void Present()
    {
        using var pixels = window.PeekPixels();
        frame.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
    }

    public void Dispose()
    {
        frame.Dispose();
        window.Dispose();
    }
}
