namespace Smudge.Publisher;

/// <summary>The game's only door to the publisher's SDK. Call it on the main thread.</summary>
public static class Pelmora
{
    public static PelmoraConfig config => Sdk.Config;

    public static PelmoraGameConfig gameConfig => Sdk.GameConfig;

    public static bool isInitialized => QZManager.IsStarted;

    private static QZManager Sdk => QZManager.Instance;

    public static void init(PelmoraConfig config) => Sdk.Start(config);

    public static void showBanner() => Sdk.Banner.Show();

    public static void hideBanner() => Sdk.Banner.Hide();

    /// <summary>The height of the banner's strip at the bottom of the screen, in pixels.</summary>
    public static float GetBackgroundBannerSize() => Sdk.Banner.Height;

    /// <param name="countdown">Seconds until the ad is to appear.</param>
    public static bool isInterstitialAvailable(string place, int countdown = 0) => Sdk.Ads.HasInterstitial(countdown);

    public static bool isRewardedAvailable(string place) => Sdk.Ads.HasRewarded;

    /// <summary>False when there is no ad. Either way the callback comes once, in a later frame.</summary>
    public static bool showInterstitial(string place, Action? onCloseCallback, int countdown = 0) =>
        Sdk.Ads.ShowInterstitial(place, onCloseCallback, countdown);

    /// <param name="onCloseCallback">Is told once, in a later frame, whether the reward was earned.</param>
    public static void showRewarded(string place, Action<bool>? onCloseCallback) => Sdk.Ads.ShowRewarded(place, onCloseCallback);

    public static void trackRewardedOffer(string place, string extra = "") =>
        Sdk.Analytics.Record("rewarded_offer", new { place, extra });

    /// <summary>Returns the page's address.</summary>
    public static string OpenSupportPage(string extra = "") => Sdk.OpenSupportPage(extra);

    public static void trackLevelStarted(int level) => Sdk.Analytics.Record("level_started", new { level });

    public static void trackLevelCompleted(int level, long score) =>
        Sdk.Analytics.Record("level_completed", new { level, score });

    public static void trackEvent(string eventName) => Sdk.Analytics.Record(eventName);

    public static void trackEvent(string eventName, string eventExtra1) =>
        Sdk.Analytics.Record(eventName, new { extra = eventExtra1 });

    public static void trackApplicationLoaded() => Sdk.Analytics.Record("application_loaded");

    /// <summary>Takes the player's rating, or 0 for none. False when one was taken before.</summary>
    public static bool showCustomRateAppPopup(int rate) => Sdk.Rate(rate);

    public static bool IsRateAppPopupShown() => Sdk.Choices.HasRated;

    public static void revokeGdprConsent() => Sdk.Choices.HasConsent = false;

    public static bool? isGdprApplicable() => Sdk.Settings.GdprApplicable;

    /// <summary>The key's text, or the key itself when it has none. A placeholder without a value stays as it is.</summary>
    public static string getLocalizedString(
        string key, string? val1 = null, string? val2 = null, string? val3 = null, string? val4 = null, string? val5 = null) =>
        Sdk.Localization.Get(key, val1, val2, val3, val4, val5);

    /// <summary>The key's text in the form that the count takes, the count in place of {0}: "Reward in 1 second".</summary>
    public static string getLocalizedCount(string key, int count) => Sdk.Localization.GetCounted(key, count);

    public static bool hasLocalizedMessage(string key) => Sdk.Localization.Has(key);

    public static PelmoraLanguage getCurrentLanguage() => Sdk.Localization.Language;
}
