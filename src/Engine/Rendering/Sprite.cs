using SkiaSharp;

namespace Smudge.Engine;

/// <summary>An SVG file, or one named group of it cropped to what it paints. It is rasterised once for each scale it is shown at.</summary>
public sealed class Sprite : IFileAsset
{
    // Rasters lie a factor of √2 apart, from an eighth of the drawn size to four times it.
    private const int SmallestStep = -6;
    private const int LargestStep = 4;

    private readonly Drawing _drawing;
    private readonly string? _group;
    private readonly Screen _screen;
    private readonly Paints _paints;
    private readonly TimeProvider _clock;
    private readonly Lock _gate = new();
    // Drawing leaves out a hole only where it saves blending many pixels, and where the clip is still a plain rectangle:
    // on the CPU, taking a hole out of a rounded clip costs more than it saves.
    private const float SmallestHole = 0.25f;

    // How far inside its hole a pixel must lie that is left out: a smooth sample reads the texels on either side.
    private const float HoleMargin = 2;

    private readonly SKImage?[] _rasters = new SKImage?[LargestStep - SmallestStep + 1];
    private readonly SKRectI[] _holes = new SKRectI[LargestStep - SmallestStep + 1];
    private readonly long[] _lastUse = new long[LargestStep - SmallestStep + 1];
    private SKPicture? _picture;
    private SKRect _page;
    private SKRect? _area;

    private Sprite(Drawing drawing, string path, string? group, Runtime runtime) =>
        (_drawing, _group, _screen, _paints, _clock, Name) =
            (drawing, group, runtime.Screen, runtime.Paints, runtime.Host.Clock, group ?? Path.GetFileNameWithoutExtension(path));

    public string Name { get; }

    /// <summary>In screen pixels.</summary>
    public Vector2 Size => new(Area.Width, Area.Height);

    /// <summary>Where it was drawn, in pixels from the drawing's top left.</summary>
    public Vector2 CenterInDrawing => new(Area.MidX, Area.MidY);

    /// <summary>The outlines and holes of what it paints, in pixels from its centre, y up.</summary>
    public IReadOnlyList<Vector2[]> Outline => field ??= Silhouette.Trace(Picture, Area);

    private SKPicture Picture => _picture ??= _drawing.Record(_group, out _page);

    private SKRect Area => _area ??= Picture is var picture && _group is null ? _page : Silhouette.Measure(picture, _page);

    public static IFileAsset Load(AssetLibrary library, string path, string? fragment)
    {
        // The trailing "#" keeps the drawing apart from the sprite of the whole file in the library.
        var drawing = library.Load<Drawing>(path + '#');
        return fragment is null || drawing.Has(fragment)
            ? new Sprite(drawing, path, fragment, library.Runtime)
            : throw new InvalidDataException($"{path} has no group {fragment}");
    }

    /// <summary>Off, every pixel of the place is drawn, also those of a clear hole in the sprite.</summary>
    internal bool LeavesOutHole { get; set; } = true;

    /// <summary>Fills a rectangle of a canvas whose y points down.</summary>
    public void Draw(SKCanvas canvas, SKRect place, Color tint)
    {
        var stretch = MathF.Max(place.Width / Area.Width, place.Height / Area.Height);
        var (raster, hole) = Rasters(canvas.DeviceScale() * stretch);
        var matrix = canvas.TotalMatrix;
        var isUpright = matrix.SkewX == 0 && matrix.SkewY == 0 && matrix.Persp0 == 0 && matrix.Persp1 == 0;
        if (!LeavesOutHole || hole.Width * hole.Height < SmallestHole * raster.Width * raster.Height || !isUpright || !canvas.IsClipRect)
        {
            canvas.DrawImage(raster, place, Paints.Smooth, _paints.Tinted(tint));
            return;
        }

        // Skia would blend every clear pixel of the hole, to no effect.
        var toPlace = SKMatrix.CreateScaleTranslation(place.Width / raster.Width, place.Height / raster.Height, place.Left, place.Top);
        var saved = canvas.Save();
        canvas.ClipRect(toPlace.MapRect(SKRect.Inflate(hole, -HoleMargin, -HoleMargin)), SKClipOperation.Difference);
        canvas.DrawImage(raster, place, Paints.Smooth, _paints.Tinted(tint));
        canvas.RestoreToCount(saved);
    }

    /// <summary>The sprite as pixels, at about <paramref name="scale"/> of them to each of its own, or a few more.</summary>
    public SKImage Raster(float scale) => Rasters(scale).Image;

    private (SKImage Image, SKRectI Hole) Rasters(float scale)
    {
        var step = scale > 0 ? (int)Math.Clamp(MathF.Ceiling((2 * MathF.Log2(scale)) - 0.2f), SmallestStep, LargestStep) : 0;
        var index = step - SmallestStep;
        lock (_gate)
        {
            _lastUse[index] = _clock.GetTimestamp();
            if (_rasters[index] is null)
                (_rasters[index], _holes[index]) = Rasterize(MathF.Pow(2, step / 2f));

            return (_rasters[index]!, _holes[index]);
        }
    }

    void IFileAsset.Prepare()
    {
        if (_screen.DrawnScale > 0)
            Raster(_screen.DrawnScale);
    }

    void IFileAsset.Release()
    {
        lock (_gate)
        {
            foreach (var raster in _rasters)
                raster?.Dispose();

            Array.Clear(_rasters);
            _picture?.Dispose();
            _picture = null;
        }
    }

    void IFileAsset.ReleaseUnusedSince(long timestamp)
    {
        lock (_gate)
        {
            for (var i = 0; i < _rasters.Length; i++)
            {
                if (_lastUse[i] >= timestamp)
                    continue;

                _rasters[i]?.Dispose();
                _rasters[i] = null;
            }
        }
    }

    private (SKImage Image, SKRectI Hole) Rasterize(float scale)
    {
        using var pixels = Silhouette.Paint(Picture, Area, scale, SKImageInfo.PlatformColorType);
        pixels.SetImmutable();
        return (SKImage.FromBitmap(pixels), Silhouette.Hole(pixels));
    }
}
