/*
 * Gets the window's surface from SDL for each frame and lets Skia draw either straight into its
 * memory or, where the pixel format differs, into a surface of its own that Present converts and
 * copies across. BeginFrame makes that choice and Present relies on it, so the two must be called
 * in turn.
 */
using Harvengard.Engine.Graphics;

namespace Harvengard.Desktop;

/// <summary>Draws on the CPU, straight into the window's pixels where their format allows.</summary>
internal sealed unsafe class RasterDisplay : IDisplay
{
    private SKSurface? surface;
    private (nint Pixels, int Width, int Height) target;
    private bool isDirect;

    public RasterDisplay()
    {
        // X11 can show plain pixels; going through GL for that is slower, and fails where GL is broken.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        Handle = Window.Create(0);
        if (Handle is null)
            throw new StartUpException($"Cannot open a window: {SDL_GetError()}");
    }

    public SDL_Window* Handle { get; }

    public SKCanvas? BeginFrame(SKSizeI pixels)
    {
        // Asked for anew each frame, because SDL replaces the surface when the window is resized
        // and the old pointer is then dead.
        var window = SDL_GetWindowSurface(Handle);
        if (window is null)
            return null;
        // The address is compared along with the size, since a new surface of the same size may
        // lie elsewhere in memory.
        if (target != (window->pixels, window->w, window->h))
        {
            target = (window->pixels, window->w, window->h);
            isDirect = window->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
            var format = Surfaces.Format(window->w, window->h, opaque: true);
            surface?.Dispose();
            surface = isDirect ? SKSurface.Create(format, window->pixels, window->pitch) : SKSurface.Create(format);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        if (!isDirect)
        {
            // Skia's own pixels are read as XRGB and rewritten in the window's format, each side
            // with its own row length.
            var window = SDL_GetWindowSurface(Handle);
            using var drawn = surface!.PeekPixels();
            SDL_ConvertPixels(
                drawn.Width, drawn.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, drawn.GetPixels(), drawn.RowBytes,
                window->format, window->pixels, window->pitch);
        }
        SDL_UpdateWindowSurface(Handle);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroyWindow(Handle);
    }
}
