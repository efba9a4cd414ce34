namespace Services;

/// <summary>Sells a hint for a rewarded ad. The level restarts with it, and it lasts until a win or another level.</summary>
public sealed class HintService(LevelService levelService, PelmoraService pelmoraService, ErasingGameModeService gameModeService)
    : IStartupInitializable
{
    public event Action? OnPreHintActivated;

    public event Action? OnHintActivated;

    public bool IsHintActive { get; private set; }

    private string CurrentAdsKey =>
        gameModeService.CurrentGameMode == ErasingGameMode.inCalendar ? PelmoraReward.CALENDAR_HINT : PelmoraReward.HINT;

    public void Initialize()
    {
        levelService.OnNextLevelCalled += EndHint;
        levelService.OnLevelWon += EndHint;
        gameModeService.OnGameModeChanged += _ => EndHint();
        levelService.OnLevelStarted += OnLevelStarted;
    }

    /// <param name="resultCallback">Runs first; the hint is given even when it throws.</param>
    public void RequestHint(Action? loadingStartCallback, Action<bool>? resultCallback) =>
        pelmoraService.RequestReward(CurrentAdsKey, loadingStartCallback, granted =>
        {
            try
            {
                resultCallback?.Invoke(granted);
            }
            finally
            {
                OnRewardResult(granted);
            }
        });

    private void OnRewardResult(bool granted)
    {
        if (!granted)
            return;

        IsHintActive = true;
        levelService.RestartCalled(callInterstitial: false);
    }

    private void OnLevelStarted()
    {
        if (!IsHintActive)
            return;

        OnPreHintActivated?.Invoke();
        OnHintActivated?.Invoke();
    }

    private void EndHint() => IsHintActive = false;
}
