namespace Larder.Desktop;

/// <summary>The portrait window, and the SDL renderer that draws into it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Larder";

    private const float PreferredHeight = 960;
    private const int LeastWidth = 225;
    private const int LeastHeight = 400;
    private const float Aspect = Screen.CanvasWidth / Screen.LeastCanvasHeight;
    private const float FallbackRefreshHertz = 60;

    /// <summary>How much of the desktop's height the first window may take; the rest is for its title bar.</summary>
    private const float DesktopShare = 0.92f;

    private readonly SDL_Window* _window;

    /// <summary>Opens a window of a given size, or else of one that suits the desktop.</summary>
    public GameWindow(Vector2? size = null)
    {
        StartVideo();

        // Hidden until its renderer exists, since choosing one may replace the native window.
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var first = size ?? SizeForDesktop();
        _window = SDL_CreateWindow(Title, (int)first.X, (int)first.Y, Flags);
        Sdl.Require(_window is not null, "The window cannot be opened");
        Renderer = SDL_CreateRenderer(_window, (byte*)null);
        Sdl.Require(Renderer is not null, "The window cannot be drawn in");
        SDL_SetWindowMinimumSize(_window, LeastWidth, LeastHeight);
    }

    /// <summary>The size in real pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public string RendererName => SDL_GetRendererName(Renderer) ?? "";

    internal SDL_Renderer* Renderer { get; }

    /// <summary>Real pixels per unit of the positions that events carry.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(_window);

    internal float RefreshHertz
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : FallbackRefreshHertz;
        }
    }

    /// <summary>Whether the system sends typed text, and offers its input method for it.</summary>
    internal bool TakesText
    {
        get;
        set
        {
            if (field != value) _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
            field = value;
        }
    }

    public void Show() => SDL_ShowWindow(_window);

    public void Present() => SDL_RenderPresent(Renderer);

    /// <summary>What has been drawn since the last picture was presented.</summary>
    public Bitmap Capture()
    {
        var surface = SDL_RenderReadPixels(Renderer, null);
        Sdl.Require(surface is not null, "The picture cannot be read back");
        return new Bitmap(surface);
    }

    public void Dispose()
    {
        SDL_DestroyRenderer(Renderer);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Asks for presenting to wait for the display, and tells whether it will.</summary>
    internal bool TryVsync() => SDL_SetRenderVSync(Renderer, 1);

    internal void SetIcon(Bitmap icon) => SDL_SetWindowIcon(_window, icon.Surface);

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // Wayland cannot work without this folder, and its library would say so on the console.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11"u8, SDL_HintPriority.SDL_HINT_DEFAULT);

        Sdl.Require(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "There is no display to open a window on");
    }

    private static Vector2 SizeForDesktop()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = PreferredHeight * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable)) height = Math.Min(height, Math.Min(usable.h * DesktopShare, usable.w / Aspect));
        return Vector2.Round(new Vector2(height * Aspect, height));
    }
}
