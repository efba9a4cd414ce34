namespace Events.Calendar.Core;

/// <summary>Owns the calendar's months and drives its screens. A level won in the calendar mode takes the selected day.</summary>
public sealed partial class CalendarEventService(
    CalendarEventConfig config,
    LevelService levelService,
    ProgressService progressService,
    RemoteConfigsService configsService,
    ErasingGameModeService gameModeService,
    Preferences preferences,
    Time time) : IStartupInitializable
{
    private CalendarEventData[] _calendarEventData = [];

    /// <summary>Carries what to do when the popup has finished showing.</summary>
    public event Action<Action?>? OnShowPopUp;

    public event Action<Sprite>? OnShowRewardPopup;

    public event Action? OnHidePopup;

    /// <summary>Carries the month to draw, and whether the popup has been switched to it.</summary>
    public event Action<CalendarEventData, bool>? OnUpdatePopup;

    public event Action? OnPopupHidden;

    public event Action? OnCalendarUnlocked;

    public event Action? OnLevelEntered;

    public CalendarEventConfig CalendarEventConfig => config;

    public CalendarEventDataHandler DataHandler { get; } = new(preferences, time);

    /// <summary>The month that the popup shows; null while the calendar is off or today's month is not configured.</summary>
    public CalendarEventData? EventData { get; private set; }

    public bool IsCalendarLocked => progressService.LevelShowNumber < config.unlockLevel || !IsCalendarAvailable();

    public bool HasUnwatchedDay => EventData is { } data
        && !data.eventMonthData.IsDayHasLink(DataHandler.CurrentDay, out _) && !data.IsDayTaken(DataHandler.CurrentDay);

    /// <summary>The latest day up to today that is not taken, or 0.</summary>
    public static int CalculateSelectedDay(CalendarEventData data) => data.UnfinishedDays.LastOrDefault();

    /// <summary>The earliest day that is not taken, or -1.</summary>
    public static int CalculateSelectedDayPastMonth(CalendarEventData data) =>
        data.IsPastMonthData ? data.UnfinishedDays.FirstOrDefault(-1) : -1;

    public void Initialize()
    {
        if (!configsService.CalendarEnabled || !IsCalendarAvailable())
            return;

        if (IsCalendarLocked)
            levelService.OnLevelStarted += CheckForCalendarUnlocking;

        levelService.OnLevelStarted += InCalendar(LevelEntered);
        levelService.OnLevelWon += InCalendar(LevelWon);
        OnLevelEntered += HidePopup;
        UpdateData(forceUpdate: false);
    }

    public bool IsCalendarAvailable()
    {
        var today = (DataHandler.CurrentYear, DataHandler.CurrentMonth);
        return Array.Exists(config.monthsRewardData, month => (month.yearNumber, month.monthNumber) == today);
    }

    /// <summary>Reads all months again and goes back to today's.</summary>
    /// <param name="forceUpdate">Erases the progress of every month. Goals that were granted stay granted.</param>
    public void UpdateData(bool forceUpdate)
    {
        _calendarEventData = Array.ConvertAll(config.monthsRewardData, month =>
        {
            var stored = forceUpdate ? null : DataHandler.GetMonthData(month.yearNumber, month.monthNumber);
            var data = new CalendarEventData(stored ?? DataHandler.CreateMonthData(new(month.yearNumber, month.monthNumber)), DataHandler);
            data.selectedDay = CalculateSelectedDay(data);
            return data;
        });
        EventData = Array.Find(_calendarEventData, data => data.MonthsAgo == 0);
    }

    public void ShowPopUp(Action? callback)
    {
        if (EventData is null)
            return;

        Present(EventData, isSwitch: false);
        OnShowPopUp?.Invoke(callback);
    }

    public void HidePopup() => OnHidePopup?.Invoke();

    public void PopupHidden() => OnPopupHidden?.Invoke();

    public void ShowRewardPopup(Sprite reward) => OnShowRewardPopup?.Invoke(reward);

    public void DayItemClicked(int dayNumber)
    {
        if (EventData is not { } data)
            return;

        data.selectedDay = dayNumber;
        OnUpdatePopup?.Invoke(data, false);
    }

    public void GetButtonClicked()
    {
        if (EventData is not { } data || data.IsDayTaken(data.selectedDay))
            return;

        if (data.CanPlaySelectedDay)
            gameModeService.ChangeGameMode(ErasingGameMode.inCalendar);
        else
            HidePopup();
    }

    public bool CanSwitchMonth(SwitchDirection direction) => Neighbour(direction) is not null;

    public void TrySwitchMonth(SwitchDirection direction)
    {
        if (Neighbour(direction) is { } month)
            Present(month, isSwitch: true);
    }

    public string GetCurrentLocalizedMonth() =>
        EventData is { } data ? Pelmora.getLocalizedString(config.monthKeys[data.eventMonthData.monthNumber - 1]) : "";

    /// <summary>The selected day of the current month as each language writes a date: "March 7", "7 марта", "3月7日".</summary>
    public string GetLocalizedDayTitle() => EventData is { } data
        ? Pelmora.getLocalizedString("Calendar.DayTitle", data.selectedDay.ToString(System.Globalization.CultureInfo.InvariantCulture),
            Pelmora.getLocalizedString(config.dateMonthKeys[data.eventMonthData.monthNumber - 1]))
        : "";

    public void CheckForCalendarUnlocking()
    {
        if (IsCalendarLocked)
            return;

        levelService.OnLevelStarted -= CheckForCalendarUnlocking;
        OnCalendarUnlocked?.Invoke();
        ShowPopUp(null);
    }

    private void Present(CalendarEventData data, bool isSwitch)
    {
        EventData = data;
        data.selectedDay = data.IsPastMonthData ? CalculateSelectedDayPastMonth(data) : CalculateSelectedDay(data);
        OnUpdatePopup?.Invoke(data, isSwitch);
    }

    /// <summary>The configured month next to the one on show. Going forward ends at today's month.</summary>
    private CalendarEventData? Neighbour(SwitchDirection direction)
    {
        var isForward = direction == SwitchDirection.Forward;
        return EventData is null || (isForward && !EventData.IsPastMonthData)
            ? null
            : _calendarEventData.ElementAtOrDefault(Array.IndexOf(_calendarEventData, EventData) + (isForward ? 1 : -1));
    }
}
