using SkiaSharp;

namespace Smudge.Engine.Ui;

/// <summary>Shows its entity's children, and lets them take the pointer, only inside its rectangle.</summary>
public sealed class Mask : Component
{
    // Never changed once made, so the runs that draw side by side can share it.
    private static readonly SKPaint Fade = new()
    {
        BlendMode = SKBlendMode.DstOut,
        Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, 1), [SKColors.Black, SKColors.Transparent], SKShaderTileMode.Clamp),
    };

    [Authored] public float Radius { get; set; }

    /// <summary>Over how many pixels the children fade out towards the top and bottom edges.</summary>
    [Authored] public float Softness { get; set; }

    internal void Begin(SKCanvas canvas)
    {
        var area = Entity.Rect.Local.ToSkia();
        canvas.ClipRoundRect(Runtime.Paints.RoundRect(area, Radius), antialias: Radius > 0);
        if (Softness > 0)
            canvas.SaveLayer(area, null);
    }

    internal void End(SKCanvas canvas)
    {
        if (Softness <= 0)
            return;

        var area = Entity.Rect.Local;
        FadeEdge(canvas, area, area.Min.Y, Softness);
        FadeEdge(canvas, area, area.Max.Y, -Softness);
    }

    private static void FadeEdge(SKCanvas canvas, Bounds area, float edge, float depth)
    {
        canvas.Save();
        canvas.Translate(area.Min.X, edge);
        canvas.Scale(1, depth);
        canvas.DrawRect(0, -1, area.Size.X, 2, Fade);
        canvas.Restore();
    }
}
