using SDL;
using Tavrolin.Desktop.Launch;
using static SDL.SDL3;

namespace Tavrolin.Desktop.Windowing;

/// <summary>The process's one window. It belongs to the thread that opened it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tavrolin";

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;

    /// <param name="size">In the desktop's units; without one the window takes a good share of the display.</param>
    /// <param name="raster">Draws without OpenGL even where there is one.</param>
    /// <param name="waitsForDisplay">Off lets frames be presented as fast as they are drawn.</param>
    public GameWindow(SKSizeI? size = null, bool raster = false, bool waitsForDisplay = true)
    {
        StartVideo();
        var icon = new WindowIcon();
        var (width, height) = size is { } given ? (given.Width, given.Height) : FittingSize();

        GlSurface? accelerated = null;
        if (!raster)
        {
            GlSurface.RequestFormat();
            _window = SDL_CreateWindow(Title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (_window is not null) accelerated = GlSurface.TryCreate(_window, waitsForDisplay);
        }

        if (accelerated is null)
        {
            if (_window is not null) SDL_DestroyWindow(_window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            _window = SDL_CreateWindow(Title, width, height, Flags);
            if (_window is null) throw new LaunchException($"cannot open a window: {SDL_GetError()}");
        }

        _surface = accelerated ?? (IWindowSurface)new RasterSurface(_window);
        SDL_SetWindowMinimumSize(_window, MinimumSize.Width, MinimumSize.Height);
        icon.Apply(_window);
        SDL_ShowWindow(_window);
    }

    public static SKSizeI MinimumSize => new(480, 270);

    /// <summary>Whether there is a desktop to open a window on, as far as can be told without trying.</summary>
    public static bool MayHaveDisplay =>
        !OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()
        || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };

    public string Renderer => _surface.Name;

    public Viewport Viewport
    {
        get
        {
            int pixelsWide, pixelsHigh, pointsWide, pointsHigh;
            SDL_GetWindowSizeInPixels(_window, &pixelsWide, &pixelsHigh);
            SDL_GetWindowSize(_window, &pointsWide, &pointsHigh);
            return new(
                new(Math.Max(pixelsWide, 1), Math.Max(pixelsHigh, 1)),
                new(Math.Max(pointsWide, 1), Math.Max(pointsHigh, 1)));
        }
    }

    /// <summary>Covered entirely, which is all that some desktops tell of being minimised.</summary>
    public bool IsCovered => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_OCCLUDED) != 0;

    /// <summary>Whether keys turn into text, with dead keys and input methods at work.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    public bool KeepsDisplayAwake
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    public void Show(Stage stage) =>
        Show(stage, static (stage, canvas, viewport) => stage.Draw(canvas, viewport.Scale, viewport.TopLeft));

    /// <summary>Draws one frame and puts it on the display.</summary>
    public void Show<T>(T subject, Action<T, SKCanvas, Viewport> draw)
    {
        var viewport = Viewport;
        draw(subject, _surface.Begin(viewport.Pixels), viewport);
        _surface.Present();
    }

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>Before SDL opens anything on the display.</summary>
    public static void ChooseVideoDriver()
    {
        // Trying Wayland where there is none puts its complaints on the terminal.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    private static void StartVideo()
    {
        NativeHeap.Settle();
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_APP_ID, "tavrolin");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Under a window manager that grabs clicks and replays them, XInput2 reports a quick one twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        ChooseVideoDriver();

        // With no desktop to be found, SDL may settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("there is no display to open a window on");
    }

    private static (int Width, int Height) FittingSize()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)) return (1280, 720);
        var sixteenth = Math.Min(desktop.w / 16, desktop.h / 9) * 5 / 6;
        return (16 * sixteenth, 9 * sixteenth);
    }
}
