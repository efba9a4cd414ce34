using Smudge.Publisher;
using Vrelix;

namespace LiveOps;

/// <summary>Keeps the framework's layouts out of the strip that the SDK's banner occupies.</summary>
public static class PelmoraBanner
{
    public const int SafeAreaId = 300;

    private static bool _isInit;
    private static bool _isVisible;

    /// <summary>Call it once the SDK has started; later calls do nothing.</summary>
    public static void Init()
    {
        if (PropertyReference.Set(ref _isInit, true))
            UpdateBannerVisibility();
    }

    /// <summary>Unless the banner was shown by hand, its strip is reserved only after the rating popup.</summary>
    public static void UpdateBannerVisibility() =>
        UpdateSafeArea(_isVisible || (!Pelmora.config.disableAutoBanner && Pelmora.IsRateAppPopupShown()));

    public static void UpdateBannerVisibility(bool isVisible) => UpdateSafeArea(_isVisible = isVisible);

    private static void UpdateSafeArea(bool isBannerVisible)
    {
        if (isBannerVisible)
            SafeArea.Adjust(new Bounds(new Vector2(0, Pelmora.GetBackgroundBannerSize()), Screen.Size), SafeAreaId);
        else
            SafeArea.Reject(SafeAreaId);
    }

    /// <summary>The game's way in. It is bound for a whole run, which leaves the next run a clean slate when it quits.</summary>
    internal sealed class Strip : IBannerStrip
    {
        public Strip(Runtime runtime) => runtime.Quitting += () => _isInit = _isVisible = false;

        void IBannerStrip.UpdateBannerVisibility() => UpdateBannerVisibility();

        void IBannerStrip.UpdateBannerVisibility(bool isVisible) => UpdateBannerVisibility(isVisible);
    }
}
