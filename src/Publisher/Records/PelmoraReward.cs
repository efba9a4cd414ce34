/*
 * Keeps the rewarded placement names in one place, each being the general rewarded name plus its
 * own suffix.
 */
namespace Smudge.Publisher;

/// <summary>The placements of rewarded ads.</summary>
public static class PelmoraReward
{
    public const string HINT = "ad_rewarded_hint";
    public const string CALENDAR_HINT = "ad_rewarded_calendarHint";
    public const string ERASER_SKIN = "ad_rewarded_eraserSkin";
    public const string START_RACE_NOW = "ad_rewarded_startRaceNow";
}
