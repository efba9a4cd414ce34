using System.Numerics;
using SkiaSharp;

namespace Smudge.Engine;

public static class SkiaConversions
{
    public static SKRect ToSkia(this Bounds bounds) => new(bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y);

    /// <summary>A sorted rectangle's box.</summary>
    public static Bounds ToBounds(this SKRect rect) => new(new Vector2(rect.Left, rect.Top), new Vector2(rect.Right, rect.Bottom));

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static void Concat(this SKCanvas canvas, Matrix3x2 m) => canvas.Concat(m.ToSkia());

    /// <summary>How many device pixels one unit of the canvas's current space covers, along its longer axis.</summary>
    public static float DeviceScale(this SKCanvas canvas)
    {
        var m = canvas.TotalMatrix;
        return MathF.Max(float.Hypot(m.ScaleX, m.SkewY), float.Hypot(m.SkewX, m.ScaleY));
    }
}
