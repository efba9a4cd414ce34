using System.Globalization;
using SkiaSharp;

namespace Smudge.Engine.Ui;

/// <summary>
/// Words in a rectangle, shrunk until they fit it. A width or height of zero sets no limit. The text is shaped when it is
/// first needed, and again only after a change.
/// </summary>
public sealed class Text : Graphic, ILayoutElement
{
    private (string Content, bool RichText, float Size, Font Font) _source;
    private Markup? _markup;
    private ShapedText? _shaped;
    private TextLayout? _layout;

    [Authored] public string Content { get; set; } = "";

    /// <summary>Without one, <see cref="Font.DefaultPath"/>.</summary>
    [Authored] public Font? Font { get; set; }

    [Authored] public float Size { get; set; } = 56;

    /// <summary>How small the text may get before it cuts words apart and then overflows.</summary>
    [Authored] public float MinSize { get; set; }

    [Authored] public bool Wrap { get; set; } = true;

    /// <summary>
    /// Whether words too wide for the box even at <see cref="MinSize"/> are cut short with an ellipsis, rather than left
    /// sticking out. The cut words read no tags.
    /// </summary>
    [Authored] public bool Ellipsis { get; set; }

    [Authored] public TextAlign Align { get; set; } = TextAlign.Center;

    [Authored] public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>How far the outline reaches beyond the letters. It shrinks with them.</summary>
    [Authored] public float Outline { get; set; }

    [Authored] public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>
    /// Whether the tags <c>size</c>, <c>color</c>, <c>uppercase</c>, <c>nobr</c>, <c>b</c>, <c>i</c>, <c>u</c> and <c>s</c> are
    /// read. Turn it off for anything a player wrote.
    /// </summary>
    [Authored] public bool RichText { get; set; } = true;

    /// <summary>What the player reads: the content without its tags.</summary>
    public string PlainText => Markup.Plain;

    /// <summary>The font that draws the text.</summary>
    public Font ActiveFont => Font ?? (field ??= Runtime.Assets.Load<Font>(Font.DefaultPath));

    /// <summary>The size it is drawn at, after shrinking.</summary>
    public float FittedSize => Layout.Size;

    /// <summary>Whether it reaches out of its rectangle, even at <see cref="MinSize"/>.</summary>
    public bool Overflows => Layout.Overflows || Layout.IsTooTall;

    /// <summary>Whether it had to cut a word, as no line could hold it even at <see cref="MinSize"/>.</summary>
    public bool SplitsWord => Layout.SplitsWord;

    /// <summary>What each of its lines shows, as drawn.</summary>
    public IReadOnlyList<string> Lines => Layout.Lines;

    /// <summary>How high a capital letter of its smallest words stands on the screen, in screen pixels.</summary>
    public float LetterHeight => Layout.SmallestSize * ActiveFont.CapHeight * MathF.Abs(Entity.WorldScale.Y);

    /// <summary>Where its letters stand on the screen; empty when it draws nothing.</summary>
    public Bounds? InkOnScreen => Layout.Ink is { } ink ? OnScreen(ink) : null;

    /// <summary>Where each of its glyphs reaches on the screen, by its outline's bounds.</summary>
    public IEnumerable<Bounds> GlyphsOnScreen => Layout.GlyphInk().Select(OnScreen);

    /// <summary>The point behind the last character, halfway up its line, in the entity's space.</summary>
    public Vector2 End => new(Rect.Local.Min.X + Layout.End.X, Rect.Local.Max.Y - Layout.End.Y);

    private Bounds OnScreen(Bounds ink) =>
        new Bounds(new(Rect.Local.Min.X + ink.Min.X, Rect.Local.Max.Y - ink.Max.Y), new(Rect.Local.Min.X + ink.Max.X, Rect.Local.Max.Y - ink.Min.Y))
            .Transformed(Entity.WorldMatrix);

    private Markup Markup
    {
        get
        {
            if (_markup is not null && _source == (Content, RichText, Size, ActiveFont))
                return _markup;

            _source = (Content, RichText, Size, ActiveFont);
            _shaped = null;
            DropLayout();
            return _markup = new Markup(Content, RichText, Size);
        }
    }

    private ShapedText Shaped
    {
        get
        {
            // Reading the markup first drops the glyphs of an earlier content.
            var markup = Markup;
            return _shaped ??= new ShapedText(markup, ActiveFont);
        }
    }

    private TextLayout Layout
    {
        get
        {
            var (shaped, frame) = (Shaped, new TextFrame(Rect.Size, Size, MinSize, Wrap, Align, VerticalAlign));
            if (_layout?.Frame != frame)
                DropLayout();

            return _layout ??= Cut(new TextLayout(shaped, frame));
        }
    }

    /// <summary>The longest start of the words that fits with an ellipsis behind it, when the whole does not fit.</summary>
    private TextLayout Cut(TextLayout whole)
    {
        if (!Ellipsis || !whole.Overflows)
            return whole;

        var letters = StringInfo.ParseCombiningCharacters(PlainText);
        var (fits, tooLong) = (0, letters.Length);
        var best = Shorten(0);
        while (tooLong - fits > 1)
        {
            var middle = (fits + tooLong) / 2;
            var tried = Shorten(middle);
            if (tried.Overflows)
            {
                tried.Dispose();
                tooLong = middle;
                continue;
            }

            best.Dispose();
            (best, fits) = (tried, middle);
        }

        whole.Dispose();
        return best;

        TextLayout Shorten(int count)
        {
            var start = count < letters.Length ? PlainText[..letters[count]].TrimEnd() : PlainText;
            return new TextLayout(new ShapedText(new Markup(start + "…", readsTags: false, Size), ActiveFont), whole.Frame);
        }
    }

    public LayoutSize Measure(Axis axis)
    {
        var width = axis == Axis.Vertical && Wrap && Rect.Size.X > 0 ? Rect.Size.X : float.MaxValue;
        return new LayoutSize(Preferred: Shaped.Break(width / Size, splitsWords: true).Along(axis) * Size);
    }

    protected override void Paint(SKCanvas canvas, Vector2 size)
    {
        var layout = Layout;
        if (Outline <= 0)
        {
            layout.Fill(canvas, Runtime.Paints, Color);
            return;
        }

        // The letters cover half of the stroke, which would show through them if each faded on its own.
        if (Alpha < 1)
            canvas.SaveLayer(new SKRect(-Size, -Size, size.X + Size, size.Y + Size), Runtime.Paints.Tinted(new Color(1, 1, 1, Alpha)));

        layout.Stroke(canvas, Runtime.Paints, OutlineColor, 2 * Outline * layout.Size / Size);
        layout.Fill(canvas, Runtime.Paints, Color with { A = 1 });
    }

    protected override void OnDestroyed() => DropLayout();

    private void DropLayout()
    {
        _layout?.Dispose();
        _layout = null;
    }
}
