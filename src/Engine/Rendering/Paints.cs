using SkiaSharp;

namespace Smudge.Engine;

/// <summary>
/// A run's scratch paints, so that drawing allocates nothing. A run draws on one thread, but runs may draw side by side,
/// so each has its own. Use each before asking for the next.
/// </summary>
public sealed class Paints : IDisposable
{
    private const int MostTints = 256;

    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _picture = new();
    private readonly SKRoundRect _roundRect = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];

    private readonly SKPaint _stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);

    public SKPaint Fill(Color color)
    {
        _fill.Color = color;
        return _fill;
    }

    public SKPaint Stroke(Color color, float width)
    {
        _stroke.Color = color;
        _stroke.StrokeWidth = width;
        return _stroke;
    }

    /// <summary>For a picture or a layer whose pixels are multiplied by a colour.</summary>
    public SKPaint Tinted(Color tint)
    {
        SKColor opaque = tint with { A = 1 };
        _picture.Color = Color.White with { A = tint.A };
        _picture.ColorFilter = opaque == SKColors.White ? null : TintFilter(opaque);
        return _picture;
    }

    /// <summary>A rectangle with corners of one radius, for a clip.</summary>
    public SKRoundRect RoundRect(SKRect rect, float radius)
    {
        _roundRect.SetRect(rect, radius, radius);
        return _roundRect;
    }

    public void Dispose()
    {
        ForgetTints();
        _fill.Dispose();
        _stroke.Dispose();
        _picture.Dispose();
        _roundRect.Dispose();
    }

    private SKColorFilter TintFilter(SKColor tint)
    {
        if (_tints.TryGetValue(tint, out var filter))
            return filter;

        if (_tints.Count == MostTints)
            ForgetTints();

        return _tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        _picture.ColorFilter = null;
        foreach (var filter in _tints.Values)
            filter.Dispose();

        _tints.Clear();
    }
}
