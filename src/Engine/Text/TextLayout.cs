using SkiaSharp;

namespace Smudge.Engine.Ui;

/// <summary>A text fitted into a box and ready to draw. Points are from the box's top left, y down.</summary>
internal sealed class TextLayout : IDisposable
{
    private const int FittingSteps = 8;
    private const float ItalicSkew = -0.2f;
    private const float DescentShare = 0.2f;

    private readonly List<Run> _runs = [];
    private readonly List<Glyph> _glyphs;

    public TextLayout(ShapedText text, TextFrame frame)
    {
        Frame = frame;
        _glyphs = text.Glyphs;
        Size = FittingSize(text);
        // Broken once more at the fitted size, now splitting a word that no line holds: these are the lines drawn.
        _ = Fits(text, Size, splitsWords: true, out var block);
        Overflows = frame.Box.X > 0 && block.X > frame.Box.X + (ShapedText.Tolerance * Size);
        IsTooTall = frame.Box.Y > 0 && block.Y > frame.Box.Y + (ShapedText.Tolerance * Size);
        SplitsWord = text.SplitsWord;
        Lines = [.. text.Lines.Select(text.TextOf)];

        var top = (frame.Box.Y - block.Y) * (int)frame.VerticalAlign / 2;
        End = new Vector2(frame.Box.X * (int)frame.Align / 2, top + (block.Y / 2));
        foreach (var line in text.Lines)
        {
            var pen = new Vector2((frame.Box.X - (line.Width * Size)) * (int)frame.Align / 2, top + (line.Baseline * Size));
            for (var start = line.Start; start < line.End;)
                start = AddRun(text.Glyphs, start, line.End, ref pen);

            End = pen with { Y = top + (line.Height * Size / 2) };
            top += line.Height * Size;
        }
    }

    public TextFrame Frame { get; }

    /// <summary>The size it is drawn at, after shrinking.</summary>
    public float Size { get; }

    /// <summary>Whether its widest line reaches out of the box, even at the smallest size allowed.</summary>
    public bool Overflows { get; }

    /// <summary>Whether its lines together reach out of the box, even at the smallest size allowed.</summary>
    public bool IsTooTall { get; }

    /// <summary>Whether a word was cut, as no line could hold it even at the smallest size allowed.</summary>
    public bool SplitsWord { get; }

    /// <summary>What each line shows.</summary>
    public IReadOnlyList<string> Lines { get; }

    /// <summary>The size of its smallest letters: a size tag can make some smaller than the rest.</summary>
    public float SmallestSize => _runs.Count > 0 ? _runs.Min(run => run.Size) : Size;

    /// <summary>
    /// Where its letters stand, from the top of a capital to a little below the baseline, y down; empty when it draws
    /// nothing.
    /// </summary>
    public Bounds? Ink => _runs.Count > 0
        ? _runs.Select(run => new Bounds(new(run.Origin.X, run.Origin.Y - run.Cap), new(run.Origin.X + run.Width, run.Origin.Y + (DescentShare * run.Size))))
            .Aggregate((all, one) => all.Union(one))
        : null;

    /// <summary>The outline's bounds of each glyph drawn, y down: closer to the letters' shape than <see cref="Ink"/>.</summary>
    public IEnumerable<Bounds> GlyphInk()
    {
        foreach (var run in _runs)
        {
            var glyphs = _glyphs.GetRange(run.Start, run.End - run.Start);
            using var font = Font(glyphs[0].Face, glyphs[0].Style);
            var bounds = new SKRect[glyphs.Count];
            font.GetGlyphWidths(glyphs.Select(glyph => glyph.Id).ToArray(), null, bounds);
            var pen = run.Origin;
            for (var i = 0; i < glyphs.Count; i++)
            {
                var place = pen + (glyphs[i].Offset * Size);
                pen.X += glyphs[i].Advance * Size;
                if (!bounds[i].IsEmpty)
                    yield return new Bounds(new(place.X + bounds[i].Left, place.Y + bounds[i].Top), new(place.X + bounds[i].Right, place.Y + bounds[i].Bottom));
            }
        }
    }

    /// <summary>Behind the last character, halfway up its line.</summary>
    public Vector2 End { get; }

    public void Stroke(SKCanvas canvas, Paints paints, Color color, float width)
    {
        foreach (var run in _runs)
            run.Draw(canvas, paints.Stroke(color, width));
    }

    public void Fill(SKCanvas canvas, Paints paints, Color color)
    {
        foreach (var run in _runs)
            run.Draw(canvas, paints.Fill(run.Style.Color is { } own ? own with { A = own.A * color.A } : color));
    }

    public void Dispose() => _runs.ForEach(run => run.Blob?.Dispose());

    private float FittingSize(ShapedText text)
    {
        if (Fits(text, Frame.Size, splitsWords: false, out _))
            return Frame.Size;

        var (fitting, tooLarge) = (Math.Clamp(Frame.MinSize, MathF.Min(1, Frame.Size), Frame.Size), Frame.Size);
        for (var step = 0; step < FittingSteps; step++)
        {
            var middle = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = Fits(text, middle, splitsWords: false, out _) ? (middle, tooLarge) : (fitting, middle);
        }

        return fitting;
    }

    private bool Fits(ShapedText text, float size, bool splitsWords, out Vector2 block)
    {
        var room = new Vector2(Limit(Frame.Box.X), Limit(Frame.Box.Y)) / size;
        var needed = text.Break(Frame.Wrap ? room.X : float.MaxValue, splitsWords);
        block = needed * size;
        return needed.X <= room.X + ShapedText.Tolerance && needed.Y <= room.Y + ShapedText.Tolerance;

        static float Limit(float length) => length > 0 ? length : float.MaxValue;
    }

    /// <summary>Takes the glyphs from <paramref name="start"/> on that look alike, and returns where they end.</summary>
    private int AddRun(List<Glyph> glyphs, int start, int limit, ref Vector2 pen)
    {
        var (face, style, end) = (glyphs[start].Face, glyphs[start].Style, start);
        while (end < limit && glyphs[end].Face == face && glyphs[end].Style == style)
            end++;

        using var font = Font(face, style);
        using var builder = new SKTextBlobBuilder();
        var buffer = builder.AllocatePositionedRun(font, end - start);
        var origin = pen;
        for (var i = start; i < end; i++)
        {
            var place = pen + (glyphs[i].Offset * Size);
            buffer.Glyphs[i - start] = glyphs[i].Id;
            buffer.Positions[i - start] = new SKPoint(place.X, place.Y);
            pen.X += glyphs[i].Advance * Size;
        }

        _runs.Add(new Run(builder.Build(), style, origin, pen.X - origin.X, font.Size, face.CapHeight * font.Size, start, end));
        return end;
    }

    private SKFont Font(FontFace face, GlyphStyle style)
    {
        var font = new SKFont(face.Typeface, Size * style.Scale, skewX: style.Italic ? ItalicSkew : 0);
        (font.Embolden, font.Hinting, font.Subpixel, font.BaselineSnap) = (style.Bold, SKFontHinting.None, true, false);
        return font;
    }

    /// <param name="Start">Its first glyph of the shaped text's.</param>
    /// <param name="End">The glyph after its last.</param>
    private readonly record struct Run(SKTextBlob? Blob, GlyphStyle Style, Vector2 Origin, float Width, float Size, float Cap, int Start, int End)
    {
        public void Draw(SKCanvas canvas, SKPaint paint)
        {
            if (Blob is not null)
                canvas.DrawText(Blob, 0, 0, paint);

            if (Style.Underline)
                canvas.DrawRect(Origin.X, Origin.Y + (0.1f * Size), Width, 0.07f * Size, paint);

            if (Style.Strikethrough)
                canvas.DrawRect(Origin.X, Origin.Y - (0.32f * Size), Width, 0.07f * Size, paint);
        }
    }
}
