namespace Events.Calendar.Core;

/// <summary>One month as the popup shows it.</summary>
public sealed class CalendarEventData(EventMonthData month, CalendarEventDataHandler dates)
{
    public readonly int dayInMonthCount = DateTime.DaysInMonth(month.yearNumber, month.monthNumber);
    public readonly DayOfWeek firstMonthDay = new DateOnly(month.yearNumber, month.monthNumber, 1).DayOfWeek;
    public readonly EventMonthData eventMonthData = month;

    /// <summary>The day that the play button would play; below 1 when there is none.</summary>
    public int selectedDay;

    /// <summary>A day was taken since the popup last showed this month.</summary>
    public bool hasUnshowedProgress;

    /// <summary>Negative for a month still to come, which is on show only when the clock has been set back.</summary>
    public int MonthsAgo => ((dates.CurrentYear - eventMonthData.yearNumber) * 12) + dates.CurrentMonth - eventMonthData.monthNumber;

    public bool IsPastMonthData => MonthsAgo > 0;

    /// <summary>The days up to this one have come and can be played.</summary>
    public int LastOpenDay => MonthsAgo switch
    {
        > 0 => dayInMonthCount,
        0 => Math.Clamp(dates.CurrentDay, 0, dayInMonthCount),
        _ => 0,
    };

    public int TakenDaysCount => eventMonthData.takenDayIndexes.Count;

    public bool IsMonthComplete => TakenDaysCount == dayInMonthCount;

    public bool HasUnfinishedDays => UnfinishedDays.Any();

    /// <summary>The days that have come and are not taken, earliest first.</summary>
    public IEnumerable<int> UnfinishedDays => Enumerable.Range(1, LastOpenDay).Where(day => !IsDayTaken(day));

    public bool CanPlaySelectedDay => UnfinishedDays.Contains(selectedDay);

    public bool IsDayTaken(int day) => eventMonthData.takenDayIndexes.Contains(day);
}
