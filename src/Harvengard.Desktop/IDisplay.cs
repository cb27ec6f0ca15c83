namespace Harvengard.Desktop;

/// <summary>A way of getting a Skia canvas onto a window.</summary>
internal unsafe interface IDisplay : IDisposable
{
    SDL_Window* Handle { get; }

    /// <summary>The canvas for the next frame, or null while the window has nothing to draw on.</summary>
    SKCanvas? BeginFrame(SKSizeI pixels);

    void Present();
}
