using Clipper2Lib;
using SkiaSharp;

namespace Smudge.Engine;

/// <summary>Finds out what a picture covers by painting it.</summary>
internal static class Silhouette
{
    private const float MeasureScale = 0.25f;
    private const float TraceScale = 0.5f;
    private const byte Solid = 128;
    private const double TraceTolerance = 1.1;

    /// <summary>Paints an area of a picture so that it fills a new bitmap.</summary>
    public static SKBitmap Paint(SKPicture picture, SKRect area, float scale, SKColorType colorType)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Round(area.Width * scale)), Math.Max(1, (int)MathF.Round(area.Height * scale)));
        var bitmap = new SKBitmap(width, height, colorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / area.Width, height / area.Height);
        canvas.Translate(-area.Left, -area.Top);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>The part of the page that the picture paints, with a clear rim that keeps its edge smooth when it turns.</summary>
    public static SKRect Measure(SKPicture picture, SKRect page)
    {
        using var bitmap = Paint(picture, page, MeasureScale, SKColorType.Alpha8);
        var painted = SKRect.Empty;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = Row(bitmap, y);
            if (row.IndexOfAnyExcept((byte)0) is not (>= 0 and var first))
                continue;

            var run = new SKRect(first, y, row.LastIndexOfAnyExcept((byte)0) + 1, y + 1);
            painted = painted.IsEmpty ? run : SKRect.Union(painted, run);
        }

        var toPage = SKMatrix.CreateScaleTranslation(page.Width / bitmap.Width, page.Height / bitmap.Height, page.Left, page.Top);
        return SKRect.Inflate(toPage.MapRect(painted), 2, 2);
    }

    /// <summary>Closed paths in pixels from the area's centre, y up. Outlines run anticlockwise and holes clockwise.</summary>
    public static List<Vector2[]> Trace(SKPicture picture, SKRect area)
    {
        using var bitmap = Paint(picture, area, TraceScale, SKColorType.Alpha8);
        Paths64 runs = [];
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = Row(bitmap, y);
            for (var x = 0; x < row.Length; x++)
            {
                var start = x;
                while (x < row.Length && row[x] >= Solid)
                    x++;

                if (x > start)
                    runs.Add(new Rect64(start, -y - 1, x, -y).AsPath());
            }
        }

        var size = new Vector2(area.Width, area.Height);
        var pixel = size / new Vector2(bitmap.Width, bitmap.Height);
        var topLeft = new Vector2(-size.X, size.Y) / 2;
        return
        [
            .. Clipper.RamerDouglasPeucker(Clipper.Union(runs, FillRule.NonZero), TraceTolerance)
                .Where(path => path.Count >= 3)
                .Select(path => path.Select(point => topLeft + (new Vector2(point.X, point.Y) * pixel)).ToArray()),
        ];
    }

    /// <summary>
    /// A box of clear pixels about the middle of a bitmap of four bytes a pixel: the clear run across the middle row, as
    /// far up and down as the rows are clear along it. Empty where the middle is painted.
    /// </summary>
    public static SKRectI Hole(SKBitmap bitmap)
    {
        if (bitmap.BytesPerPixel != 4)
            return SKRectI.Empty;

        var (width, height) = (bitmap.Width, bitmap.Height);
        var middle = Pixels(bitmap, height / 2);
        var center = width / 2 * 4;
        if (middle.Slice(center, 4).IndexOfAnyExcept((byte)0) >= 0)
            return SKRectI.Empty;

        // Whole pixels only: a painted byte found at an offset belongs to the pixel that holds it.
        var left = middle[..center].LastIndexOfAnyExcept((byte)0) is >= 0 and var before ? (before / 4) + 1 : 0;
        var right = middle[center..].IndexOfAnyExcept((byte)0) is >= 0 and var after ? (center + after) / 4 : width;
        var (top, bottom) = (height / 2, (height / 2) + 1);
        while (top > 0 && IsClear(bitmap, top - 1, left, right))
            top--;

        while (bottom < height && IsClear(bitmap, bottom, left, right))
            bottom++;

        return new SKRectI(left, top, right, bottom);
    }

    private static bool IsClear(SKBitmap bitmap, int y, int left, int right) =>
        Pixels(bitmap, y).Slice(left * 4, (right - left) * 4).IndexOfAnyExcept((byte)0) < 0;

    private static ReadOnlySpan<byte> Pixels(SKBitmap bitmap, int y) => bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, bitmap.Width * 4);

    private static ReadOnlySpan<byte> Row(SKBitmap bitmap, int y) => bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, bitmap.Width);
}
