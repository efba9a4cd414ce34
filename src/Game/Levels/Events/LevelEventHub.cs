namespace Infrastructure;

public abstract class LevelEventHub : ILevelService
{
    public event Action? OnAllLevelsUnloaded;
    public event Action<string>? OnLevelTaskUpdated;
    public event Action<Action>? OnNextLevelInterstitialCalled;
    public event Action? OnRestartInterstitialCalled;
    public event Action? OnRestartCalled;
    public event Action? OnNextLevelCalled;
    public event Action? OnResetDataBetweenLevels;
    public event Action? OnLevelStarted;
    public event Action? OnPhysicLevelStarted;
    public event Action? OnPreLevelWon;
    public event Action? OnLevelWon;
    public event Action? OnPostLevelWon;
    public event Action? OnLevelFailed;

    public void UnloadAllLevels() => OnAllLevelsUnloaded.RaiseLogged();

    public void RestartCalled(bool callInterstitial)
    {
        ResetBetweenLevels();
        if (callInterstitial)
            OnRestartInterstitialCalled.RaiseLogged();

        OnRestartCalled.RaiseLogged();
    }

    /// <summary>
    /// The next level starts exactly once: at once, or when a subscriber runs the continuation after its interstitial.
    /// With nobody to show one it starts at once, and a second subscriber's call of the continuation is ignored. A
    /// subscriber that fails will never run it, so then the next level starts without waiting for it.
    /// </summary>
    public virtual void NextLevelCalled(bool callInterstitial)
    {
        var interstitial = OnNextLevelInterstitialCalled;
        if (!callInterstitial || interstitial is null)
        {
            NextLevelActions();
            return;
        }

        var started = false;
        void Proceed()
        {
            if (!started)
            {
                started = true;
                NextLevelActions();
            }
        }

        if (!interstitial.RaiseLogged(Proceed))
            Proceed();
    }

    // A feature that fails in its handler must not cost the player the win, so failures are logged and the rest goes on.
    public void LevelWon()
    {
        OnPreLevelWon.RaiseLogged();
        OnLevelWon.RaiseLogged();
        OnPostLevelWon.RaiseLogged();
    }

    public void LevelFailed() => OnLevelFailed.RaiseLogged();

    public void StartLevel(LevelData level)
    {
        OnLevelStarted.RaiseLogged();
        if (level.HasPhysicPuzzle)
            OnPhysicLevelStarted.RaiseLogged();
    }

    public void LevelTaskUpdated(string task) => OnLevelTaskUpdated?.Invoke(task);

    public void ResetBetweenLevels() => OnResetDataBetweenLevels.RaiseLogged();

    private void NextLevelActions()
    {
        ResetBetweenLevels();
        OnNextLevelCalled.RaiseLogged();
    }
}
