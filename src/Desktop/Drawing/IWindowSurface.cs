using SkiaSharp;

namespace Smudge.Desktop;

/// <summary>The pixels of a window, and the way they get onto the screen.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The surface for the next picture, at the window's present size in real pixels.</summary>
    SKSurface Begin(SKSizeI size);

    void Present();
}
