using SkiaSharp;

namespace Brimhold.Desktop;

/// <summary>The portrait window that shows the stage.</summary>
internal sealed unsafe class GameWindow : IPlatform, IDisposable
{
    private const float OpeningAspect = 0.5f;
    private const float ShareOfDisplay = 0.9f;
    private const int LeastHeight = 400;
    private const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private static readonly SKColor Bars = new(0xFF1D1633);

    private readonly SDL_Window* _window;
    private readonly ISurface _surface;
    private SKSizeI _pixels;
    private SKRectI _picture;

    /// <exception cref="DisplayException">There is no display, or no window to be had on it.</exception>
    public GameWindow(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        // With two players' windows side by side, the click that brings one forward must count.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DisplayException("Brimhold needs a display, and there is none.");

        GlSurface.Configure();
        _window = Create(title, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (GlSurface.TryCreate(_window) is { } gl)
            _surface = gl;
        else
        {
            SDL_DestroyWindow(_window);
            // X takes the picture as it is. Sent through a renderer, it would cost a new window for each kind that SDL
            // tries, and a window manager puts each new one higher by its title bar, until that is above the screen.
            if (SDL_GetCurrentVideoDriver() == "x11")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
            _window = Create(title, 0);
            if (_window is null)
                throw new DisplayException($"Brimhold cannot open its window: {SDL_GetError()}");
            _surface = new SoftwareSurface(_window);
        }

        SDL_SetWindowMinimumSize(_window, (int)(LeastHeight * OpeningAspect), LeastHeight);
        WindowIcon.Set(_window);
        SDL_ShowWindow(_window);
        Measure();
    }

    public bool UsesGl => _surface is GlSurface;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void SetTextInput(bool active) => _ = active ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);

    public void OpenUrl(string url)
    {
        // Links come from the backend too, and the system would just as gladly run a program named by one.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("https" or "http" or "mailto"))
            EngineLog.Write(LogSeverity.Warning, $"Not a web or mail address: {url}");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            EngineLog.Write(LogSeverity.Warning, $"Cannot open {url}: {SDL_GetError()}");
    }

    /// <summary>Tells the camera how many pixels it has now.</summary>
    public void Measure()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        _pixels = new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        _picture = Letterbox.Fit(_pixels);
        Camera.ScreenSize = new Vector2(_picture.Width, _picture.Height);
    }

    /// <summary>The camera's pixel under a point of the window. On a scaled display a point is several pixels.</summary>
    public Vector2 ToScreen(float x, float y) =>
        new Vector2(x, y) * SDL_GetWindowPixelDensity(_window) - new Vector2(_picture.Left, _picture.Top);

    public void Draw()
    {
        if ((SDL_GetWindowFlags(_window) & Unseen) != 0 || _surface.Begin(_pixels) is not { } canvas)
            return;

        canvas.Clear(Bars);
        var unchanged = canvas.Save();
        canvas.ClipRect(_picture);
        canvas.Translate(_picture.Left, _picture.Top);
        Painter.Paint(canvas);
        canvas.RestoreToCount(unchanged);
        _surface.Present();
    }

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static SDL_Window* Create(string title, SDL_WindowFlags flags)
    {
        SDL_Rect display;
        var displayHeight = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display) ? display.h : 0;
        var height = Math.Max(LeastHeight, (int)(displayHeight * ShareOfDisplay));
        flags |=
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(title, (int)(height * OpeningAspect), height, flags);
    }
}
