using Harvengard.Engine.Graphics;
using Harvengard.Game.Art;

namespace Harvengard.Desktop;

/// <summary>The game's one window, and the system services that come with it.</summary>
internal sealed unsafe class Window : IHost, IDisposable
{
    public const string Title = "Harvengard3";

    /// <summary>For developers: the window's size in pixels as it opens, such as 2560x1440, for timing a scene at a size that the desktop would not give it.</summary>
    public const string SizeSwitch = "HARVENGARD_WINDOW_SIZE";

    private static readonly SKSizeI smallest = new(1024, 576);

    private readonly IDisplay display;

    public Window(bool software)
    {
        if (!StartVideo())
            throw new StartUpException("There is no display to open a window on.");
        display = (software ? null : GlDisplay.TryOpen()) ?? (IDisplay)new RasterDisplay();
        SDL_SetWindowMinimumSize(Handle, smallest.Width, smallest.Height);
        SetIcon();
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle => display.Handle;
    public bool IsClosing { get; private set; }
    public string? DownloadsFolder => Folders.Downloads;

    /// <summary>Pixels per unit of the window's coordinates.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    public SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>The seconds that the monitor shows one frame.</summary>
    public double FrameSeconds
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return 1.0 / (mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60);
        }
    }

    /// <summary>A hidden window of the design's shape, as large as suits the desktop. Null on failure.</summary>
    public static SDL_Window* Create(SDL_WindowFlags extra)
    {
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var size = OpeningSize();
        return SDL_CreateWindow(Title, size.Width, size.Height, flags | extra);
    }

    /// <summary>
    /// The window's pixels as it will open, before it is made; null where the system may give it more pixels than its size, as a
    /// scaled desktop under Wayland does, which only the window itself tells.
    /// </summary>
    public static SKSizeI? OpeningPixels() => StartVideo() && SDL_GetCurrentVideoDriver() == "x11" ? OpeningSize() : null;

    /// <summary>Starts the video system once, or again, which only counts; false where there is no display.</summary>
    private static bool StartVideo()
    {
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Without a display SDL would settle for a driver that shows nothing.
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy");
    }

    /// <summary>The window's size as it opens, in the desktop's units.</summary>
    private static SKSizeI OpeningSize()
    {
        const float MostOfDesktop = 0.9f;
        if (Environment.GetEnvironmentVariable(SizeSwitch)?.Split('x') is [var across, var down]
            && int.TryParse(across, out int width) && int.TryParse(down, out int height))
            return new SKSizeI(width, height);
        var design = Stage.DesignSize;
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            scale = MathF.Min(scale, MostOfDesktop * MathF.Min(desktop.w / design.Width, desktop.h / design.Height));
        return new SKSizeI((int)(design.Width * scale), (int)(design.Height * scale));
    }

    public void Show(Stage stage, FrameLog? log = null)
    {
        var pixels = Pixels;
        stage.Resize(pixels);
        if (SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED) || display.BeginFrame(pixels) is not { } canvas)
            return;
        stage.Draw(canvas);
        log?.Mark(FramePart.Draw);
        display.Present();
        log?.Mark(FramePart.Present);
    }

    /// <summary>Between the window and borderless full screen on the display that it is on. The choice is not stored.</summary>
    public void ToggleFullScreen()
    {
        bool isFull = SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        // No mode of its own: the desktop's resolution, so the display does not switch.
        SDL_SetWindowFullscreenMode(Handle, null);
        SDL_SetWindowFullscreen(Handle, !isFull);
    }

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public void Log(string message) => Console.WriteLine(message);

    public void Quit() => IsClosing = true;

    public void Dispose()
    {
        display.Dispose();
        SDL_Quit();
    }

    private void SetIcon()
    {
        const int Size = 128;
        using var surface = Surfaces.Create(Size, Size);
        AppIcon.Sprite.DrawInside(surface.Canvas, SKRect.Create(Size, Size));
        using var pixels = surface.PeekPixels();
        var icon = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }
}
