namespace Events.Calendar.Core;

// The level of a day: entering it, winning it, and linking one from the pool.
public sealed partial class CalendarEventService
{
    public void LevelEntered() => OnLevelEntered?.Invoke();

    public void LevelWon()
    {
        if (EventData is not { selectedDay: > 0 } data || data.IsDayTaken(data.selectedDay))
            return;

        data.eventMonthData.takenDayIndexes.Add(data.selectedDay);
        DataHandler.UpdateMonthData(data.eventMonthData);
        data.hasUnshowedProgress = true;
    }

    /// <summary>The selected day's level from the pool, which it keeps. Once all are given out, the pool goes round unlinked.</summary>
    public ContentReference GetLevel()
    {
        var data = EventData ?? throw new InvalidOperationException("The calendar has no month.");
        var month = data.eventMonthData;
        if (month.IsDayHasLink(data.selectedDay, out var linked))
            return linked;

        if (config.levelSequence.levels.Find(level => !AnotherMonthHasLink(level)) is not { } free)
            return CycleLevel();

        month.linkedDays.Add(data.selectedDay);
        month.linkedDayRefs.Add(free);
        DataHandler.UpdateMonthData(month);
        return free;
    }

    /// <summary>Whether any month, the one on show too, has given this level to a day.</summary>
    public bool AnotherMonthHasLink(ContentReference level) =>
        Array.Exists(_calendarEventData, data => data.eventMonthData.IsRefHasLink(level));

    private ContentReference CycleLevel()
    {
        if (DataHandler.CycleCounter >= config.levelSequence.LevelsCount)
            DataHandler.CycleCounter = 0;

        return config.levelSequence.GetLevel(DataHandler.CycleCounter++);
    }

    private Action InCalendar(Action handler) => () =>
    {
        if (gameModeService.CurrentGameMode == ErasingGameMode.inCalendar)
            handler();
    };
}
