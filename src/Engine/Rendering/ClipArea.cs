using SkiaSharp;

namespace Smudge.Engine;

/// <summary>
/// Shows the world renderers below its entity only inside an upright rounded box. The nearest area decides, so a disabled
/// one lets its part of the hierarchy out of the areas above.
/// </summary>
public sealed class ClipArea : Component
{
    [Authored] private Vector2 _center;
    [Authored] private Vector2 _size;
    [Authored] private float _radius;

    internal void Apply(SKCanvas canvas)
    {
        canvas.ClipRoundRect(Runtime.Paints.RoundRect(Bounds.Around(Entity.ToWorld(_center), _size).ToSkia(), _radius), antialias: true);
    }
}
