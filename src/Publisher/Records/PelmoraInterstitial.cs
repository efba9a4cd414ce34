/*
 * Keeps the interstitial placement names in one place, each being the general interstitial name
 * plus its own suffix.
 */
namespace Smudge.Publisher;

/// <summary>The placements of interstitial ads.</summary>
public static class PelmoraInterstitial
{
    public const string AFTER_CALENDAR_LEVEL_WON = "ad_interstitial_calendarLevelWin";
    public const string AFTER_LEVEL = "ad_interstitial_afterLevel";
    public const string RESTART_LEVEL = "ad_interstitial_restartLevel";
}
