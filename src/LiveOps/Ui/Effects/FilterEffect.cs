using SkiaSharp;

namespace Orvane.LiveOps.UI;

/// <summary>Passes a graphic through a filter and tints it. The filter is made again only after a change.</summary>
public abstract class FilterEffect : GraphicEffect
{
    private const float Overhang = 80;

    private (Color Tint, float Strength) _madeFor;
    private SKPaint? _paint;

    [Authored] public Color Tint { get; set; } = Color.White;

    /// <summary>From 0 to 1.</summary>
    protected float Strength { get; set => field = Share.Clamp(value); } = 1;

    protected abstract void Configure(SKPaint paint);

    protected override void Apply(SKCanvas canvas, Bounds area)
    {
        if (_paint is null || _madeFor != (Tint, Strength))
        {
            _madeFor = (Tint, Strength);
            _paint?.Dispose();
            Configure(_paint = new SKPaint());
        }

        canvas.SaveLayer(area.Grown(Overhang).ToSkia(), _paint);
    }

    protected override void OnDestroyed() => _paint?.Dispose();
}
