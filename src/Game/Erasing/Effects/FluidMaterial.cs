using SkiaSharp;

namespace LevelLogic;

/// <summary>Draws the blurred drops below a renderer as one body with an outline: whatever is denser than a cut-off.</summary>
public sealed class FluidMaterial : Material
{
    // How far the blur carries a drop, in world units.
    private const float Reach = 0.4f;

    private static readonly SKRuntimeEffect Effect = SKRuntimeEffect.CreateColorFilter(
        """
        uniform half4 color, strokeColor;
        uniform half cutoff;

        half4 main(half4 drops) {
            half4 paint = mix(strokeColor, color, smoothstep(cutoff + 0.2, cutoff + 0.26, drops.a));
            return paint.rgb1 * paint.a * smoothstep(cutoff - 0.025, cutoff + 0.025, drops.a);
        }
        """,
        out _);

    private Camera _camera = null!;
    private RenderTexture? _texture;
    private SKPaint? _paint;
    private SKRegion _reach = new();

    public void Set(Camera camera, RenderTexture texture, Color color, Color strokeColor, float cutoff)
    {
        using var uniforms = new SKRuntimeEffectUniforms(Effect)
        {
            ["color"] = new SKColorF(color.R, color.G, color.B, color.A),
            ["strokeColor"] = new SKColorF(strokeColor.R, strokeColor.G, strokeColor.B, strokeColor.A),
            ["cutoff"] = cutoff,
        };
        (_camera, _texture, _paint) = (camera, texture, new SKPaint { ColorFilter = Effect.ToColorFilter(uniforms) });

        // A copy of the material must not share its outline with the original.
        _reach = new SKRegion();
    }

    public override void End(SKCanvas canvas, Renderer renderer)
    {
        // Only the boxes about the drops are filtered: beyond them the blurred drops are far too thin to be drawn.
        _camera.EnterScreen(canvas, renderer.Entity);
        _reach.SetEmpty();
        AddDropsBelow(renderer.Entity, canvas.TotalMatrix);
        if (_reach.IsEmpty)
            return;

        canvas.ClipRegion(_reach);
        _texture?.DrawOn(canvas, _paint);
    }

    /// <param name="toDevice">From screen pixels to the canvas's.</param>
    private void AddDropsBelow(Entity entity, SKMatrix toDevice)
    {
        if (entity.Layer == FluidRenderer.WaterLayer && entity.Find<Renderer>() is { } drop)
        {
            var box = toDevice.MapRect(drop.Bounds.Grown(Reach).Transformed(_camera.View).ToSkia());
            _reach.Op(
                (int)MathF.Floor(box.Left), (int)MathF.Floor(box.Top), (int)MathF.Ceiling(box.Right), (int)MathF.Ceiling(box.Bottom),
                SKRegionOperation.Union);
        }

        for (var i = 0; i < entity.Children.Count; i++)
        {
            if (entity.Children[i].IsActive)
                AddDropsBelow(entity.Children[i], toDevice);
        }
    }
}
