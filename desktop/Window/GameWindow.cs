using SDL;
using static SDL.SDL3;

namespace Zimo.Desktop;

/// <summary>A window that shows a phone's screen, scaled to fit and letterboxed.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>Leaves room for the title bar, whose height is unknown until the window exists.</summary>
    private const float ShareOfDisplay = 0.94f;

    private readonly SDL_Window* _window;
    private Vector2 _screenSize;
    private Rect? _typingArea;

    private GameWindow(Vector2 screenSize, bool offScreen)
    {
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // The user's choice of driver holds for the game's window, but not for one that is never shown.
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        SDL_HintPriority priority = offScreen ? SDL_HintPriority.SDL_HINT_OVERRIDE : SDL_HintPriority.SDL_HINT_NORMAL;
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, offScreen ? "offscreen" : CannotHaveWayland ? "x11" : "", priority);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new HostException($"There is no display to open a window on: {SDL_GetError()}");
        }

        // With no display at all, SDL settles for a driver that shows nothing.
        if (!offScreen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") is null)
        {
            throw new HostException("There is no display to open a window on");
        }

        _screenSize = screenSize;
        Vector2 size = offScreen ? screenSize : FitToDisplay(screenSize, SDL_GetPrimaryDisplay());
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        SDL_Window* window;
        SDL_Renderer* renderer;
        if (!SDL_CreateWindowAndRenderer("", (int)size.X, (int)size.Y, Flags, &window, &renderer))
        {
            throw new HostException($"The window cannot be opened: {SDL_GetError()}");
        }

        _window = window;
        Renderer = new SdlRenderer(renderer);
        SDL_SetRenderVSync(renderer, offScreen ? 0 : 1);
    }

    public SdlRenderer Renderer { get; }

    /// <summary>Looking for it all the same would make its library print an error.</summary>
    private static bool CannotHaveWayland =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") + Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>The window is hidden until <see cref="Show"/>.</summary>
    /// <exception cref="HostException">There is no display, or nothing can draw on it.</exception>
    public static GameWindow Open(Vector2 screenSize) => new(screenSize, offScreen: false);

    /// <summary>A window that needs no display, for grabbing frames. It must stay on the thread that opened it.</summary>
    public static GameWindow OpenOffScreen(Vector2 size) => new(size, offScreen: true);

    public void Show(string title)
    {
        SDL_SetWindowTitle(_window, title);
        SDL_ShowWindow(_window);
    }

    public void SetIcon(Pixels icon)
    {
        fixed (byte* bytes = icon.Bytes)
        {
            SDL_Surface* surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SdlRenderer.PixelFormat, (nint)bytes, icon.Stride);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Turns the window when the screen has turned, and keeps the desktop awake when the game asks.</summary>
    internal void Follow(IDisplay screen)
    {
        if (_screenSize != screen.Size)
        {
            _screenSize = screen.Size;
            Vector2 size = FitToDisplay(_screenSize, SDL_GetDisplayForWindow(_window));
            SDL_SetWindowSize(_window, (int)size.X, (int)size.Y);
            SDL_SetWindowPosition(_window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        }

        bool maySleep = Runtime.IsPaused || screen.SleepTimeout != Screen.NeverSleep;
        _ = maySleep ? SDL_EnableScreenSaver() : SDL_DisableScreenSaver();
    }

    /// <summary>Has the desktop send text, and offer its input method or screen keyboard, only while something takes typing.</summary>
    internal void FollowTyping(Rect? area)
    {
        if (area != _typingArea && area is { } caret)
        {
            float left, top, right, bottom;
            SDL_RenderCoordinatesToWindow(SDL_GetRenderer(_window), caret.Min.X, _screenSize.Y - caret.Max.Y, &left, &top);
            SDL_RenderCoordinatesToWindow(SDL_GetRenderer(_window), caret.Max.X, _screenSize.Y - caret.Min.Y, &right, &bottom);
            var inWindow = new SDL_Rect { x = (int)left, y = (int)top, w = (int)(right - left), h = (int)(bottom - top) };
            SDL_SetTextInputArea(_window, &inWindow, 0);
        }

        if (area.HasValue != _typingArea.HasValue)
        {
            _ = area.HasValue ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }

        _typingArea = area;
    }

    /// <summary>From the window's coordinates to the game's.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        SDL_RenderCoordinatesFromWindow(SDL_GetRenderer(_window), x, y, &x, &y);
        return new Vector2(x, _screenSize.Y - y);
    }

    private static Vector2 FitToDisplay(Vector2 screenSize, SDL_DisplayID display)
    {
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room)
            ? Vector2.Round(screenSize * ShareOfDisplay * Math.Min(room.w / screenSize.X, room.h / screenSize.Y))
            : screenSize / 2;
    }
}
