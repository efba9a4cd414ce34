/*
 * Reads and writes the calendar's progress in Preferences: each month as one JSON string, received
 * goals and popup showings as flags, the pool position and debug date as numbers. A month that was
 * read is a separate object, so a change to its lists lasts only once UpdateMonthData has written
 * the whole month again. Where GetMonthData gives null, CalendarEventService stores a fresh month
 * in its place.
 */
using Newtonsoft.Json;

namespace Events.Calendar.Core;

/// <summary>What the calendar stores, and the date it goes by: the local one, or a stored one under the debug flag.</summary>
public sealed class CalendarEventDataHandler(Preferences preferences, Time time)
{
    /// <summary>
    /// These constants are the stored names themselves, so changing one cuts a save off from the
    /// values under the old name.
    /// </summary>
    public const string MonthCalendarData = "MonthCalendarData";
    public const string RewardedDayData = "RewardedDayData";
    public const string PopupShownData = "PopupShownData";
    public const string CycleCounterData = "CycleCounterData";
    public const string DebugDayData = "DebugDay";
    public const string DebugMonthData = "DebugMonth";
    public const string DebugYearData = "DebugYear";

    /// <summary>
    /// A null in the JSON is skipped, so a list keeps the empty one it was created with and IsSound
    /// can count it.
    /// </summary>
    private static readonly JsonSerializerSettings NullAsMissing = new() { NullValueHandling = NullValueHandling.Ignore };

    /// <summary>
    /// Day, month and year are read anew on each call, so the date can move on while the game runs.
    /// </summary>
    public int CurrentDay => DebugService.IsDebug ? DebugDay : time.LocalNow.Day;

    public int CurrentMonth => DebugService.IsDebug ? DebugMonth : time.LocalNow.Month;

    public int CurrentYear => DebugService.IsDebug ? DebugYear : time.LocalNow.Year;

    /// <summary>
    /// Under the debug flag with nothing stored, the date is 1 December 2023.
    /// </summary>
    public int DebugDay { get => preferences.GetInt(DebugDayData, 1); set => preferences.SetInt(DebugDayData, value); }

    public int DebugMonth { get => preferences.GetInt(DebugMonthData, 12); set => preferences.SetInt(DebugMonthData, value); }

    public int DebugYear { get => preferences.GetInt(DebugYearData, 2023); set => preferences.SetInt(DebugYearData, value); }

    /// <summary>The position in the level pool once all its levels are linked.</summary>
    public int CycleCounter { get => preferences.GetInt(CycleCounterData); set => preferences.SetInt(CycleCounterData, value); }

    /// <summary>
    /// The date is part of the key, so a new day starts without the flag and nothing has to be
    /// reset. 7 March 2024 ends in 732024.
    /// </summary>
    private string PopupShownKey => $"{PopupShownData}{CurrentDay}{CurrentMonth}{CurrentYear}";

    public bool IsMonthDataExist(int year, int month) => preferences.GetString(MonthKey(year, month)).Length > 0;

    /// <returns>Null when nothing readable is stored.</returns>
    public EventMonthData? GetMonthData(int year, int month)
    {
        if (!IsMonthDataExist(year, month))
            return null;

        try
        {
            var data = JsonConvert.DeserializeObject<EventMonthData>(preferences.GetString(MonthKey(year, month)), NullAsMissing);
            // Text that parses but holds another month, or days that do not add up, is thrown into
            // the same catch as broken JSON, so both end in a warning and null.
            return data is not null && (data.yearNumber, data.monthNumber) == (year, month) && IsSound(data)
                ? data
                : throw new JsonException("It does not hold that month's days.");
        }
        catch (JsonException error)
        {
            Log.Warning($"The stored calendar month {year}-{month} cannot be read and is ignored. {error.Message}");
            return null;
        }
    }

    public void UpdateMonthData(EventMonthData data) =>
        preferences.SetString(MonthKey(data.yearNumber, data.monthNumber), JsonConvert.SerializeObject(data));

    /// <summary>
    /// Replaces whatever is stored for that month and returns the same instance, which the caller
    /// goes on using.
    /// </summary>
    public EventMonthData CreateMonthData(EventMonthData data)
    {
        UpdateMonthData(data);
        return data;
    }

    public bool IsRewardReceived(int year, int month, int day) => preferences.GetFlag(RewardKey(year, month, day));

    public void MarkRewardReceived(int year, int month, int day) => preferences.SetFlag(RewardKey(year, month, day), true);

    public bool IsPopupShownToday() => preferences.GetFlag(PopupShownKey);

    public void MarkPopupShownToday() => preferences.SetFlag(PopupShownKey, true);

    /// <summary>
    /// March 2024 ends in 20243 and November 2024 in 202411. With years of four digits, no two
    /// months share a key.
    /// </summary>
    private static string MonthKey(int year, int month) => $"{MonthCalendarData}{year}{month}";

    // Saves hold these keys as they are, although 11 January and 1 November share one.
    private static string RewardKey(int year, int month, int day) => $"{RewardedDayData}{day}{month}{year}";

    private static bool IsSound(EventMonthData data)
    {
        var days = Enumerable.Range(1, DateTime.DaysInMonth(data.yearNumber, data.monthNumber));
        // Intersect drops repeats and days outside the month, so the counts agree only when each
        // taken day is valid and listed once. In a month of 30 days, [3, 3] gives 1 against 2 and
        // [31] gives 0 against 1. Linked days and their levels are paired by index, so those lists
        // must be equally long.
        return data.takenDayIndexes.Intersect(days).Count() == data.takenDayIndexes.Count
            && data.linkedDays.Count == data.linkedDayRefs.Count;
    }
}
