/*
 * Configures the paint that the base class caches and draws through, blurring by size and
 * multiplying by the tint.
 */
using SkiaSharp;

namespace Orvane.LiveOps.UI;

public sealed class Blur : FilterEffect
{
    private const float FullDeviation = 16;

    /// <summary>From 0, which is sharp, to 1.</summary>
    [Authored] public float Size { get => Strength; set => Strength = value; }

    protected override void Configure(SKPaint paint)
    {
        // Size 0.5 gives a deviation of 8; at 0 only the tint is applied.
        paint.ImageFilter = Size > 0 ? SKImageFilter.CreateBlur(Size * FullDeviation, Size * FullDeviation) : null;
        paint.ColorFilter = SKColorFilter.CreateBlendMode(Tint, SKBlendMode.Modulate);
    }
}
