using SkiaSharp;

namespace LevelLogic;

/// <summary>
/// Sorts the small squares of an area of the canvas by what a fluid's filter makes of the blurred drops that they sample:
/// nothing where every texel is too thin, the body's own colour where every one is dense enough, and otherwise an edge that
/// only the filter can draw.
/// </summary>
internal sealed class FluidTiles
{
    // In the canvas's pixels: smaller squares follow the edges more closely, but cost more to sort and to clip.
    private const int Side = 8;

    /// <summary>Where every sample is dense enough to be drawn in the body's colour alone.</summary>
    public SKRegion Solid { get; } = new();

    /// <summary>Where the filter has to be run.</summary>
    public SKRegion Edge { get; } = new();

    /// <param name="area">The part of the canvas to sort, in its pixels.</param>
    /// <param name="texels">The blurred drops.</param>
    /// <param name="toCanvas">From the texels to the canvas's pixels.</param>
    /// <param name="alphas">The highest alpha, of 255, that the filter draws as nothing, and the lowest that it draws in
    /// the body's colour alone.</param>
    /// <param name="whole">Where the canvas lets a pixel through whole.</param>
    public void Sort(SKRegion area, SKPixmap texels, SKMatrix toCanvas, (int Thin, int Dense) alphas, Whole whole)
    {
        Solid.SetEmpty();
        Edge.SetEmpty();
        if (!toCanvas.TryInvert(out var toTexels))
        {
            Edge.SetRegion(area);
            return;
        }

        var bounds = area.Bounds;
        for (var top = bounds.Top; top < bounds.Bottom; top += Side)
        {
            var bottom = Math.Min(top + Side, bounds.Bottom);
            var (run, runStart) = (Kind.Thin, bounds.Left);
            for (var left = bounds.Left; left < bounds.Right; left += Side)
            {
                var square = new SKRectI(left, top, Math.Min(left + Side, bounds.Right), bottom);
                var (lowest, highest) = AlphaRange(texels, toTexels.MapRect(square));
                var kind = highest <= alphas.Thin ? Kind.Thin : lowest >= alphas.Dense && whole.Holds(square) ? Kind.Solid : Kind.Edge;
                if (kind == run)
                    continue;

                Add(run, new SKRectI(runStart, top, left, bottom));
                (run, runStart) = (kind, left);
            }

            Add(run, new SKRectI(runStart, top, bounds.Right, bottom));
        }

        Solid.Op(area, SKRegionOperation.Intersect);
        Edge.Op(area, SKRegionOperation.Intersect);
    }

    private void Add(Kind kind, SKRectI run)
    {
        if (kind != Kind.Thin && !run.IsEmpty)
            (kind == Kind.Solid ? Solid : Edge).Op(run, SKRegionOperation.Union);
    }

    /// <summary>The lowest and the highest alpha of the texels that a smooth sampling of this box can read.</summary>
    private static (int Lowest, int Highest) AlphaRange(SKPixmap texels, SKRect box)
    {
        // A sample reads the two texels whose centres are nearest on each axis; one more on each side allows for rounding.
        var (width, height) = (texels.Width, texels.Height);
        var left = Math.Clamp((int)MathF.Floor(box.Left - 0.5f) - 1, 0, width - 1);
        var right = Math.Clamp((int)MathF.Floor(box.Right - 0.5f) + 2, 0, width - 1);
        var top = Math.Clamp((int)MathF.Floor(box.Top - 0.5f) - 1, 0, height - 1);
        var bottom = Math.Clamp((int)MathF.Floor(box.Bottom - 0.5f) + 2, 0, height - 1);

        var pixels = texels.GetPixelSpan();
        var (rowBytes, alpha) = (texels.RowBytes, AlphaOffset(texels.ColorType));
        var (lowest, highest) = (255, 0);
        for (var y = top; y <= bottom; y++)
        {
            var row = pixels.Slice(y * rowBytes, rowBytes);
            for (var x = left; x <= right; x++)
            {
                int value = row[(x * 4) + alpha];
                lowest = Math.Min(lowest, value);
                highest = Math.Max(highest, value);
            }
        }

        return (lowest, highest);
    }

    private static int AlphaOffset(SKColorType type) => type is SKColorType.Bgra8888 or SKColorType.Rgba8888
        ? 3
        : throw new NotSupportedException($"Texels of {type} are not sorted");

    /// <summary>Where the canvas lets a pixel through whole: inside the area that clips it, if one does.</summary>
    /// <param name="ToWorld">From the canvas's pixels to the world; the default lets nothing through whole.</param>
    public readonly record struct Whole(ClipArea? Clip, SKMatrix? ToWorld)
    {
        /// <summary>Whether the area lets through a square and the pixels about it.</summary>
        public bool Holds(SKRectI square) => ToWorld is { } toWorld &&
            (Clip is null || Clip.Holds(toWorld.MapRect(new SKRect(square.Left - 1, square.Top - 1, square.Right + 1, square.Bottom + 1)).ToBounds()));
    }

    private enum Kind
    {
        Thin,
        Solid,
        Edge,
    }
}
