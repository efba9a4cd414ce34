/*
 * Plays the star bar on a win in classic mode, provided that the remote configuration turns on the
 * leaderboard and stars. Construct must run before OnAwake, which reads that setting.
 */
namespace UI_Vrelix;

/// <summary>Awards the stars of a numbered level.</summary>
public sealed class WinScreenUI : BaseWindow
{
    [Authored] private WinStarsBarUI _winStarsBarUI = null!;

    private LevelService _levelService = null!;
    private RemoteConfigsService _remoteConfigsService = null!;
    private ErasingGameModeService _gameModeService = null!;

    public void Construct(
        LevelService levelService, RemoteConfigsService remoteConfigsService, ErasingGameModeService gameModeService) =>
        (_levelService, _remoteConfigsService, _gameModeService) = (levelService, remoteConfigsService, gameModeService);

    /// <summary>
    /// Starts the animation without waiting for its end. The mode is checked at each win, since it
    /// can change between levels.
    /// </summary>
    public void ShowWinStars()
    {
        if (_gameModeService.CurrentGameMode == ErasingGameMode.classic)
            _winStarsBarUI.Play().Forget();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        // Read once on awake, so a setting that changes later does not affect this window.
        if (_remoteConfigsService.LeadBoardAndStarsEnabled)
            _levelService.OnLevelWon += ShowWinStars;
    }
}
