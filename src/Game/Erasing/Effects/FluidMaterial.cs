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

    public void Set(Camera camera, RenderTexture texture, Color color, Color strokeColor, float cutoff)
    {
        using var uniforms = new SKRuntimeEffectUniforms(Effect)
        {
            ["color"] = new SKColorF(color.R, color.G, color.B, color.A),
            ["strokeColor"] = new SKColorF(strokeColor.R, strokeColor.G, strokeColor.B, strokeColor.A),
            ["cutoff"] = cutoff,
        };
        (_camera, _texture, _paint) = (camera, texture, new SKPaint { ColorFilter = Effect.ToColorFilter(uniforms) });
    }

    public override void End(SKCanvas canvas, Renderer renderer)
    {
        if (DropsBelow(renderer.Entity) is not { } drops)
            return;

        _camera.EnterScreen(canvas, renderer.Entity);
        canvas.ClipRect(drops.Grown(Reach).Transformed(_camera.View).ToSkia());
        _texture?.DrawOn(canvas, _paint);
    }

    private static Bounds? DropsBelow(Entity entity)
    {
        var all = entity.Layer == FluidRenderer.WaterLayer ? entity.Find<Renderer>()?.Bounds : null;
        for (var i = 0; i < entity.Children.Count; i++)
        {
            if (entity.Children[i].IsActive && DropsBelow(entity.Children[i]) is { } more)
                all = all?.Union(more) ?? more;
        }

        return all;
    }
}
