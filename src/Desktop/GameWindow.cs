using SkiaSharp;
using Smudge.Engine;

namespace Smudge.Desktop;

/// <summary>A resizable portrait window, drawn at the monitor's real resolution: on OpenGL, or else on the CPU.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Smudge";
    private const float ShareOfMonitor = 0.92f;
    private const int IconSize = 128;

    // The screen is 6 by 13. A window of whole such units shows it without a hairline of letterbox.
    private const int UnitsAcross = 6;
    private const int UnitsDown = 13;
    private const int SmallestUnit = 30;

    private readonly IWindowSurface _surface;
    private SDL_Window* _window;

    /// <summary>The window stays hidden until <see cref="Show"/>.</summary>
    public GameWindow()
    {
        StartVideo();
        string? cpuIsBetter;
        try
        {
            GlSurface.RequestAttributes();
            _window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (GlSurface.Open(_window, out cpuIsBetter) is { } gl)
            {
                _surface = gl;
                Log.Info("Drawing on OpenGL.");
                return;
            }
        }
        catch (DesktopException noGl)
        {
            cpuIsBetter = noGl.Message;
        }

        if (_window is not null)
            SDL_DestroyWindow(_window);

        _window = Create(default);
        _surface = new CpuSurface(_window);
        Log.Info($"Drawing on the CPU. {cpuIsBetter}");
    }

    public bool IsMinimized => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    private SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public void Show(Sprite icon)
    {
        using var picture = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var pixels = picture.PeekPixels();
        icon.Raster(IconSize / icon.Size.X).ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, format, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
        SDL_ShowWindow(_window);
    }

    public void Draw(Runtime runtime)
    {
        var size = PixelSize;
        runtime.Draw(_surface.Begin(size).Canvas, size.Width, size.Height);
        _surface.Present();
    }

    /// <summary>Converts a pointer's place in the window, which on some systems is not in pixels, to screen pixels.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var size = PixelSize;
        return new Letterbox(size.Width, size.Height).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));
    }

    /// <summary>Turns the system's text input, with its on-screen keyboard or input method, on or off.</summary>
    public void SetTextInput(bool wanted)
    {
        if (wanted != SDL_TextInputActive(_window))
            _ = wanted ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
    }

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DesktopException("There is no display");

        // With no display to be found, SDL settles for a driver whose windows nobody can see.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new InvalidOperationException("There is no display.");
    }

    private static SDL_Window* Create(SDL_WindowFlags drawing)
    {
        SDL_Rect monitor;
        var unit = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &monitor)
            ? (int)(Math.Min(monitor.w / UnitsAcross, monitor.h / UnitsDown) * ShareOfMonitor)
            : 2 * SmallestUnit;
        var flags = drawing | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow(Title, UnitsAcross * unit, UnitsDown * unit, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null)
            throw new DesktopException("The window cannot be opened");

        SDL_SetWindowMinimumSize(window, UnitsAcross * SmallestUnit, UnitsDown * SmallestUnit);
        return window;
    }
}
