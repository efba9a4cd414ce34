using SkiaSharp;

namespace LevelLogic;

/// <summary>Blurs the target of its entity's camera in place, each time the camera has drawn.</summary>
public sealed class BlurController : Component
{
    /// <summary>The blur's standard deviation, in screen pixels.</summary>
    [Authored] private float _spread = 14;

    private Camera _camera = null!;
    private SKPaint _paint = null!;

    protected override void OnCreated()
    {
        _camera = Entity.Get<Camera>();
        _paint = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(_spread, _spread), BlendMode = SKBlendMode.Src };
    }

    protected override void OnEnabled() => _camera.Rendered += Blur;

    protected override void OnDisabled() => _camera.Rendered -= Blur;

    protected override void OnDestroyed() => _paint.Dispose();

    private void Blur()
    {
        var target = _camera.Target!;
        target.Canvas.SaveLayer(_paint);
        target.DrawOn(target.Canvas);
        target.Canvas.Restore();

        // Skia keeps each blurred picture in its filter cache, up to 128 MB of them, and the next frame never asks for one.
        // The game keeps nothing else in the caches that this empties.
        SKGraphics.PurgeResourceCache();
    }
}
