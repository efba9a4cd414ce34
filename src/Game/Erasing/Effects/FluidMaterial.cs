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
    private SKPaint? _solidPaint;
    private SKRegion _reach = new();
    private FluidTiles _tiles = new();
    private (int Thin, int Dense) _alphas;

    /// <summary>Off, the filter runs over the whole area about the drops: the same picture, drawn more slowly.</summary>
    internal bool SortsSquares { get; set; } = true;

    internal FluidTiles Squares => _tiles;

    public void Set(Camera camera, RenderTexture texture, Color color, Color strokeColor, float cutoff)
    {
        var (body, side) = (new SKColorF(color.R, color.G, color.B, color.A), new SKColorF(strokeColor.R, strokeColor.G, strokeColor.B, strokeColor.A));
        using var uniforms = new SKRuntimeEffectUniforms(Effect) { ["color"] = body, ["strokeColor"] = side, ["cutoff"] = cutoff };
        (_camera, _texture, _paint) = (camera, texture, new SKPaint { ColorFilter = Effect.ToColorFilter(uniforms) });
        _solidPaint = new SKPaint { Color = color };

        // The filter draws nothing below the first edge of its outer step and the body's colour above the second edge of
        // its inner step; the bounds keep two levels of alpha aside for the rounding of a smooth sample. A body that is
        // not opaque is blended by the filter in more bits than a plain colour would be, so it is filtered throughout.
        var dense = color.A >= 1 ? (int)MathF.Floor((cutoff + 0.26f) * 255) + 2 : int.MaxValue;
        _alphas = ((int)MathF.Ceiling((cutoff - 0.025f) * 255) - 2, dense);

        // A copy of the material must not share its outline or its squares with the original.
        (_reach, _tiles) = (new SKRegion(), new FluidTiles());
    }

    public override void End(SKCanvas canvas, Renderer renderer)
    {
        if (_texture is null)
            return;

        // Only the boxes about the drops are filtered: beyond them the blurred drops are far too thin to be drawn.
        _camera.EnterScreen(canvas, renderer.Entity);
        _reach.SetEmpty();
        AddDropsBelow(renderer.Entity, canvas.TotalMatrix);
        if (_reach.IsEmpty)
            return;

        canvas.ClipRegion(_reach);
        if (!SortsSquares)
        {
            _texture.DrawOn(canvas, _paint);
            return;
        }

        // The filter is the dearest drawing of a frame on the CPU, so it runs only where the drops thin out into the outline.
        _tiles.Sort(_reach, _texture.Pixels, canvas.TotalMatrix.PreConcat(_texture.ToScreen), _alphas, Whole(canvas, renderer));
        var saved = canvas.Save();
        canvas.ClipRegion(_tiles.Edge);
        _texture.DrawOn(canvas, _paint);
        canvas.RestoreToCount(saved);
        canvas.ClipRegion(_tiles.Solid);
        canvas.DrawPaint(_solidPaint);
    }

    /// <summary>
    /// Where a plain colour is the filter's to the byte: where the card lets a pixel through whole. Where its edge covers
    /// part of one, Skia blends a plain colour in fewer bits than the filter's.
    /// </summary>
    private FluidTiles.Whole Whole(SKCanvas canvas, Renderer renderer) =>
        canvas.TotalMatrix.PreConcat(_camera.View.ToSkia()).TryInvert(out var toWorld)
            ? new FluidTiles.Whole(ClipArea.Over(renderer.Entity), toWorld)
            : default;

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
