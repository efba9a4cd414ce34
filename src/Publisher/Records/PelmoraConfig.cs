/*
 * Carries the key, ad units, callbacks and switches that are filled in before the SDK's start; a
 * callback left null has no listener.
 */
namespace Smudge.Publisher;

/// <summary>What the SDK is started with.</summary>
public sealed class PelmoraConfig
{
    public string appKey = "";
    public string bannerAdUnitId = "";
    public string interstitialAdUnitId = "";
    public string rewardedAdUnitId = "";
    public bool attributionConfigUpdate;
    public Action? remoteConfigUpdated;
    public Action<int>? dravomelRewarded;
    public Action<string, AdRevenue>? adRevenuePaid;
    public Action<string, AdInfo>? adDisplayed;
    public Action<string>? notificationTokenReceived;
    /// <summary>
    /// Read anew for each config constructed, so the localization service must be reachable by
    /// then; PelmoraApp attaches QZManager first.
    /// </summary>
    public PelmoraLanguage overrideSystemLanguage = QZLocalizationService.Instance.GetOverrideLanguage();
    public int overrideAnalyticSegment = -1;
    public bool disableAutoBanner;
    public bool disableAutoBannerTimeouts;
    public bool disableInterstitial;
    public bool customNotificationRequest;
    public bool useCustomGdprConsentPopup;
}
