/*
 * Puts a race's goal into the localized text both windows share.
 */
namespace Events;

internal static class RaceTexts
{
    public static string Goal(RaceEventData race) => Pelmora.getLocalizedString("vrelix_race_text", $"{race.goalEventDays}");
}
