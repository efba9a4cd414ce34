using SkiaSharp;

namespace Orvane.LiveOps.UI;

/// <summary>Draws nothing and takes the pointer.</summary>
public sealed class RaycastGraphic : Graphic
{
    public RaycastGraphic() => TakesPointer = true;

    protected override void Paint(SKCanvas canvas, Vector2 size) { }
}
