using SkiaSharp;

namespace Smudge.Desktop;

/// <summary>Draws in memory and copies the picture to the window, for machines without a usable OpenGL.</summary>
internal sealed unsafe class CpuSurface : IWindowSurface
{
    private readonly SDL_Window* _window;
    private SDL_Surface* _pixels;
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
        if (_surface is not null && _pixels->w == size.Width && _pixels->h == size.Height)
            return _surface;

        Dispose();
        _pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (_pixels is null)
            throw new DesktopException("The window cannot be drawn");

        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return _surface = SKSurface.Create(info, _pixels->pixels, _pixels->pitch);
    }

    public void Present()
    {
        if (!SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(_window), null))
            throw new DesktopException("The window cannot be drawn");

        SDL_UpdateWindowSurface(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _surface = null;
        SDL_DestroySurface(_pixels);
        _pixels = null;
    }
}
