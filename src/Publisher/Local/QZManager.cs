namespace Smudge.Publisher;

/// <summary>The SDK behind <see cref="Pelmora"/>. It is all local: it needs no network and sends nothing anywhere.</summary>
internal sealed class QZManager
{
    private static QZManager? _instance;

    private readonly Runtime _runtime;
    private readonly SdkOptions _options;
    private PelmoraConfig? _config;

    private QZManager(Runtime runtime, SdkOptions options)
    {
        (_runtime, _options) = (runtime, options);
        Settings = AppSettings.Load(runtime.Assets);
        Choices = new PlayerChoices(runtime.Preferences);
        Localization = new QZLocalizationService(runtime);
        Analytics = new AnalyticsLog(runtime, Choices);
        Ads = new AdPlayer(runtime, this);
        Banner = new Banner(runtime);
    }

    public static QZManager Instance => _instance ?? throw NotStarted();

    public static bool IsStarted => _instance?._config is not null;

    public PelmoraConfig Config => _config ?? throw NotStarted();

    public PelmoraGameConfig GameConfig { get; private set; } = new();

    public AppSettings Settings { get; }

    public PlayerChoices Choices { get; }

    public QZLocalizationService Localization { get; }

    public AnalyticsLog Analytics { get; }

    public AdPlayer Ads { get; }

    public Banner Banner { get; }

    public static void Attach(Runtime runtime, SdkOptions options)
    {
        var manager = _instance = new QZManager(runtime, options);
        runtime.Quitting += () =>
        {
            manager.Analytics.Dispose();
            if (_instance == manager)
                _instance = null;
        };
    }

    public void Start(PelmoraConfig config)
    {
        _config = config;
        Localization.Choose(_options.Language, config.overrideSystemLanguage);
        GameConfig = GameConfigFile.Read(_options.ConfigFile ?? _runtime.Assets.FullPath(GameConfigFile.ShippedPath));
        config.remoteConfigUpdated?.Invoke();
        ShowBannerIfDue();
    }

    public bool Rate(int stars)
    {
        var isFirst = !Choices.HasRated;
        Choices.HasRated = true;
        Analytics.Record("app_rated", new { stars });
        ShowBannerIfDue();
        return isFirst;
    }

    /// <summary>The installation's support address, or else the page shipped with the game in the player's language.</summary>
    public string OpenSupportPage(string extra)
    {
        Analytics.Record("support_opened", new { extra });
        if (Settings.SupportUrl.Length > 0)
        {
            _runtime.OpenWebPage(Settings.SupportUrl);
            return Settings.SupportUrl;
        }

        var page = SupportPage();
        _runtime.OpenShippedPage(page);
        return page;
    }

    // A regional language ("zh-hant") takes its language's page, and a language without one the English page.
    private string SupportPage()
    {
        var code = LanguageCodes.CodeOf(Localization.Language);
        return new[] { code, code.Split('-')[0] }.Select(each => $"support/{each}.html").FirstOrDefault(_runtime.Assets.Exists)
            ?? "support/en.html";
    }

    private static InvalidOperationException NotStarted() => new("The SDK is not running: call PelmoraApp.init first.");

    // New players are spared the banner until they have been asked for a rating.
    private void ShowBannerIfDue()
    {
        if (Choices.HasRated && !Config.disableAutoBanner)
            Banner.Show();
    }
}
