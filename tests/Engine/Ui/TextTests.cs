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
        Assert.Equal(plain, text.PlainText);
        text.RichText = false;
        Assert.Equal(content, text.PlainText);
    }

    [Theory]
    [InlineData("one two three", 1000, 1)]
    [InlineData("one two three", 300, 3)]
    [InlineData("one\n\ntwo", 1000, 3)]
    [InlineData("one <nobr>two six</nobr>", 420, 2)]
    [InlineData("雨雲を消して", 300, 2)]
    [InlineData("雨雲を。雨雲", 300, 3)]
    public void LinesBreakWhereTheLanguageAllows(string content, float width, int lines) =>
        Assert.Equal(lines * 120, Make(content, width).Measure(Axis.Vertical).Preferred, 0.1);

    [Fact]
    public void ItShrinksToFitButNotBelowItsSmallestSize()
    {
        var text = Make("Unbreakable", width: 300, height: 120);
        Assert.Equal(100 * 300 / text.Measure(Axis.Horizontal).Preferred, text.FittedSize, 1.0);

        text.MinSize = 80;
        Assert.Equal(80, text.FittedSize);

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

    private Text Make(string content, float width = 1000, float height = 1000)
    {
        var text = _stage.Spawn("Text: {size: 100}", _stage.Canvas).Get<Text>();
        (text.Content, text.Rect.Size) = (content, new Vector2(width, height));
        return text;
    }
}
