using SkiaSharp;

namespace LevelLogic;

/// <summary>Blurs the target of its entity's camera in place, each time the camera has drawn.</summary>
public sealed class BlurController : Component
{
    // Skia's kernel ends at three standard deviations.
    private const float Reach = 3;

    /// <summary>The blur's standard deviation, in screen pixels.</summary>
    [Authored] private float _spread = 14;

    private Camera _camera = null!;
    private SKPaint _paint = null!;

    /// <summary>Off, the whole target is blurred: the same picture, drawn more slowly.</summary>
    internal bool BlursOnlyDrops { get; set; } = true;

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
        // The rest of the target is clear and stays clear, but the layer's blend writes over the whole clip, which costs as
        // much as the blur itself: the clip keeps it to the box about what the camera drew, and as far as the blur reaches.
        if (_camera.DrawnArea is not { } drawn)
            return;

        var canvas = _camera.Target!.Canvas;
        var saved = canvas.Save();
        if (BlursOnlyDrops)
            canvas.ClipRect(drawn.Grown(Reach * _spread).ToSkia());

        canvas.SaveLayer(_paint);
        _camera.Target.DrawOn(canvas);
        canvas.RestoreToCount(saved);

        // Skia keeps each blurred picture in its filter cache, up to 128 MB of them, and the next frame never asks for one.
        // The game keeps nothing else in the caches that this empties.
        SKGraphics.PurgeResourceCache();
    }
}
