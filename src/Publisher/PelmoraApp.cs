namespace Smudge.Publisher;

/// <summary>What identifies this application to the SDK, and the hook that starts the SDK.</summary>
public static class PelmoraApp
{
    public const bool notificationsEnabled = true;
    public const string ApplicationId = "games.smudge";
    public const string APP_NAME_IOS = "Smudge";
    public const string APP_BUNDLE_IOS = ApplicationId;

    // Unused until the game ships in China or promotes itself on iOS.
    public const string APP_NAME_CHINA_IOS = "";
    public const string APP_BUNDLE_CHINA_IOS = "";
    public const string PROMO_KEY_IOS = "";

    public const string AD_INTERSTITIAL = "ad_interstitial";
    public const string AD_REWARDED = "ad_rewarded";

    public static AppSettings Settings => QZManager.Instance.Settings;

    public static string APP_KEY_ANDROID => Settings.AppKeyAndroid;

    public static string APP_KEY_IOS => Settings.AppKeyIos;

    public static string APP_SECRET_ANDROID => Settings.AppSecretAndroid;

    public static string APP_SECRET_IOS => Settings.AppSecretIos;

    /// <summary>Call it before the first scene loads. The SDK is released when the runtime quits.</summary>
    public static void init(Runtime runtime, SdkOptions options)
    {
        QZManager.Attach(runtime, options);
        Pelmora.init(new PelmoraConfig { appKey = OperatingSystem.IsIOS() ? APP_KEY_IOS : APP_KEY_ANDROID });
    }
}
