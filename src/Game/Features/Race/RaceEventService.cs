namespace Events;

/// <summary>
/// A sprint against four bots, counted in won levels, whose first three places pay cups for the battle pass. This half starts,
/// times and ends races; the other moves the racers.
/// </summary>
public sealed partial class RaceEventService(
    LevelService levelService,
    ProgressService progressService,
    PlayerSettingsService playerSettings,
    RaceEventConfig raceConfig,
    RemoteConfigsService remoteConfigs,
    EraserSkinService eraserSkinService,
    BattlePassService battlePassService,
    VibrationService vibrationService,
    Preferences preferences,
    Time time,
    Random random) : IStartupInitializable, IDisposable
{
    /// <summary>The cups for the first place. Each later place gets one fewer.</summary>
    public const int PosOneRewardCount = 3;

    public const int MaxRaceEventUsersCount = 5;

    private const int PrizePlaces = 3;
    private const float TickSeconds = 0.03f;
    private const float PauseAfterCooldown = 0.1f;

    // Ends its delays with the scene that holds it.
    private readonly CancellationTokenSource _lifetime = new();

    private RaceEventData? _data;
    private bool _isEnabled;
    private bool _isCheckEndLoopProcess;
    private bool _coldDownLoopProcess;
    private int _lastCalculatedLevelIndex;
    private int _passedOffsetLevelCounter;

    public event Action? OnShowCooldown;

    public event Action<TimeSpan>? OnLeftTimeChanged;

    public event Action<TimeSpan>? OnCooldownTimeChanged;

    public event Action? OnEventStarted;

    public event Action? OnEventFinished;

    /// <summary>A level has started while a race runs.</summary>
    public event Action? OnEventContinue;

    /// <summary>The standings should open; true asks for their animation.</summary>
    public event Action<bool>? OnRequestShowMainPopup;

    /// <summary>So many cups should fly from one point on the screen to another.</summary>
    public event Action<int, Vector2, Vector2>? OnShowReward;

    public event Action? OnCupFlightCompleted;

    /// <summary>The race has handled a level's start.</summary>
    public event Action? OnDataInit;

    public event Action? OnCoolDownLoopEnded;

    /// <summary>Null until a level has started at which races are open.</summary>
    public RaceEventData? CurrentData => _data;

    public RaceEventDataHandler DataHandler { get; } = new(preferences, time, raceConfig);

    public RaceEventConfig Config => raceConfig;

    /// <summary>Races are switched on, have prizes left to give, and the player has come far enough for them.</summary>
    public bool IsOpen =>
        _isEnabled && !battlePassService.AllRewardUnlocked && progressService.LevelShowNumber >= raceConfig.startEventLevel;

    public bool IsRunning => DataHandler.IsEventTimeGo(_data);

    /// <summary>No race runs and the cooldown is over.</summary>
    public bool IsReady => !IsRunning && DataHandler.CanStartNewEvent(_data);

    /// <summary>Cups that are already paid, but whose flight the player has yet to see.</summary>
    public int RewardCurrencyCount { get; private set; }

    public Entity? WinFromPos { get; set; }

    public Vector2 WinToPos { get; set; }

    private RaceEventData Race => _data ?? throw new InvalidOperationException("No race has been prepared.");

    public void Initialize()
    {
        _isEnabled = remoteConfigs.SprintEventEnabled && !battlePassService.AllRewardUnlocked;
        if (!_isEnabled)
            return;

        levelService.OnLevelStarted += LevelServiceOnOnLevelStarted;
        levelService.OnLevelWon += LevelServiceOnOnLevelWon;
    }

    /// <summary>Starts a race without waiting for the cooldown or for further levels.</summary>
    public void ForceStart()
    {
        if (_data is null || IsRunning)
            return;

        _passedOffsetLevelCounter = raceConfig.lvlOffsetBeforeStart;
        _data.nextAvaliableEventTime = time.UtcNow.Plus(TimeSpan.FromSeconds(-1));
        LevelServiceOnOnLevelStarted();
    }

    public void StartWinAnimation()
    {
        if (RewardCurrencyCount > 0)
            OnShowReward?.Invoke(RewardCurrencyCount, WinFromPos?.Position ?? WinToPos, WinToPos);

        RewardCurrencyCount = 0;
    }

    public void CupFlightCompleted()
    {
        vibrationService.MediumVibro();
        OnCupFlightCompleted?.Invoke();
    }

    public void ShowStartPopupAsCooldown() => OnShowCooldown?.Invoke();

    public void RequestShowMainPopup(bool withDelay) => OnRequestShowMainPopup?.Invoke(withDelay);

    public void Dispose() => _lifetime.Cancel();

    private void LevelServiceOnOnLevelStarted()
    {
        if (battlePassService.AllRewardUnlocked)
            return;

        if (IsOpen)
        {
            if (!DataHandler.TryGetDataOrCreateData(ref _data))
                _data.raceCycleNumber = 1;

            if (IsRunning)
                ContinueEvent();
            else
                StartEvent();
        }

        _passedOffsetLevelCounter++;
        OnDataInit?.Invoke();
    }

    // A bonus level bears the number of the level after it, and only one of the two counts.
    private void LevelServiceOnOnLevelWon()
    {
        if (!IsRunning || _lastCalculatedLevelIndex == progressService.LevelShowNumber)
            return;

        _lastCalculatedLevelIndex = progressService.LevelShowNumber;
        RecalculateUsersProgress();
        CheckForFinish();
    }

    private void StartEvent()
    {
        if (battlePassService.AllRewardUnlocked || IsRunning)
            return;

        // The last race ran out while the game was closed.
        if (Race is { userRaceDatas.Length: > 0, isResultCalculated: false })
        {
            TryPassiveAddBotsLevels();
            EventTimeOver(isHiddenCalculate: true);
        }

        if (!IsReady)
        {
            CoolDownLoop().Forget();
            return;
        }

        // Those cups may have completed the battle pass.
        if (_passedOffsetLevelCounter < raceConfig.lvlOffsetBeforeStart || battlePassService.AllRewardUnlocked)
            return;

        Race.endEventTime = time.UtcNow.Plus(TimeSpan.FromMinutes(raceConfig.eventLenghtMinutes));
        Race.nextAvaliableEventTime = Race.endEventTime.Plus(TimeSpan.FromMinutes(raceConfig.minutesBeforeNextEvent));
        (Race.isEventStarted, Race.isResultCalculated) = (true, false);
        CreateUsersData(Race);
        DataHandler.SaveData(Race);
        OnEventStarted?.Invoke();
        CheckEventFinishLoop().Forget();
    }

    private void ContinueEvent()
    {
        CheckForFinish();
        CheckEventFinishLoop().Forget();
        OnEventContinue?.Invoke();
    }

    /// <summary>Ends the race when the player has taken a prize place, or when others have taken them all.</summary>
    private void CheckForFinish()
    {
        if (Race.isResultCalculated)
            return;

        var hasWon = PlayerPlace < PrizePlaces && Player.passedLevels == Race.goalEventDays;
        if (!hasWon && FinishedCount < PrizePlaces)
            return;

        Settle(hasWon ? CupsForPlace : 0, restartCooldown: true);
        RequestShowMainPopup(withDelay: true);
    }

    /// <summary>The place pays, whether or not the player reached the goal.</summary>
    /// <param name="isHiddenCalculate">The player was not there when the time ran out, and hears of it only if it paid.</param>
    private void EventTimeOver(bool isHiddenCalculate)
    {
        if (Race.isResultCalculated)
            return;

        Settle(CupsForPlace, restartCooldown: !isHiddenCalculate);
        if (RewardCurrencyCount > 0 || !isHiddenCalculate)
            RequestShowMainPopup(withDelay: !isHiddenCalculate);
    }

    // The cups and the decided race are stored before any listener runs, so that nothing can make a race pay twice.
    private void Settle(int cups, bool restartCooldown)
    {
        RewardCurrencyCount = cups;
        battlePassService.BattlePassCurrencyCount += cups;
        (Race.isEventStarted, Race.isResultCalculated) = (false, true);
        if (restartCooldown)
            Race.nextAvaliableEventTime = time.UtcNow.Plus(TimeSpan.FromMinutes(raceConfig.minutesBeforeNextEvent));

        DataHandler.SaveData(Race);
        CoolDownLoop().Forget();
        OnEventFinished?.Invoke();
    }

    private async Task CheckEventFinishLoop()
    {
        if (_isCheckEndLoopProcess)
            return;

        _isCheckEndLoopProcess = true;
        await time.RepeatWhile(() => IsRunning, TickSeconds, () =>
        {
            OnLeftTimeChanged?.Invoke(DataHandler.EventRemainingTime(Race));
            TryPassiveAddBotsLevels();
            CheckForFinish();
        });
        _isCheckEndLoopProcess = false;
        EventTimeOver(isHiddenCalculate: false);
    }

    private async Task CoolDownLoop()
    {
        if (_coldDownLoopProcess)
            return;

        _coldDownLoopProcess = true;
        await time.RepeatWhile(
            () => !IsRunning && DataHandler.CooldownTime(Race) > TimeSpan.Zero,
            TickSeconds,
            () => OnCooldownTimeChanged?.Invoke(DataHandler.CooldownTime(Race)));
        _coldDownLoopProcess = false;
        OnCoolDownLoopEnded?.Invoke();
        await time.Delay(PauseAfterCooldown, token: _lifetime.Token);
        StartEvent();
    }
}
