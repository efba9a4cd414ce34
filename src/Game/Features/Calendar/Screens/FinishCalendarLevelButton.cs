/*
 * Shows itself on a win in the calendar mode and hides when data is reset between levels. A click
 * asks for an interstitial, then runs the base step that opens the popup.
 */
namespace Events.Calendar.Hud;

/// <summary>Takes the place of the next-level button when a day's level is won.</summary>
public sealed class FinishCalendarLevelButton : LeaveCalendarLevelButton
{
    private LevelService _levelService = null!;
    private PelmoraService _pelmoraService = null!;

    public void Construct(LevelService levelService, PelmoraService pelmoraService) =>
        (_levelService, _pelmoraService) = (levelService, pelmoraService);

    protected override void OnAwake()
    {
        // The base subscribes the virtual OnButtonClicked to the click, which is how the override
        // below gets called.
        base.OnAwake();
        _levelService.OnLevelWon += ShowButton;
        _levelService.OnResetDataBetweenLevels += Hide;
    }

    protected override void OnButtonClicked()
    {
        _pelmoraService.ShowInterstitial(PelmoraInterstitial.AFTER_CALENDAR_LEVEL_WON, null);
        base.OnButtonClicked();
    }

    private void ShowButton()
    {
        if (GameModeService.CurrentGameMode == ErasingGameMode.inCalendar)
            Show();
    }
}
