using SkiaSharp;

namespace Orvane.LiveOps.UI;

/// <summary>Shows only a part of a graphic, which keeps its size and look.</summary>
public sealed class Fill : GraphicEffect
{
    /// <summary>Where the filled part sits: (0, 0) is the lower left.</summary>
    [Authored] private Vector2 _alignment;

    /// <summary>How far the amount applies to each axis, from 0 to 1.</summary>
    [Authored] private Vector2 _axis = Vector2.UnitX;

    [Authored] public float FillAmount { get; set => field = Share.Clamp(value); } = 1;

    protected override void Apply(SKCanvas canvas, Bounds area)
    {
        if (FillAmount == 1)
            return;

        var size = area.Size * (Vector2.One - (_axis * (1 - FillAmount)));
        var corner = area.Min + ((area.Size - size) * _alignment);
        canvas.ClipRect(new Bounds(corner, corner + size).ToSkia(), antialias: true);
    }
}
