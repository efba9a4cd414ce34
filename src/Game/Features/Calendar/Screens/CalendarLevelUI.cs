/*
 * Follows the game mode: it starts hidden, appears with the selected day's date when the mode
 * becomes inCalendar, and hides on a change to another mode.
 */
namespace Events.Calendar.Hud;

/// <summary>The part of the HUD that is there only while a calendar day is played.</summary>
public sealed class CalendarLevelUI : Component
{
    [Authored] private CalendarDayTitle _dayTitle = null!;

    private ErasingGameModeService _gameModeService = null!;
    private CalendarEventService _calendar = null!;

    public void Construct(ErasingGameModeService gameModeService, CalendarEventService calendar) =>
        (_gameModeService, _calendar) = (gameModeService, calendar);

    protected override void OnStarted()
    {
        Entity.SetActive(false);
        _gameModeService.OnGameModeChanged += OnGameModeChanged;
    }

    private void OnGameModeChanged(ErasingGameMode mode)
    {
        Entity.SetActive(mode == ErasingGameMode.inCalendar);
        // Written again on each entry, as the selected day may have changed since the last one.
        if (Entity.IsActive && _calendar.EventData is not null)
            _dayTitle.SetDateText(_calendar.GetLocalizedDayTitle());
    }
}
