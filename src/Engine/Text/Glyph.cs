namespace Smudge.Engine.Ui;

/// <summary>A shaped glyph. Lengths are multiples of the text's size, so one shaping serves every size.</summary>
/// <param name="Index">Where its character is in the plain text.</param>
internal readonly record struct Glyph(FontFace Face, ushort Id, int Index, float Advance, Vector2 Offset, GlyphStyle Style);
