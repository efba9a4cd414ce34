namespace Vrelix;

/// <summary>Keeps other layouts out of the strip of the screen that the SDK's banner occupies.</summary>
public interface IBannerStrip
{
    /// <summary>Keeps the strip free when the banner is due, and gives it back when not.</summary>
    void UpdateBannerVisibility();

    /// <summary>Keeps the strip free from now on, or gives it back.</summary>
    void UpdateBannerVisibility(bool isVisible);
}
