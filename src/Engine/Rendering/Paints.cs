using SkiaSharp;

namespace Smudge.Engine;

/// <summary>Scratch paints for the main thread, so that drawing allocates nothing. Use each before asking for the next.</summary>
public static class Paints
{
    private const int MostTints = 256;

    private static readonly SKPaint FillPaint = new() { IsAntialias = true };
    private static readonly SKPaint PicturePaint = new();
    private static readonly Dictionary<SKColor, SKColorFilter> Tints = [];

    private static readonly SKPaint StrokePaint = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);

    public static SKPaint Fill(Color color)
    {
        FillPaint.Color = color;
        return FillPaint;
    }

    public static SKPaint Stroke(Color color, float width)
    {
        StrokePaint.Color = color;
        StrokePaint.StrokeWidth = width;
        return StrokePaint;
    }

    /// <summary>For a picture or a layer whose pixels are multiplied by a colour.</summary>
    public static SKPaint Tinted(Color tint)
    {
        SKColor opaque = tint with { A = 1 };
        PicturePaint.Color = Color.White with { A = tint.A };
        PicturePaint.ColorFilter = opaque == SKColors.White ? null : TintFilter(opaque);
        return PicturePaint;
    }

    private static SKColorFilter TintFilter(SKColor tint)
    {
        if (Tints.TryGetValue(tint, out var filter))
            return filter;

        if (Tints.Count == MostTints)
            Tints.Clear();

        return Tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
