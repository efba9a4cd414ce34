/*
 * Starts the publisher SDK on a test stage and checks that bad or missing input leaves it running
 * on defaults: remote values, settings, languages, stored consent and a disk that refuses writes.
 * A test first prepares files, preferences or mounted texts, then calls Start, which reads them,
 * and last looks at the static members of Pelmora and PelmoraApp and at the stage's log. Analytics
 * and labels also need a Step after Start before their results can be read.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Smudge.Engine;
using Smudge.Engine.Ui;
using Smudge.Publisher;

namespace Smudge.Tests;

public sealed class SdkTests : IDisposable
{
    /// <summary>
    /// The stage is built on this disk, so a test can make writes fail partway through by setting
    /// Failing and let them succeed again with null.
    /// </summary>
    private readonly FailingDisk _disk = new();
    private readonly TestStage _stage;

    public SdkTests() => _stage = new(audio: null, network: null, _disk, typeof(Pelmora).Assembly, typeof(Vrelix.ProjectInstaller).Assembly);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ARemoteValueOfTheWrongTypeTakesItsDefault()
    {
        Start(config: """
            {
              "luventaIdleTimeSecond": "soon", "calendar_enabled": 99999999999, "gameplay_sequence": 5, "cdn_endpoint_url": null,
              "tickets_enabled": 1, "gameplay_botsPower": 2,
              "liveops": "{}", "liveops_events_race": {"start": "2027-03-07T12:00:00+02:00"}
            }
            """);

        var config = Pelmora.gameConfig;
        // The text "soon" is no number, 99999999999 is beyond the int maximum of 2147483647, and
        // the number 5 is no text, so these three take their defaults.
        Assert.Equal((2, 0, null), (config.luventaIdleTimeSecond, config.calendar_enabled, config.gameplay_sequence));
        Assert.Equal((1, 2f, "{}"), (config.tickets_enabled, config.gameplay_botsPower, config.liveops));
        // An object meant for a text field is kept as compact JSON. The time must keep its +02:00
        // offset, which Json.NET can lose when it turns date-like strings into dates.
        Assert.Equal("""{"start":"2027-03-07T12:00:00+02:00"}""", config.liveops_events_race);
        // Only the three values of the wrong type warn; the null, the whole number given for a
        // float and the object do not.
        Assert.Equal(3, _stage.Entries.Count(entry => entry.Severity == LogSeverity.Warning));
    }

    /// <summary>What the game plays with for each key whose value is an amount.</summary>
    private static readonly Dictionary<string, Func<object>> SeenByTheGame = new()
    {
        ["gameplay_botsPower"] = () => new Services.RemoteConfigsService().BotsPower,
        ["gameplay_leaderboardShowLevel"] = () => new Services.RemoteConfigsService().LeadBoardShowLevel,
        ["gameplay_contentLoadingLevel"] = () => new Services.RemoteConfigsService().ContentLoadingLevel,
        ["luventaIdleTimeSecond"] = () => Pelmora.gameConfig.luventaIdleTimeSecond,
    };

    /// <summary>
    /// Each row holds a key, its value as JSON, what the game then sees and the number of warnings.
    /// The rows sit on both sides of a limit: 1000000 is accepted as a level while 1000000000 gives
    /// 0, and an idle time of 0 is kept while -5 gives 2.
    /// </summary>
    public static TheoryData<string, string, object, int> Amounts => new()
    {
        { "gameplay_botsPower", "0", 1f, 1 },
        { "gameplay_botsPower", "-1", 1f, 1 },
        { "gameplay_botsPower", "0.5", 0.5f, 0 },
        { "gameplay_leaderboardShowLevel", "-5", 0, 1 },
        { "gameplay_leaderboardShowLevel", "1000000000", 0, 1 },
        { "gameplay_leaderboardShowLevel", "1000000", 1_000_000, 0 },
        { "luventaIdleTimeSecond", "-5", 2, 1 },
        { "luventaIdleTimeSecond", "1000000000", 2, 1 },
        { "luventaIdleTimeSecond", "0", 0, 0 },
        { "gameplay_contentLoadingLevel", "-1", 0, 1 },
        { "gameplay_contentLoadingLevel", "40", 40, 0 },
    };

    [Theory]
    [MemberData(nameof(Amounts))]
    public void AnAmountOutsideItsRangeTakesItsDefaultWithOneWarning(string key, string value, object seen, int warnings)
    {
        // With two dollar signs a single brace is literal, so the first row becomes
        // {"gameplay_botsPower": 0}.
        Start(config: $$"""{"{{key}}": {{value}}}""");

        Assert.Equal(seen, SeenByTheGame[key]());
        Assert.Equal(warnings, _stage.Entries.Count(entry => entry.Severity == LogSeverity.Warning));
        // Ties the warning to this key and value, as in "luventaIdleTimeSecond is -5,", so that a
        // warning about something else cannot pass for it.
        Assert.Equal(warnings, _stage.Entries.Count(entry => entry.Message.Contains($"{key} is {value},", StringComparison.Ordinal)));
    }

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void AnUnreadableRemoteConfigurationIsAnErrorButTheSdkStarts(string config)
    {
        Start(config);

        Assert.Single(_stage.TakeErrors());
        Assert.True(Pelmora.isInitialized);
        // The oversized case does set tickets_enabled to 1, so 0 shows that the file is refused
        // whole and not read up to the limit.
        Assert.Equal(0, Pelmora.gameConfig.tickets_enabled);
    }

    /// <summary>Refused on the command line as well, for it is the same reader.</summary>
    public static TheoryData<string> Unreadable =>
    [
        "[1,",
        $$"""{"tickets_enabled": 1, "cdn_endpoint_url": "{{new string('a', GameConfigFile.MaxBytes)}}"}""",
    ];

    /// <summary>
    /// The first case has one good line, one value that is no number and one unknown key, and only
    /// the good line takes effect. The second is broken YAML, so nothing is taken from it.
    /// </summary>
    [Theory]
    [InlineData("appSecretAndroid: hush\nrewardedSeconds: long\nmystery: hush", "hush")]
    [InlineData("appSecretAndroid: [hush", "")]
    public void BadSettingsAreSkippedAndNoValueIsLogged(string settings, string secret)
    {
        File.WriteAllText(Path.Combine(_stage.Runtime.DataFolder, AppSettings.FileName), settings);
        Start();

        Assert.Equal((secret, 3f), (PelmoraApp.APP_SECRET_ANDROID, PelmoraApp.Settings.RewardedSeconds));
        Assert.NotEmpty(_stage.Entries);
        // Searches the whole text of each entry, since a message about a skipped line could quote
        // its value.
        Assert.DoesNotContain(_stage.Entries, entry => entry.ToString().Contains("hush"));
    }

    [Theory]
    [MemberData(nameof(NotSettings))]
    public void SettingsThatAreNotAFileAreIgnoredWithoutAWait(string kind)
    {
        var path = Path.Combine(_stage.Runtime.DataFolder, AppSettings.FileName);
        // Puts something other than a regular file where the settings are looked for; starting
        // must then warn, naming the file, and go on with the default of 3 seconds.
        NotAFile.Make(kind, path);
        using (NotAFile.Watch(path))
            Start();

        Assert.Equal(3f, PelmoraApp.Settings.RewardedSeconds);
        Assert.Contains(_stage.Entries, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains(AppSettings.FileName));
    }

    public static TheoryData<string> NotSettings => [.. NotAFile.Kinds];

    [Fact]
    public void TextsFallBackOnEnglishAndKeepPlaceholdersWithoutValues()
    {
        _stage.Write("en.yaml", "Hello: Hello\nScore: '{0} of {1}'");
        // Mounts the folder that holds the files just written, so the lookups below read these
        // small tables.
        _stage.Runtime.Assets.Mount("texts", Path.GetDirectoryName(WriteFile("pt.yaml", "Hello: Olá"))!);
        // There is no table for pt_BR, so the region is dropped and pt is read; Score is missing
        // there and comes from English.
        Start(language: "pt_BR");

        Assert.Equal("Olá", Pelmora.getLocalizedString("Hello"));
        Assert.Equal("{0} of {1}", Pelmora.getLocalizedString("Score"));
        Assert.Equal("3 of {1}", Pelmora.getLocalizedString("Score", "3"));
        // Placeholders are filled in a single pass: the value "{1}" put in for {0} is not filled
        // again. Replacing them one after the other would give "5 of 5".
        Assert.Equal("{1} of 5", Pelmora.getLocalizedString("Score", "{1}", "5"));
        // An unknown key comes back as its own text, so only hasLocalizedMessage tells it from a
        // real translation.
        Assert.Equal(("Nothing", false), (Pelmora.getLocalizedString("Nothing"), Pelmora.hasLocalizedMessage("Nothing")));
    }

    [Fact]
    public void TraditionalChineseWithoutATableOfItsOwnReadsTheChineseOne()
    {
        _stage.Write("en.yaml", "Hello: Hello\nBye: Bye");
        var texts = Path.GetDirectoryName(WriteFile("zh.yaml", "Hello: 你好"))!;
        _stage.Runtime.Assets.Mount("texts", texts);
        Start(language: "zh-Hant-TW");

        // Hello comes from the zh table and Bye, which that table lacks, from English, while the
        // language itself stays Traditional Chinese.
        Assert.Equal((PelmoraLanguage.ChineseTraditional, "你好", "Bye"),
            (Pelmora.getCurrentLanguage(), Pelmora.getLocalizedString("Hello"), Pelmora.getLocalizedString("Bye")));
    }

    /// <summary>
    /// A language asked for wins over the stored one, which counts only when none is asked for.
    /// Both kinds of Chinese share a font, and a code that names no language, even one shaped like
    /// a path, gives English.
    /// </summary>
    [Theory]
    [InlineData("ja", "Russian", PelmoraLanguage.Japanese, "japanese")]
    [InlineData(null, "Russian", PelmoraLanguage.Russian, "default")]
    [InlineData("zh-Hant-TW", "", PelmoraLanguage.ChineseTraditional, "chinese")]
    [InlineData("zh-CN", "", PelmoraLanguage.ChineseSimplified, "chinese")]
    [InlineData("../x", "", PelmoraLanguage.English, "default")]
    public void TheLanguageChoosesTheFontOfEveryLabel(string? askedFor, string stored, PelmoraLanguage language, string font)
    {
        _stage.Runtime.Preferences.SetString(QZLocalizationService.OverrideLanguageKey, stored);
        Start(language: askedFor);
        _stage.Runtime.Scenes.InstallProject();

        var label = _stage.Spawn("{use: ui/kit/label.yaml, Text: {content: Kept}}", _stage.Canvas).Get<Text>();
        _stage.Step();

        // The content is compared too, because choosing the font must leave the label's text
        // alone.
        Assert.Equal((language, font, "Kept"), (Pelmora.getCurrentLanguage(), label.Font?.Name, label.Content));
    }

    [Theory]
    [InlineData("ru-RU", PelmoraLanguage.Russian, 0)]
    [InlineData("zh-TW", PelmoraLanguage.ChineseTraditional, 0)]
    [InlineData("it-IT", PelmoraLanguage.English, 1)]
    [InlineData("", PelmoraLanguage.English, 1)]
    public void ASystemLanguageThatTheGameLacksPlaysInEnglishWithALineInTheLog(string system, PelmoraLanguage language, int lines)
    {
        var before = CultureInfo.CurrentUICulture;
        CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(system);
        try
        {
            Start(language: null);
        }
        finally
        {
            // Put back even when Start throws, or code that runs later on this thread would see
            // the wrong system language.
            CultureInfo.CurrentUICulture = before;
        }

        var said = _stage.Entries.Where(entry => entry.ToString().Contains("plays in English")).ToList();
        Assert.Equal((language, lines), (Pelmora.getCurrentLanguage(), said.Count));
        // Passes on an empty list, so the count above is what proves that the line was written.
        Assert.All(said, entry => Assert.Contains($"\"{system}\"", entry.ToString()));
    }

    [Fact]
    public void AnalyticsAreKeptInOrderUntilConsentIsRevoked()
    {
        Start();
        Pelmora.trackLevelStarted(7);
        // The line break must be escaped in the file: AnalyticsLines takes each line as one JSON
        // object, and a raw break would split this event in two.
        Pelmora.trackEvent("race", "two\nlines");
        Pelmora.revokeGdprConsent();
        // Comes after consent is revoked and must not be written, though the two events before it
        // still are when the stage steps.
        Pelmora.trackApplicationLoaded();
        _stage.Step();

        var lines = AnalyticsLines();
        Assert.Equal(["level_started", "race"], lines.Select(line => (string?)line["event"]));
        Assert.Equal(7, (int?)lines[0]["level"]);
    }

    [Fact]
    public void ADamagedConsentCountsAsRevokedAndIsToldOnce()
    {
        _stage.Runtime.Preferences.SetInt("PELMORA_GDPR_CONSENT", 7);
        Start();
        Pelmora.trackLevelStarted(1);
        Pelmora.trackLevelStarted(2);
        _stage.Step();

        Assert.False(File.Exists(Path.Combine(_stage.Runtime.DataFolder, "analytics.jsonl")));
        // Two events were tracked, yet the stored value is warned about once.
        Assert.Single(_stage.Entries, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains("PELMORA_GDPR_CONSENT"));
    }

    [Fact]
    public void AnalyticsThatTheDiskRefusesWaitForItAndTheRefusalIsToldOnce()
    {
        Start();
        Pelmora.trackLevelStarted(1);
        _stage.Step();
        _disk.Failing = (DiskOperation.Write, DiskError.Full);
        Pelmora.trackLevelStarted(2);
        Pelmora.trackLevelStarted(3);
        _stage.Step();
        _disk.Failing = null;
        // Events 2 and 3 were refused and are still waiting, so the next step must write them
        // ahead of 4.
        Pelmora.trackLevelStarted(4);
        _stage.Step();

        Assert.Equal([1, 2, 3, 4], AnalyticsLines().Select(line => (int?)line["level"]));
        Assert.Single(_stage.Entries, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains("analytics.jsonl"));
    }

    [Fact]
    public void ThePromotionPlaysItsCardsUntilItIsHidden()
    {
        Start();
        _stage.Runtime.Scenes.InstallProject();
        var view = _stage.Spawn("use: ui/sdk/promotion.yaml", _stage.Canvas).Get<LuventaView>();
        // Starts from a hidden view, so that Show is what begins the cards.
        view.Hide();

        view.Show();
        var title = view.Entity.FindInChildren<Text>()!;
        var first = title.Content;
        _stage.Wait(5);
        Assert.NotEqual(first, title.Content);

        view.Hide();
        Assert.False(view.videoPlayer!.IsPlaying || view.box.IsActive);
    }

    private List<JObject> AnalyticsLines()
    {
        var path = Path.Combine(_stage.Runtime.DataFolder, "analytics.jsonl");
        // Shares writing as well as reading, because the SDK may still hold the file open.
        using var file = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        // The final line break is trimmed first, since it would leave an empty last piece that
        // JObject.Parse rejects.
        return [.. file.ReadToEnd().TrimEnd().Split('\n').Select(JObject.Parse)];
    }

    /// <summary>
    /// By default the remote configuration holds no values and the language is English. Passing
    /// null asks for no language, which leaves the choice to the stored one or the system's.
    /// </summary>
    private void Start(string config = "{}", string? language = "en") =>
        PelmoraApp.init(_stage.Runtime, new SdkOptions(WriteFile("remote.json", config), language));

    /// <summary>
    /// Returns the full path, which SdkOptions is given and from which tests take the folder to
    /// mount.
    /// </summary>
    private string WriteFile(string name, string content) => _stage.Runtime.Assets.FullPath(_stage.Write(name, content));
}
