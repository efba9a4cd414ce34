namespace Vrelix;

/// <summary>The game's one gateway to the SDK's ads and to asking for a rating.</summary>
public sealed class PelmoraService : Component, IStartupInitializable
{
    private const int LastLevelWithoutInterstitials = 5;
    private const float TimeForWaitingAds = 10;

    private ConnectionService _connectionService = null!;
    private LevelService _levelService = null!;
    private ProgressService _progressService = null!;
    private ConnectionChecker _connectionChecker = null!;
    private IBannerStrip _bannerStrip = null!;
    private Action<bool>? _lastWaitedCallback;

    public event Action? OnCustomRateUsPopUpCalled;

    public bool IsRewardLoading { get; private set; }

    public void Construct(
        ConnectionService connectionService,
        LevelService levelService,
        ProgressService progressService,
        ConnectionChecker connectionChecker,
        IBannerStrip bannerStrip) =>
        (_connectionService, _levelService, _progressService, _connectionChecker, _bannerStrip) =
        (connectionService, levelService, progressService, connectionChecker, bannerStrip);

    public void Initialize()
    {
        _levelService.OnLevelWon += StopLoadingRewarded;
        _levelService.OnResetDataBetweenLevels += StopLoadingRewarded;
        _levelService.OnRestartInterstitialCalled += () => ShowInterstitial(PelmoraInterstitial.RESTART_LEVEL, null);
        _levelService.OnNextLevelInterstitialCalled += proceed => ShowInterstitial(PelmoraInterstitial.AFTER_LEVEL, proceed);
    }

    /// <param name="callback">Runs when the ad closes, or at once when none is shown.</param>
    public void ShowInterstitial(string placement, Action? callback)
    {
        if (_progressService.LevelShowNumber > LastLevelWithoutInterstitials && Pelmora.isInterstitialAvailable(placement, 0))
            Pelmora.showInterstitial(placement, callback, 0);
        else
            callback?.Invoke();
    }

    public async Task ShowInterstitialWithDelay(string placement, float time)
    {
        await Delay(time);
        ShowInterstitial(placement, null);
    }

    /// <summary>A request made while another is loading is ignored, and neither of its callbacks runs.</summary>
    /// <param name="resultCallback">Is told whether the reward was earned.</param>
    public void RequestReward(string placement, Action? loadingStartCallback, Action<bool>? resultCallback)
    {
        if (IsRewardLoading)
            return;

        loadingStartCallback?.Invoke();
        (_lastWaitedCallback, IsRewardLoading) = (resultCallback, true);
        StartRoutine(LoadReward(placement));
    }

    /// <summary>Ends a request that still waits for its ad, with no reward.</summary>
    public void StopLoadingRewarded()
    {
        if (!IsRewardLoading)
            return;

        StopAllRoutines();
        Refuse(notice: null);
    }

    public void ResetData() => StopLoadingRewarded();

    public void ShowRateUsPopup()
    {
        if (!Pelmora.IsRateAppPopupShown())
            OnCustomRateUsPopUpCalled?.Invoke();

        _bannerStrip.UpdateBannerVisibility();
    }

    private IEnumerator<Wait> LoadReward(string placement)
    {
        var isOnline = false;
        yield return Wait.For(_connectionService.CheckConnectionState(answer => isOnline = answer, pingTimeout: -1));
        if (!isOnline)
        {
            Refuse(_connectionChecker.OnNoConnectionCalled);
            yield break;
        }

        var waited = Delay(TimeForWaitingAds, unscaled: true);
        while (!waited.IsCompleted)
        {
            if (Pelmora.isRewardedAvailable(placement))
            {
                IsRewardLoading = false;
                Pelmora.showRewarded(placement, _lastWaitedCallback);
                yield break;
            }

            yield return Wait.Frame;
        }

        Refuse(_connectionChecker.OnBadConnectionCalled);
    }

    // The flag goes first: a callback that resets the level would otherwise be told a second time.
    private void Refuse(Action? notice)
    {
        IsRewardLoading = false;
        _lastWaitedCallback?.Invoke(false);
        notice?.Invoke();
    }
}
