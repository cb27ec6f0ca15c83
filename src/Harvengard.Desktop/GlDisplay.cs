/*
 * Opens a window with a GL context and wraps its framebuffer in a Skia surface. TryOpen either
 * returns a display that is ready for frames or takes down whatever was made and returns null.
 * After that, BeginFrame hands out the canvas, rebuilding the surface when the size changes, and
 * Present shows what was drawn. The window, the GL context and Skia's objects are owned here and
 * depend on one another in that order.
 */
using System.Runtime.InteropServices;

namespace Harvengard.Desktop;

/// <summary>Draws on the graphics card.</summary>
internal sealed unsafe class GlDisplay : IDisplay
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint RendererName = 0x1F01;

    private SDL_GLContextState* gl;
    private GRContext? context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlDisplay() => Handle = Window.Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);

    public SDL_Window* Handle { get; }

    /// <summary>Null where there is no GL worth using.</summary>
    public static GlDisplay? TryOpen()
    {
        // A broken GLX driver ends the process; through EGL it fails cleanly.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_FORCE_EGL, "1");
        // Must come before the window is made, since SDL picks the window's pixel format from the
        // attributes set by then.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var display = new GlDisplay();
        if (display.TryConnect())
            return display;
        display.Dispose();
        return null;
    }

    public SKCanvas? BeginFrame(SKSizeI pixels)
    {
        // Also true on the first frame, when there is no target yet.
        if (target?.Size != pixels)
        {
            surface?.Dispose();
            target?.Dispose();
            // Framebuffer 0 is the window's own. GL counts its rows from the bottom, hence the
            // surface's origin below.
            target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        // Skia holds drawing commands back; they must reach GL before the buffers are swapped.
        context!.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>
    /// Goes from the dependent to what it depends on: Skia's objects need the GL context, and that
    /// needs the window. The null checks let it clean up after a failed TryConnect.
    /// </summary>
    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        context?.Dispose();
        if (gl is not null)
            SDL_GL_DestroyContext(gl);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
    }

    /// <summary>Skia crashes on X11 when it is handed EGL's own entry points.</summary>
    private static nint Load(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    /// <summary>GL emulated on the CPU is several times slower than Skia's own raster.</summary>
    private static bool IsEmulated()
    {
        var getString = (delegate* unmanaged<uint, nint>)Load("glGetString");
        string renderer = getString is null ? "" : Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
        // A renderer that gives no name counts as emulated too.
        return renderer is "" or "GDI Generic" || renderer.Contains("llvmpipe") || renderer.Contains("softpipe");
    }

    private bool TryConnect()
    {
        // The order matters: creating the context also makes it current, and without a current one
        // IsEmulated could not ask for the renderer.
        if (Handle is null || (gl = SDL_GL_CreateContext(Handle)) is null || IsEmulated())
            return false;
        using var functions = GRGlInterface.Create(Load);
        context = functions is null ? null : GRContext.CreateGl(functions);
        SDL_GL_SetSwapInterval(1);
        return context is not null;
    }
}
