namespace Vrelix;

/// <summary>Serves where no other strip is bound: the game's own screens stay out of it anyway, so nothing has to move.</summary>
public sealed class FixedBannerStrip : IBannerStrip
{
    public void UpdateBannerVisibility() { }

    public void UpdateBannerVisibility(bool isVisible) { }
}
