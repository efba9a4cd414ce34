namespace Events.Calendar.Popup;

/// <summary>Turns the page to the next or the previous month. Its on and off looks say whether there is one.</summary>
public sealed class UICalendarSwitchButton : BaseButton
{
    [Authored] private SwitchDirection _switchDirection;

    private CalendarEventService _eventService = null!;

    public void Construct(CalendarEventService eventService) => _eventService = eventService;

    public void Refresh()
    {
        Interactable = _eventService.CanSwitchMonth(_switchDirection);
        SetState(Interactable);
    }

    protected override void OnStarted() => OnClicked += () => _eventService.TrySwitchMonth(_switchDirection);
}
