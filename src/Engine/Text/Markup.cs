/*
 * Reads the source once from left to right, splitting it into plain characters and one style for
 * each, so that an index into Plain also fits Styles. The tags open at that point are kept in a
 * list, outermost first, and each tag that opens or closes has the style worked out anew from that
 * list. A tag left unclosed applies to the end of the text.
 */
using System.Globalization;
using System.Text;

namespace Smudge.Engine.Ui;

/// <summary>A text without its tags, and the style of each character. Whatever is not a well-formed tag stays as text.</summary>
internal sealed class Markup
{
    private readonly List<(string Name, Func<GlyphStyle, GlyphStyle> Apply)> _open = [];
    private readonly List<GlyphStyle> _styles = [];
    private readonly float _size;

    /// <param name="size">The text's own size, against which a size in pixels is measured.</param>
    public Markup(string source, bool readsTags, float size)
    {
        _size = size;
        var plain = new StringBuilder(source.Length);
        var style = GlyphStyle.Plain;
        for (var i = 0; i < source.Length; i++)
        {
            if (readsTags && source[i] == '<' && source.IndexOf('>', i) is > 0 and var end && TryReadTag(source[(i + 1)..end]))
            {
                // Starts from Plain and lets later tags override earlier ones, so tags may close
                // in any order: closing b after opening b and i leaves italic on. Sizes do not
                // multiply: 50% inside 50% is still 0.5.
                style = _open.Aggregate(GlyphStyle.Plain, (outer, tag) => tag.Apply(outer));
                i = end;
            }
            else if (source[i] != '\r')
            {
                // Changing case one char at a time keeps Plain and Styles equally long.
                plain.Append(style.Uppercase ? char.ToUpperInvariant(source[i]) : source[i]);
                _styles.Add(style);
            }
        }

        Plain = plain.ToString();
    }

    public string Plain { get; }

    public IReadOnlyList<GlyphStyle> Styles => _styles;

    private bool TryReadTag(string tag)
    {
        if (tag.StartsWith('/'))
        {
            // Closes the latest tag of that name; if none is open, the closing tag stays as text.
            var opened = _open.FindLastIndex(open => open.Name == tag[1..]);
            if (opened >= 0)
                _open.RemoveAt(opened);

            return opened >= 0;
        }

        var parts = tag.Split('=', 2);
        // With a text size of 56, both 50% and 28 give a scale of 0.5.
        Func<GlyphStyle, GlyphStyle>? apply = parts switch
        {
            ["b"] => style => style with { Bold = true },
            ["i"] => style => style with { Italic = true },
            ["u"] => style => style with { Underline = true },
            ["s"] => style => style with { Strikethrough = true },
            ["uppercase"] => style => style with { Uppercase = true },
            ["nobr"] => style => style with { NoBreak = true },
            ["color", var value] when Color.TryParse(value, out var color) => style => style with { Color = color },
            ["size", [.. var value, '%']] when Positive(value) is { } percent => style => style with { Scale = percent / 100 },
            ["size", var value] when Positive(value) is { } pixels => style => style with { Scale = pixels / _size },
            _ => null,
        };
        if (apply is not null)
            _open.Add((parts[0], apply));

        return apply is not null;
    }

    /// <summary>
    /// Refuses signs, spaces and exponents, as well as 0 and anything from 10,000 up.
    /// </summary>
    private static float? Positive(string text) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number)
        && number is > 0 and < 10_000
            ? number
            : null;
}
