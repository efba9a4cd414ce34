using SkiaSharp;

namespace Smudge.Engine;

/// <summary>An off-screen picture of the whole screen. It is kept in main memory, so it also works with no window.</summary>
public sealed class RenderTexture : IDisposable
{
    private readonly SKSurface _surface;
    private readonly float _resolution;
    private readonly SKPixmap _pixels = new();

    /// <param name="resolution">Stored pixels to a screen pixel.</param>
    /// <param name="alphaOnly">Keeps one channel instead of four.</param>
    public RenderTexture(float resolution, bool alphaOnly = false)
    {
        _resolution = resolution;
        var colorType = alphaOnly ? SKColorType.Alpha8 : SKImageInfo.PlatformColorType;
        _surface = SKSurface.Create(new SKImageInfo((int)(Screen.Width * resolution), (int)(Screen.Height * resolution), colorType));
        Canvas = _surface.Canvas;
        Screen.Enter(Canvas, resolution);
    }

    /// <summary>Draws on the texture, in screen pixels from the lower left.</summary>
    public SKCanvas Canvas { get; }

    /// <summary>From the texture's pixels to screen pixels from the lower left.</summary>
    public SKMatrix ToScreen => SKMatrix.CreateScale(1 / _resolution, -1 / _resolution).PostConcat(SKMatrix.CreateTranslation(0, Screen.Height));

    /// <summary>The stored pixels, until the next drawing on the texture.</summary>
    public SKPixmap Pixels
    {
        get
        {
            // Drawing the texture on itself moves its pixels elsewhere.
            _surface.PeekPixels(_pixels);
            return _pixels;
        }
    }

    public void Clear() => Canvas.Clear(SKColors.Transparent);

    /// <summary>Draws the texture on a canvas that is in screen pixels from the lower left.</summary>
    public void DrawOn(SKCanvas canvas, SKPaint? paint = null)
    {
        canvas.Save();
        canvas.Translate(0, Screen.Height);
        canvas.Scale(1 / _resolution, -1 / _resolution);
        _surface.Draw(canvas, 0, 0, Paints.Smooth, paint);
        canvas.Restore();
    }

    public void Dispose()
    {
        _pixels.Dispose();
        _surface.Dispose();
    }
}
