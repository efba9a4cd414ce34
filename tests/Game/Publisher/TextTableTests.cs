using System.Text.RegularExpressions;
using SkiaSharp;
using Smudge.Engine.Ui;
using Smudge.Publisher;

namespace Smudge.Tests;

/// <summary>The shipped texts against what asks for them, against English, and against the fonts that draw them.</summary>
public sealed partial class TextTableTests : IDisposable
{
    private static readonly Dictionary<string, string> English = TextUses.Tables["en"];

    private readonly TestStage _stage = new(typeof(Pelmora).Assembly, typeof(Vrelix.ProjectInstaller).Assembly);

    public void Dispose() => _stage.Dispose();

    public static TheoryData<string> Languages => [.. TextUses.Tables.Keys.Order()];

    public static TheoryData<string> Translations => [.. TextUses.Tables.Keys.Where(code => code != "en").Order()];

    // What must come through a translation untouched: values and rich-text tags.
    [GeneratedRegex(@"\{[0-9]\}|<[^<>]+>")]
    private static partial Regex Markup { get; }

    [Fact]
    public void EveryKeyThatIsAskedForIsInEnglish() =>
        None("Asked for but not in English", TextUses.Named.Where(key => !English.ContainsKey(key)).Order());

    [Fact]
    public void EveryEnglishKeyIsAskedFor() =>
        None("In English but asked for nowhere", English.Keys.Where(key => !TextUses.IsUsed(key)).Order());

    [Theory]
    [MemberData(nameof(Translations))]
    public void ALanguageHasTheKeysAndTheValuesOfEnglish(string code)
    {
        var table = TextUses.Tables[code];
        var problems = English.Keys.Where(key => !table.ContainsKey(key)).Select(key => $"missing {key}")
            .Concat(table.Keys.Where(key => !English.ContainsKey(key)).Select(key => $"not in English {key}"))
            .Concat(table.Where(entry => string.IsNullOrWhiteSpace(entry.Value)).Select(entry => $"empty {entry.Key}"))
            .Concat(table.Where(entry => English.TryGetValue(entry.Key, out var english) && Kept(english) != Kept(entry.Value))
                .Select(entry => $"{entry.Key} has {Kept(entry.Value)} where English has {Kept(English[entry.Key])}"));

        None($"texts/{code}.yaml", problems);
    }

    /// <summary>
    /// The label of each button of the row under the top bar is the name, or part of the name, of the screen it opens, and
    /// ends where a word of it ends: "Borracha" does not name "Borrachas", though German may name "Tagesrätsel" by its
    /// "Rätsel". Chinese and Japanese set their words side by side, so any of their characters may follow.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void AButtonNamesTheScreenItOpens(string code)
    {
        var table = TextUses.Tables[code];
        None($"texts/{code}.yaml", ((string[])["Calendar", "BattlePass", "Skins"])
            .Where(screen => !Names(table[$"{screen}.Button"], table[$"{screen}.Title"]))
            .Select(screen => $"{screen}.Button \"{table[$"{screen}.Button"]}\" opens \"{table[$"{screen}.Title"]}\""));

        static bool Names(string label, string title)
        {
            var at = title.IndexOf(label, StringComparison.OrdinalIgnoreCase);
            var next = at < 0 ? '\0' : title.ElementAtOrDefault(at + label.Length);
            return at >= 0 && (!char.IsLetter(next) || IsIdeographic(next));
        }
    }

    /// <summary>The ad for the daily puzzle calls it by a word that its screen's title uses.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheDailyPuzzlesAdCallsItWhatItsScreenIsCalled(string code)
    {
        var table = TextUses.Tables[code];
        var words = table["Ad.Calendar.Title"].Split([' ', '\u00a0', '\u200b'], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => new string([.. word.Where(char.IsLetter)]))
            .Where(word => word.Length >= 2);
        Assert.True(
            words.Any(word => table["Calendar.Title"].Contains(word, StringComparison.OrdinalIgnoreCase)),
            $"texts/{code}.yaml: the ad \"{table["Ad.Calendar.Title"]}\" has no word of the screen \"{table["Calendar.Title"]}\"");
    }

    private static bool IsIdeographic(char character) => character is (>= '\u2e80' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');

    /// <summary>A text that names a count gives as many forms as its language's rule has, and only such a text gives forms.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void ATextThatNamesACountGivesEachFormOfItsLanguage(string code)
    {
        var forms = PluralForms.Count(LanguageCodes.Parse(code));
        Assert.NotEmpty(TextUses.Counted);
        None($"texts/{code}.yaml", TextUses.Tables[code]
            .Select(entry => (entry.Key, Forms: entry.Value.Split(PluralForms.Separator).Length))
            .Where(entry => TextUses.Counted.Contains(entry.Key) ? entry.Forms != forms : entry.Forms > 1)
            .Select(entry => $"{entry.Key} gives {entry.Forms} forms where the language has {(TextUses.Counted.Contains(entry.Key) ? forms : 1)}"));
    }

    /// <summary>The ad's countdown names its unit, in the form that each count takes.</summary>
    [Theory]
    [InlineData("en", "Reward in 1 second|Reward in 3 seconds|Reward in 5 seconds|Reward in 21 seconds")]
    [InlineData("es", "Premio en 1 segundo|Premio en 3 segundos|Premio en 5 segundos|Premio en 21 segundos")]
    [InlineData("pt", "Prêmio em 1 segundo|Prêmio em 3 segundos|Prêmio em 5 segundos|Prêmio em 21 segundos")]
    [InlineData("ru", "Награда через 1 секунду|Награда через 3 секунды|Награда через 5 секунд|Награда через 21 секунду")]
    [InlineData("de", "Belohnung in 1 Sekunde|Belohnung in 3 Sekunden|Belohnung in 5 Sekunden|Belohnung in 21 Sekunden")]
    [InlineData("fr", "Récompense dans 1 seconde|Récompense dans 3 secondes|Récompense dans 5 secondes|Récompense dans 21 secondes")]
    [InlineData("ja", "報酬まであと1秒|報酬まであと3秒|報酬まであと5秒|報酬まであと21秒")]
    [InlineData("zh", "奖励倒计时1秒|奖励倒计时3秒|奖励倒计时5秒|奖励倒计时21秒")]
    public void TheAdsCountdownNamesItsUnit(string code, string shown)
    {
        Start(code);
        Assert.Equal(shown, string.Join('|', ((int[])[1, 3, 5, 21]).Select(seconds => Pelmora.getLocalizedCount("Ad.RewardIn", seconds).Replace('\u00a0', ' '))));
    }

    /// <summary>Russian takes one form for 1 and 21, another for 2 to 4 and 22 to 24, a third for 5 to 20 and 0.</summary>
    [Theory]
    [InlineData(1, 0), InlineData(21, 0), InlineData(101, 0), InlineData(2, 1), InlineData(4, 1), InlineData(22, 1), InlineData(0, 2)]
    [InlineData(5, 2), InlineData(11, 2), InlineData(12, 2), InlineData(14, 2), InlineData(20, 2), InlineData(111, 2), InlineData(112, 2)]
    public void RussianCountsTakeTheirThreeForms(int count, int form) => Assert.Equal(form, PluralForms.Of(PelmoraLanguage.Russian, count));

    [Theory]
    [MemberData(nameof(Languages))]
    public void ALanguageGetsItsTableAndAFontThatDrawsEveryCharacterOfIt(string code)
    {
        Start(code);
        var label = _stage.Spawn("use: ui/kit/label.yaml", _stage.Canvas).Get<Text>();
        _stage.Step();
        var table = TextUses.Tables[code];

        using var faces = new Faces(label.Font!.Files.Select(_stage.Runtime.Assets.FullPath));
        var missing = table
            .SelectMany(entry => CodePoints(Markup.Replace(entry.Value, "")).Where(point => !faces.Draw(point))
                .Select(point => $"U+{point:X4} '{char.ConvertFromUtf32(point)}' in {entry.Key}"))
            .Distinct();

        Assert.Equal(table["Hud.Level"], Pelmora.getLocalizedString("Hud.Level"));
        None($"Characters that the font {label.Font.Name} lacks", missing);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void NoTwoLevelsShareATask(string code)
    {
        var shared = TextUses.Tables[code].Where(entry => entry.Key.StartsWith("Task.", StringComparison.Ordinal))
            .GroupBy(entry => entry.Value.Trim(), StringComparer.CurrentCultureIgnoreCase)
            .Where(group => group.Count() > 1)
            .Select(group => $"\"{group.Key}\": {string.Join(", ", group.Select(entry => entry.Key).Order())}");

        None($"Tasks in texts/{code}.yaml that more than one level has", shared);
    }

    private void Start(string code)
    {
        PelmoraApp.init(_stage.Runtime, new SdkOptions(_stage.Runtime.Assets.FullPath(_stage.Write("remote.json", "{}")), code));
        _stage.Runtime.Scenes.InstallProject();
    }

    private static void None(string what, IEnumerable<string> problems)
    {
        var all = problems.ToList();
        Assert.True(all.Count == 0, $"{what}:\n{string.Join('\n', all)}");
    }

    // A text that names a count keeps them in each of its forms, however many its language has.
    private static string Kept(string text) => string.Join(" | ", text.Split(PluralForms.Separator)
        .Select(form => string.Join(' ', Markup.Matches(form).Select(match => match.Value).Order(StringComparer.Ordinal)))
        .Distinct());

    private static IEnumerable<int> CodePoints(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value != '\n')
                yield return rune.Value;
        }
    }

    /// <summary>A font's files in its order, each asked whether it has a glyph for a character.</summary>
    private sealed class Faces(IEnumerable<string> files) : IDisposable
    {
        private readonly SKFont[] _faces = [.. files.Select(file => new SKFont(SKTypeface.FromFile(file) ?? throw new FileNotFoundException(file)))];

        public bool Draw(int codePoint) => _faces.Any(face => face.ContainsGlyph(codePoint));

        public void Dispose()
        {
            foreach (var face in _faces)
            {
                face.Typeface.Dispose();
                face.Dispose();
            }
        }
    }
}
