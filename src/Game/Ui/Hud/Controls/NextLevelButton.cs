/*
 * Appears after a win and, on a click, asks LevelService for the next level. The click also
 * freezes the button for FreezeSeconds, so that a second click does not ask again, and the start
 * of a level lifts the freeze early. Construct must run before OnAwake, which subscribes to both
 * services.
 */
namespace UI_Vrelix;

public sealed class NextLevelButton : BaseButton
{
    private const float FreezeSeconds = 5;

    private LevelService _levelService = null!;
    private ErasingGameModeService _gameModeService = null!;
    private bool _buttonFrozen;
    /// <summary>
    /// Grows with each freeze and each lift, so that a timer can tell whether it is still the
    /// latest. A click takes number 1, the level start raises it to 2, and the timer of 1 then ends
    /// without touching the flag.
    /// </summary>
    private int _freezes;

    public void Construct(LevelService levelService, ErasingGameModeService gameModeService) =>
        (_levelService, _gameModeService) = (levelService, gameModeService);

    /// <summary>Ignores further clicks for a while, or until a level starts. Only the latest freeze's timer lifts it.</summary>
    public async Task FreezeButton()
    {
        _buttonFrozen = true;
        var freeze = ++_freezes;
        await Delay(FreezeSeconds);
        if (freeze == _freezes)
            _buttonFrozen = false;
    }

    /// <summary>Lifts the freeze and leaves any running timer nothing to lift.</summary>
    public void DisableFreeze()
    {
        _buttonFrozen = false;
        _freezes++;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _levelService.OnLevelWon += OnLevelWon;
        OnClicked += GoOn;
        _levelService.OnResetDataBetweenLevels += Hide;
        _levelService.OnLevelStarted += DisableFreeze;
        _gameModeService.OnGameModeChanged += _ => Hide();
    }

    private void OnLevelWon()
    {
        // A win in calendar mode leaves the button as it was.
        if (_gameModeService.CurrentGameMode != ErasingGameMode.inCalendar)
            Show();
    }

    private void GoOn()
    {
        if (_buttonFrozen)
            return;

        // The flag is set before the first await, so it already holds when the next level is
        // requested. In the reverse order, a level that started within the call would begin with a
        // frozen button.
        FreezeButton().Forget();
        _levelService.NextLevelCalled(callInterstitial: true);
    }
}
