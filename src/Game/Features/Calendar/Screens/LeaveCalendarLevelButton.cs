namespace Events.Calendar.Hud;

/// <summary>Leads from a day's level back to the popup. The classic mode returns once the popup covers the level.</summary>
public abstract class LeaveCalendarLevelButton : BaseButton
{
    private CalendarEventService _calendar = null!;

    protected ErasingGameModeService GameModeService { get; private set; } = null!;

    public void Construct(ErasingGameModeService gameModeService, CalendarEventService calendar) =>
        (GameModeService, _calendar) = (gameModeService, calendar);

    protected override void OnAwake()
    {
        base.OnAwake();
        OnClicked += OnButtonClicked;
    }

    protected virtual void OnButtonClicked() => _calendar.ShowPopUp(() => GameModeService.ChangeGameMode(ErasingGameMode.classic));
}
