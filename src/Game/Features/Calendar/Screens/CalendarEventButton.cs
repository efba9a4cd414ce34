/*
 * Decides whether the calendar button is there and whether it carries a notification. OnStarted
 * checks first that the calendar is enabled and has today's month, then sets the state and
 * subscribes. From then on unlocking and changes of game mode refresh its presence, a click asks
 * the service for the popup, and the popup's showing clears the notification.
 */
namespace Events.Calendar.Hud;

/// <summary>Opens the calendar. It is absent while the calendar is off or locked, and while a day is played.</summary>
public sealed class CalendarEventButton : BaseButton
{
    [Authored] private Entity _lockObject = null!;
    [Authored] private Entity _notificationObject = null!;

    private CalendarEventService _calendar = null!;
    private ErasingGameModeService _gameModeService = null!;
    private RemoteConfigsService _configsService = null!;

    public void Construct(CalendarEventService calendar, ErasingGameModeService gameModeService, RemoteConfigsService configsService) =>
        (_calendar, _gameModeService, _configsService) = (calendar, gameModeService, configsService);

    /// <summary>
    /// The lock wins: a request to turn the notification on has no effect while the calendar is
    /// locked.
    /// </summary>
    public void SetNotificationState(bool state) => _notificationObject.SetActive(state && !_calendar.IsCalendarLocked);

    public void LockState(bool state)
    {
        _lockObject.SetActive(state);
        Interactable = !state;
    }

    public void CalendarEventDataHandlerOnOnDebugDayAdded() => SetNotificationState(true);

    protected override void OnStarted()
    {
        // Leaving here skips the subscriptions, so no later event makes the button reappear.
        if (!_configsService.CalendarEnabled || !_calendar.IsCalendarAvailable())
        {
            Entity.SetActive(false);
            return;
        }

        RefreshPresence();
        // A day not yet started is not enough: once the popup is marked as shown today, the
        // notification stays off.
        SetNotificationState(_calendar.HasUnwatchedDay && !_calendar.DataHandler.IsPopupShownToday());
        _calendar.OnCalendarUnlocked += RefreshPresence;
        _calendar.OnShowPopUp += _ => SetNotificationState(false);
        _gameModeService.OnGameModeChanged += _ => RefreshPresence();
        OnClicked += () => _calendar.ShowPopUp(null);
    }

    private void RefreshPresence() =>
        Entity.SetActive(!_calendar.IsCalendarLocked && _gameModeService.CurrentGameMode != ErasingGameMode.inCalendar);
}
