using SkiaSharp;

namespace Smudge.Desktop;

/// <summary>Draws in memory and has the system show the picture, for machines without a usable OpenGL.</summary>
internal sealed unsafe class CpuSurface : IWindowSurface
{
    private readonly SDL_Window* _window;

    // Where the window's own pixels are laid out as Skia draws them, it draws straight into them; otherwise into pixels of
    // its own, which are copied over.
    private SDL_Surface* _pixels;
    private (IntPtr Pixels, int Pitch, SKSizeI Size) _drawnInto;
    private SKSurface? _surface;

    public CpuSurface(SDL_Window* window)
    {
        _window = window;

        // The system's own window surface: SDL would otherwise copy the picture through OpenGL where it can, and where
        // that is drawn in software it holds as much memory as drawing on OpenGL does.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        // At the first request SDL may replace the system's window, which is best done while that is still hidden.
        SDL_GetWindowSurface(window);
    }

    public SKSurface Begin(SKSizeI size)
    {
        var window = SDL_GetWindowSurface(_window);
        if (window is not null && window->w == size.Width && window->h == size.Height &&
            window->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
            return DrawInto(window, size);

        if (_surface is not null && _pixels is not null && _pixels->w == size.Width && _pixels->h == size.Height)
            return _surface;

        Dispose();
        _pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (_pixels is null)
            throw new DesktopException("The window cannot be drawn");

        return _surface = Wrap(_pixels, size);
    }

    public void Present()
    {
        if (_pixels is not null && !SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(_window), null))
            throw new DesktopException("The window cannot be drawn");

        SDL_UpdateWindowSurface(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _surface = null;
        _drawnInto = default;
        SDL_DestroySurface(_pixels);
        _pixels = null;
    }

    /// <summary>The window's own pixels, which SDL makes anew when the window's size changes.</summary>
    private SKSurface DrawInto(SDL_Surface* window, SKSizeI size)
    {
        var into = (window->pixels, window->pitch, size);
        if (_surface is not null && _pixels is null && _drawnInto == into)
            return _surface;

        Dispose();
        _drawnInto = into;
        return _surface = Wrap(window, size);
    }

    private static SKSurface Wrap(SDL_Surface* pixels, SKSizeI size) =>
        SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels->pixels, pixels->pitch)
        ?? throw new DesktopException("The window cannot be drawn");
}
