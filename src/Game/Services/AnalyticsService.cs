/*
 * Listens to the level events and passes them to the SDK only in classic mode. The number recorded
 * at a level's start is reused for its win.
 */
namespace Services;

/// <summary>Reports the start of the game, and the starts and wins of classic levels.</summary>
public sealed class AnalyticsService(ProgressService progress, LevelService levelService, ErasingGameModeService gameModeService)
    : IStartupInitializable
{
    private int _levelNum;

    private bool IsClassic => gameModeService.CurrentGameMode == ErasingGameMode.classic;

    public void Initialize()
    {
        levelService.OnLevelStarted += OnLevelStarted;
        levelService.OnLevelWon += OnLevelWon;
        Pelmora.trackApplicationLoaded();
    }

    private void OnLevelStarted()
    {
        // Remembered here so that the win names the level that was started, whatever the progress
        // shows by then.
        if (IsClassic)
            Pelmora.trackLevelStarted(_levelNum = progress.LevelShowNumber);
    }

    private void OnLevelWon()
    {
        if (IsClassic)
            Pelmora.trackLevelCompleted(_levelNum, 0);
    }
}
