/*
 * Opens a font file with both Skia, for the typeface and its metrics, and HarfBuzz, for finding
 * and shaping glyphs. Open is the only way to a face, and it keeps each one by path for the life
 * of the process.
 */
using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;

namespace Smudge.Engine.Ui;

/// <summary>One font file. It is mapped into memory and never changes, so the whole process shares it.</summary>
internal sealed class FontFace
{
    private static readonly ConcurrentDictionary<string, FontFace> Opened = new();

    private readonly HarfBuzzSharp.Font _shaper;
    private readonly float _unitsPerEm;

    private FontFace(string file)
    {
        Typeface = SKTypeface.FromFile(file) ?? throw new InvalidDataException($"{file} is not a font.");
        using var blob = Blob.FromFile(file);
        using var face = new Face(blob, 0);
        _shaper = new HarfBuzzSharp.Font(face);
        _unitsPerEm = face.UnitsPerEm;
        // At size 1 the metrics come out in ems.
        using var unit = new SKFont(Typeface, 1);
        CapHeight = unit.Metrics.CapHeight;
    }

    public SKTypeface Typeface { get; }

    /// <summary>The height of a capital letter, in ems.</summary>
    public float CapHeight { get; }

    public static FontFace Open(string file) => Opened.GetOrAdd(file, static file => new FontFace(file));

    public bool Has(int codePoint) => _shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Appends the glyphs of a stretch of text.</summary>
    public void Shape(string text, int start, int length, GlyphStyle style, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        // The whole text is handed over with the stretch marked in it, so clusters count from the
        // start of the text and not of the stretch.
        buffer.AddUtf16(text, start, length);
        // Set before the guess, which fills in only what is still unset.
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer);

        // HarfBuzz answers in font units. With a scale of 20 and 1000 units per em, an advance of
        // 500 becomes 10.
        var scale = style.Scale / _unitsPerEm;
        var shaped = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < shaped.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, -places[i].YOffset) * scale;
            var advance = places[i].XAdvance * scale;
            // After shaping, Codepoint holds the glyph's index in the font and no longer a
            // character.
            glyphs.Add(new Glyph(this, (ushort)shaped[i].Codepoint, (int)shaped[i].Cluster, advance, offset, style));
        }
    }
}
