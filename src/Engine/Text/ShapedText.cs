using System.Globalization;
using System.Text;

namespace Smudge.Engine.Ui;

/// <summary>A text's glyphs, which can be broken into lines of any width without shaping them again.</summary>
internal sealed class ShapedText
{
    // A box made exactly as large as the text must hold it despite rounding.
    public const float Tolerance = 0.001f;

    private readonly string _text;

    public ShapedText(Markup markup, Font font)
    {
        _text = markup.Plain;
        for (int start = 0, end; start < _text.Length; start = end)
        {
            var (face, style) = (font.FaceFor(CodePointAt(start)), markup.Styles[start]);
            end = start;
            do
                end += StringInfo.GetNextTextElementLength(_text, end);
            while (end < _text.Length && markup.Styles[end] == style && font.FaceFor(CodePointAt(end)) == face);

            face.Shape(_text, start, end - start, style, Glyphs);
        }
    }

    public List<Glyph> Glyphs { get; } = [];

    /// <summary>The lines that the last <see cref="Break"/> made.</summary>
    public List<TextLine> Lines { get; } = [];

    /// <summary>Whether the last <see cref="Break"/> cut a word that no line could hold.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>What the line shows, without the spaces it was broken at.</summary>
    public string TextOf(TextLine line) => line.End > line.Start
        ? _text[Glyphs[line.Start].Index..(line.End < Glyphs.Count ? Glyphs[line.End].Index : _text.Length)].TrimEnd()
        : "";

    public bool IsSpace(int glyph) => LineBreaks.IsSpace(_text[Glyphs[glyph].Index]);

    /// <summary>
    /// Fills <see cref="Lines"/> and returns the size of the block, like the width in multiples of the text's size.
    /// </summary>
    /// <param name="splitsWords">Whether a word wider than a line is cut, rather than left sticking out.</param>
    public Vector2 Break(float width, bool splitsWords)
    {
        Lines.Clear();
        SplitsWord = false;
        var block = Vector2.Zero;
        for (var start = 0; start < Glyphs.Count;)
        {
            var end = EndOfLine(start, width + Tolerance, splitsWords);
            var line = Measure(start, end);
            Lines.Add(line);
            block = new Vector2(MathF.Max(block.X, line.Width), block.Y + line.Height);
            start = end;
        }

        return block;
    }

    // Control characters have no glyph in any file, and must not make every fallback open.
    private int CodePointAt(int index) =>
        Rune.TryGetRuneAt(_text, index, out var rune) && !Rune.IsControl(rune) ? rune.Value : ' ';

    private int EndOfLine(int start, float width, bool splitsWords)
    {
        var (reach, lastBreak) = (0f, 0);
        for (var i = start; i < Glyphs.Count; i++)
        {
            if (_text[Glyphs[i].Index] == '\n')
                return i + 1;

            var beginsCharacter = i > start && Glyphs[i].Index != Glyphs[i - 1].Index;
            if (beginsCharacter && MayBreakBefore(i))
                lastBreak = i;

            reach += Glyphs[i].Advance;
            if (reach > width && !IsSpace(i) && (lastBreak > 0 || (splitsWords && beginsCharacter)))
            {
                SplitsWord |= lastBreak == 0;
                return lastBreak > 0 ? lastBreak : i;
            }
        }

        return Glyphs.Count;
    }

    private bool MayBreakBefore(int glyph) => !(Glyphs[glyph - 1].Style.NoBreak && Glyphs[glyph].Style.NoBreak)
        && LineBreaks.AllowedBetween(_text[Glyphs[glyph].Index - 1], _text[Glyphs[glyph].Index]);

    private TextLine Measure(int start, int end)
    {
        // The spaces at which a line was broken take no room; those at the text's end do, as a caret follows them.
        var isLast = end == Glyphs.Count && _text[^1] != '\n';
        while (!isLast && end > start && IsSpace(end - 1))
            end--;

        var (width, scale) = (0f, Glyphs[start].Style.Scale);
        for (var i = start; i < end; i++)
            (width, scale) = (width + Glyphs[i].Advance, MathF.Max(scale, Glyphs[i].Style.Scale));

        return new TextLine(start, end, width, scale);
    }
}
