/*
 * Builds the race's player-facing texts from localization keys. The place texts go through
 * WithPlace, which gets a styled ordinal from GetLocalizedPosition, colours it and inserts it into
 * the sentence. Titles and descriptions fetch their keys directly.
 */
using System.Text.RegularExpressions;
using Orvane.LiveOps.UI;

namespace Orvane.LiveOps.Events.Race;

public static partial class RaceEventUtils
{
    /// <summary>
    /// Finds the number within an ordinal, wherever the language puts it.
    /// </summary>
    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits { get; }

    public static string GetLocalizedEventName(this ILocalizationProvider localization) =>
        Guard.ArgumentNotNull(localization).GetLocalizedString("RaceEvent.Name");

    /// <summary>
    /// The goal is styled before it goes in as an argument, so translations need no markup for it.
    /// </summary>
    public static string GetLocalizedEventDescription(this ILocalizationProvider localization, IImmutableRaceEvent ev) =>
        Guard.ArgumentNotNull(localization)
            .GetLocalizedString("RaceEvent.Description", $"{ev.GetDisplayProgressGoal()}".Color("#64F758").Size(116));

    public static string GetLocalizedPositionTitle(this ILocalizationProvider localization, int position) =>
        Guard.ArgumentNotNull(localization)
            .GetLocalizedString(Place(position) == 1 ? "RaceEvent.Congratulations.First" : "RaceEvent.Congratulations.Other");

    /// <summary>
    /// The first three places have their own colours; every other place shares the last one.
    /// </summary>
    public static string GetLocalizedPositionResult(this ILocalizationProvider localization, int position) =>
        localization.WithPlace(
            "RaceEvent.ResultPlace",
            position,
            position switch { 1 => "#FFF500", 2 => "#51D5FF", 3 => "#FF9141", _ => "#B6E5FF" });

    /// <summary>
    /// Only first place gets the green; second is coloured like last.
    /// </summary>
    public static string GetLocalizedPositionDescription(this ILocalizationProvider localization, int position) =>
        localization.WithPlace("RaceEvent.YouAre", position, position == 1 ? "#0EC60A" : "#FF6C75");

    /// <param name="capitalize">
    /// Sets the ordinal's suffix smaller beside a full-size number, and in capitals where the language's
    /// "Ordinal.Capitals" says so: "1ST" is still an English ordinal, an upper-case "1ER" no French one.
    /// </param>
    public static string GetLocalizedPosition(this ILocalizationProvider localization, int position, bool capitalize)
    {
        var ordinal = Guard.ArgumentNotNull(localization).GetLocalizedOrdinalString(Place(position));
        if (!capitalize)
            return ordinal;

        // For "1st", the digit gets size 100 inside an outer 80, which leaves the suffix smaller.
        // The digits must be replaced first, as the outer size would bring in a number of its own.
        var sized = Digits.Replace(ordinal, run => run.Value.Size(100)).Size(80);
        // Anything but an exact "yes" leaves the case alone.
        return localization.GetLocalizedString("Ordinal.Capitals") == "yes" ? sized.Uppercase() : sized;
    }

    /// <summary>
    /// The colour wraps the sized ordinal as a whole, number and suffix alike.
    /// </summary>
    private static string WithPlace(this ILocalizationProvider localization, string key, int position, string color) =>
        Guard.ArgumentNotNull(localization)
            .GetLocalizedString(key, localization.GetLocalizedPosition(position, capitalize: true).Color(color));
}
