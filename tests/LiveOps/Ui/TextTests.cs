using System.Globalization;
using System.Text.RegularExpressions;
using Orvane.LiveOps.Events.Race;
using Orvane.LiveOps.Logging.Engine;
using Orvane.LiveOps.UI;
using Smudge.Engine.Ui;

namespace Smudge.Tests.Ui;

public sealed class TextTests : UIStage
{
    private ILocalizationProvider English => Application.GetRequiredService<ILocalizationProvider>();

    private PelmoraLocalizationProvider Language(string code) => new(
        new Texts(Stage.Runtime.Assets.Load<Dictionary<string, string>>($"texts/{code}.yaml")), new EngineLogger(LogLevel.Error));

    [Fact]
    public void OrdinalsFollowTheEnglishRule() => Assert.Equal(
        "1st 2nd 3rd 4th 11th 12th 13th 21st 111th 122nd 0th -1th",
        string.Join(' ', new[] { 1, 2, 3, 4, 11, 12, 13, 21, 111, 122, 0, -1 }.Select(English.GetLocalizedOrdinalString)));

    [Theory]
    [InlineData("2.03:04:00", "2d 03h", "2d 03h")]
    [InlineData("03:00:05", "3h 00m", "3h 00m")]
    [InlineData("00:04:59.2", "4m 59s", "5m")]
    [InlineData("00:05:07", "5m 07s", "5m 07s")]
    [InlineData("00:00:00.0001", "0s", "1s")]
    [InlineData("-00:01:30", "-1m 30s", "0s")]
    public void AnIntervalShowsItsTwoLargestUnitsAndACountdownRoundsUp(string interval, string text, string countdown)
    {
        var span = TimeSpan.Parse(interval, CultureInfo.InvariantCulture);
        Assert.Equal(text, English.GetLocalizedTimeInterval(span));
        Assert.Equal(countdown, English.GetLocalizedTimeInterval(span.AsTimer()));
    }

    /// <summary>
    /// Each language writes its own units and sets them apart or side by side as it does; a number never stands on a
    /// line without its unit.
    /// </summary>
    [Theory]
    [InlineData("en", "23h 47m", "5m 07s")]
    [InlineData("fr", "23\u00a0h 47\u00a0min", "5\u00a0min 07\u00a0s")]
    [InlineData("de", "23\u00a0h 47\u00a0min", "5\u00a0min 07\u00a0s")]
    [InlineData("es", "23\u00a0h 47\u00a0min", "5\u00a0min 07\u00a0s")]
    [InlineData("pt", "23\u00a0h 47\u00a0min", "5\u00a0min 07\u00a0s")]
    [InlineData("ru", "23\u00a0ч 47\u00a0мин", "5\u00a0мин 07\u00a0с")]
    [InlineData("zh", "23小时47分", "5分07秒")]
    [InlineData("ja", "23時間47分", "5分07秒")]
    public void ACountdownReadsAsTheLanguageWritesIt(string language, string hours, string minutes)
    {
        var texts = Language(language);
        Assert.Equal(
            (Regex.Unescape(hours), Regex.Unescape(minutes)),
            (texts.GetLocalizedTimeInterval(new TimeSpan(23, 47, 0)), texts.GetLocalizedTimeInterval(new TimeSpan(0, 5, 7))));
    }

    /// <summary>The race sets a place's suffix in capitals only where its language's texts say capitals leave it whole.</summary>
    [Theory]
    [InlineData("en", 2, "You finished 2ND")]
    [InlineData("en", 21, "You finished 21ST")]
    [InlineData("fr", 1, "Tu as fini 1er")]
    [InlineData("es", 3, "Has quedado en 3.er puesto")]
    [InlineData("de", 4, "Dein Platz: 4.")]
    [InlineData("pt", 1, "Você terminou em 1º lugar")]
    [InlineData("ru", 2, "2-е место")]
    [InlineData("ja", 1, "結果：1位")]
    [InlineData("zh", 3, "你获得了第3名")]
    public void APlaceIsInCapitalsOnlyWhereItsLanguageWritesThem(string language, int place, string shown)
    {
        var text = Spawn("Text: {}").Get<Text>();
        text.Content = Language(language).GetLocalizedPositionResult(place);
        Assert.Equal(shown, text.PlainText);
    }

    /// <summary>
    /// A place agrees with the word for a place in each phrase that shows one: the race's bubble, its card during the race,
    /// its result and the notice of its end. Spanish shortens first and third before the noun (1.er puesto).
    /// </summary>
    [Theory]
    [InlineData("ru", 1, "1-е место!|1-е место|1-е место|Твой итог: 1-е место")]
    [InlineData("ru", 2, "2-е место!|2-е место|2-е место|Твой итог: 2-е место")]
    [InlineData("ru", 3, "3-е место!|3-е место|3-е место|Твой итог: 3-е место")]
    [InlineData("ru", 5, "5-е место!|5-е место|5-е место|Твой итог: 5-е место")]
    [InlineData("es", 1, "¡1.er puesto!|1.er puesto|Has quedado en 1.er puesto|Has quedado en 1.er puesto")]
    [InlineData("es", 2, "¡2.º puesto!|2.º puesto|Has quedado en 2.º puesto|Has quedado en 2.º puesto")]
    [InlineData("es", 3, "¡3.er puesto!|3.er puesto|Has quedado en 3.er puesto|Has quedado en 3.er puesto")]
    [InlineData("es", 4, "¡4.º puesto!|4.º puesto|Has quedado en 4.º puesto|Has quedado en 4.º puesto")]
    [InlineData("pt", 1, "1º lugar!|1º lugar|Você terminou em 1º lugar|Você chegou em 1º lugar")]
    [InlineData("pt", 2, "2º lugar!|2º lugar|Você terminou em 2º lugar|Você chegou em 2º lugar")]
    public void APlaceAgreesWithItsPhrase(string language, int place, string shown)
    {
        var texts = Language(language);
        var phrases = new[]
        {
            texts.GetLocalizedString("RaceEvent.Hint.Place", texts.GetLocalizedOrdinalString(place)),
            texts.GetLocalizedPositionDescription(place),
            texts.GetLocalizedPositionResult(place),
            texts.GetLocalizedString("RaceEvent.Ends.Message", texts.GetLocalizedPosition(place, capitalize: true)),
        };
        var text = Spawn("Text: {}").Get<Text>();
        Assert.Equal(shown, string.Join('|', phrases.Select(Plain)));

        string Plain(string phrase)
        {
            text.Content = phrase;
            return text.PlainText;
        }
    }

    [Fact]
    public void EscapesUnfoldOnceAndAMissingKeyShowsItself()
    {
        var texts = new Texts(new() { ["Key"] = """{0}\n\\n\x\"\t""" });
        var provider = new PelmoraLocalizationProvider(texts, new EngineLogger(LogLevel.Error));
        Assert.Equal("7\n\\n\\x\"\t", provider.GetLocalizedString("Key", 7));
        Assert.Equal("No.{0}", provider.GetLocalizedString("No.{0}", 7));
        Assert.Contains("Localization not found for key \"No.{0}\".", Assert.Single(Stage.TakeErrors()).Message);
    }

    [Fact]
    public void TagsAreWrittenAsTheTextComponentReadsThem()
    {
        var markup = "x".Style(TextStyle.Bold | TextStyle.Underline).Size(80).Color(new Color(1, 0.5f, 0)).NoBreak();
        Assert.Equal("<nobr><color=#FF8000FF><size=80%><b><u>x</u></b></size></color></nobr>", markup);
        Assert.Equal("x", Spawn($"Text: {{content: \"{markup}\"}}").Get<Text>().PlainText);
        Assert.Equal(("", "<mspace=0.56em>x</mspace>"), ("".Bold(), "x".Monospace(0.555f)));
        Assert.Equal("<sprite=\"Icons\" name=\"coin\" tint=1>", RichText.Sprite("coin", "Icons", tint: true));
    }

    [Fact]
    public void ACapHoldsOnlyForATextThatIsWider()
    {
        var text = Start("{Text: {content: i}, TextMaxSizeLayoutElement: {maxWidth: 200}, ContentFitter: {width: true}}")
            .Get<Text>();
        Assert.InRange(text.Rect.Size.X, 1, 50);
        text.Content = "Far wider than the cap";
        Stage.Step();
        Assert.Equal(200, text.Rect.Size.X);
    }

    [Fact]
    public void IconsAreFoundInAnyCaseAndTheFirstWins()
    {
        var icons = Stage.Runtime.Assets.Load<GameResourceIconProvider>(Stage.Write("icons.yaml", """
            icons: [{name: coins, sprite: "art/ui/icons.svg#star"}, {name: Coins, sprite: "art/ui/icons.svg#gift"}]
            """));
        Assert.Equal(("star", null), (icons.GetResourceIcon("COINS")?.Name, icons.GetResourceIcon("gems")));
    }
}
