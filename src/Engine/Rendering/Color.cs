/*
 * Holds a colour as four floats, blends and multiplies it channel by channel, and converts it to
 * Skia's type or from hex text. Parse relies on TryParse and turns its failure into an exception.
 */
using System.Globalization;
using SkiaSharp;

namespace Smudge.Engine;

/// <summary>Channels from 0 to 1. In a template: <c>"#rrggbb"</c>, <c>"#rrggbbaa"</c> or a name from the palette.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static implicit operator SKColor(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Does not clamp t, so values outside 0 to 1 extrapolate.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color Parse(string text) => TryParse(text, out var color) ? color : throw new FormatException($"{text} is no colour.");

    public static bool TryParse(string text, out Color color)
    {
        color = default;
        // Padding with f makes six digits opaque: "#ff8000" is read as ff8000ff, giving 1, about
        // 0.5, 0 and 1. Palette names fail here.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits.PadRight(8, 'f'), NumberStyles.AllowHexSpecifier, null, out var bits))
        {
            return false;
        }

        color = new Color((bits >> 24) / 255f, (byte)(bits >> 16) / 255f, (byte)(bits >> 8) / 255f, (byte)bits / 255f);
        return true;
    }
}
