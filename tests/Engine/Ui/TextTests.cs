/*
 * Checks how a text reads its tags, breaks its lines, shrinks to its box and finds its glyphs.
 * Make builds each text at size 100, where a line is 120 high, so the height that Measure gives
 * tells the number of lines. Widths are chosen so that the text must wrap or shrink.
 */
using Smudge.Engine.Ui;
using Smudge.Tests;

namespace Smudge.Engine.Tests;

public sealed class TextTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData("<uppercase><size=80%><size=100%>21</size>st</size></uppercase> place", "21ST place")]
    [InlineData("<b><color=#64F758>a</b>b</color><nobr>c d</nobr>", "abc d")]
    [InlineData("1 < 2 <b>and</b> 3 > 2", "1 < 2 and 3 > 2")]
    [InlineData("<size=big>a</size><color=#12>b<b", "<size=big>a</size><color=#12>b<b")]
    public void TagsAreReadAndMalformedOnesShown(string content, string plain)
    {
        var text = Make(content);
        // Tags that are read vanish from the plain text, while a bad size or colour, or a tag left
        // open, stays as typed. With rich text off, everything stays.
        Assert.Equal(plain, text.PlainText);
        text.RichText = false;
        Assert.Equal(content, text.PlainText);
    }

    /// <summary>
    /// The text in nobr moves to the next line as a whole. Japanese may break at the zero-width
    /// space, or after the full stop, which stays on the line it ends.
    /// </summary>
    [Theory]
    [InlineData("one two three", 1000, 1)]
    [InlineData("one two three", 300, 3)]
    [InlineData("one\n\ntwo", 1000, 3)]
    [InlineData("one <nobr>two six</nobr>", 420, 2)]
    [InlineData("雨雲を\u200b消して", 300, 2)]
    [InlineData("雨雲を。雨雲", 450, 2)]
    public void LinesBreakWhereTheLanguageAllows(string content, float width, int lines) =>
        Assert.Equal(lines * 120, Make(System.Text.RegularExpressions.Regex.Unescape(content), width).Measure(Axis.Vertical).Preferred, 0.1);

    /// <summary>Chinese and Japanese break between the words that their texts mark, or after punctuation; never inside a word.</summary>
    [Theory]
    [InlineData("装扮你的\u200b橡皮擦！", 700, "装扮你的|橡皮擦！", false)]
    [InlineData("预备，开擦！", 500, "预备，|开擦！", false)]
    [InlineData("冲上\u200b榜首！", 300, "冲上|榜首！", false)]
    [InlineData("一二三四五六七八", 300, "一二三|四五六|七八", true)]
    [InlineData("Tu as fini 1er", 600, "Tu as fini|1er", false)]
    public void ALineHoldsWholeWordsUnlessAWordIsWiderThanTheBox(string content, float width, string lines, bool splits)
    {
        var text = Make(System.Text.RegularExpressions.Regex.Unescape(content), width, height: 1000);
        // The smallest size equals the text's own, so it cannot shrink and has to wrap. Eight
        // characters with no mark between them then have to be split, three to a line.
        text.MinSize = 100;
        Assert.Equal((lines, splits), (string.Join('|', text.Lines), text.SplitsWord));
    }

    [Fact]
    public void ATextThatCannotShrinkEnoughReachesOutOfItsBox()
    {
        var text = Make("Récupérer", width: 300, height: 120);
        // Shrinking still makes it fit; the minimum set next rules that out.
        Assert.False(text.Overflows);
        text.MinSize = 100;
        Assert.True(text.Overflows);
        text.Content = "Ok";
        Assert.False(text.Overflows);
        (text.Content, text.Rect.Size) = ("one two", new Vector2(300, 100));
        // At 300 wide the two words take two lines, 240 high in a box of 100.
        Assert.True(text.Overflows);
    }

    [Fact]
    public void ItShrinksToFitButNotBelowItsSmallestSize()
    {
        var text = Make("Unbreakable", width: 300, height: 120);
        // One word cannot wrap, so it shrinks in proportion to its width at size 100.
        Assert.Equal(100 * 300 / text.Measure(Axis.Horizontal).Preferred, text.FittedSize, 1.0);

        text.MinSize = 80;
        Assert.Equal(80, text.FittedSize);

        // A short text returns to its own size and does not grow beyond it to fill the box.
        text.Content = "Ok";
        Assert.Equal(100, text.FittedSize);
    }

    [Fact]
    public void TheFontFallsBackThroughItsFiles()
    {
        var font = Make("").ActiveFont;
        Assert.All("aЖねこ让", character => Assert.True(font.HasGlyph(character)));
        Assert.False(font.HasGlyph(0x1F600));
    }

    /// <summary>
    /// Sets the content in code after spawning, so tags, line breaks and odd characters never pass
    /// through YAML.
    /// </summary>
    private Text Make(string content, float width = 1000, float height = 1000)
    {
        var text = _stage.Spawn("Text: {size: 100}", _stage.Canvas).Get<Text>();
        (text.Content, text.Rect.Size) = (content, new Vector2(width, height));
        return text;
    }
}
