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

    /// <summary>The label of each button of the row under the top bar is the name, or part of the name, of the screen it opens.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void AButtonNamesTheScreenItOpens(string code)
    {
        var table = TextUses.Tables[code];
        None($"texts/{code}.yaml", ((string[])["Calendar", "BattlePass", "Skins"])
            .Where(screen => !table[$"{screen}.Title"].Contains(table[$"{screen}.Button"], StringComparison.OrdinalIgnoreCase))
            .Select(screen => $"{screen}.Button \"{table[$"{screen}.Button"]}\" opens \"{table[$"{screen}.Title"]}\""));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ALanguageGetsItsTableAndAFontThatDrawsEveryCharacterOfIt(string code)
    {
        PelmoraApp.init(_stage.Runtime, new SdkOptions(_stage.Runtime.Assets.FullPath(_stage.Write("remote.json", "{}")), code));
        _stage.Runtime.Scenes.InstallProject();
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

    private static void None(string what, IEnumerable<string> problems)
    {
        var all = problems.ToList();
        Assert.True(all.Count == 0, $"{what}:\n{string.Join('\n', all)}");
    }

    private static string Kept(string text) => string.Join(' ', Markup.Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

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
