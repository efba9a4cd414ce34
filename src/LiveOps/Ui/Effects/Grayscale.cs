using SkiaSharp;

namespace Orvane.LiveOps.UI;

/// <summary>Blends a graphic's colours towards their brightness in the tint.</summary>
public sealed class Grayscale : FilterEffect
{
    private static readonly float[] Brightness = [0.299f, 0.587f, 0.114f];

    /// <summary>From 0, which changes nothing, to 1.</summary>
    [Authored] public float Factor { get => Strength; set => Strength = value; }

    protected override void Configure(SKPaint paint) => paint.ColorFilter = SKColorFilter.CreateColorMatrix(
        [.. Row(0, Tint.R), .. Row(1, Tint.G), .. Row(2, Tint.B), 0, 0, 0, float.Lerp(1, Tint.A, Factor), 0]);

    private float[] Row(int channel, float tint) =>
        [.. Brightness.Select((weight, from) => float.Lerp(from == channel ? 1 : 0, weight * tint, Factor)), 0, 0];
}
