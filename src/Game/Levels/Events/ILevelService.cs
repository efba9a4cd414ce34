namespace Infrastructure;

/// <summary>The one place through which the level flow is announced. It holds no state of its own.</summary>
public interface ILevelService
{
    /// <summary>Every cached level template must be dropped.</summary>
    event Action? OnAllLevelsUnloaded;

    /// <summary>Carries the text key of the starting level's task.</summary>
    event Action<string>? OnLevelTaskUpdated;

    /// <summary>The next level begins only when a subscriber runs the continuation.</summary>
    event Action<Action>? OnNextLevelInterstitialCalled;

    event Action? OnRestartInterstitialCalled;

    event Action? OnRestartCalled;

    event Action? OnNextLevelCalled;

    /// <summary>Comes before every restart, next level and end of a level.</summary>
    event Action? OnResetDataBetweenLevels;

    event Action? OnLevelStarted;

    event Action? OnPhysicLevelStarted;

    event Action? OnPreLevelWon;

    /// <summary>During all three win events the saved progress is still that of the level just won.</summary>
    event Action? OnLevelWon;

    event Action? OnPostLevelWon;

    event Action? OnLevelFailed;

    void UnloadAllLevels();

    void RestartCalled(bool callInterstitial);

    void NextLevelCalled(bool callInterstitial);

    void LevelWon();

    void LevelFailed();

    void StartLevel(LevelData level);

    void LevelTaskUpdated(string task);

    void ResetBetweenLevels();
}
