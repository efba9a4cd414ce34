namespace Infrastructure;

/// <summary>Counts wins towards the next prize, and puts that prize's ticket level between two numbered levels.</summary>
public sealed class TicketsService(
    ErasingGameModeService gameModeService,
    LevelService levelService,
    TicketsConfigs ticketsConfigs,
    RemoteConfigsService configsService,
    WinScreenUIMediator winScreenUIMediator,
    PlayerSettingsService settingsService,
    EraserSkinService skinService,
    Preferences preferences) : IStartupInitializable
{
    private TicketLevelData _currentTicket = null!;
    private RewardObject? _prizeInFlight;
    private bool _prizeWasOwned;

    public event Action? OnPassedLevelsUpdated;

    public event Action? OnShowProgressUICalled;

    /// <summary>A ticket level has been entered and not left yet.</summary>
    public bool EnteredNow { get; private set; }

    /// <summary>The wins since the last ticket level was won.</summary>
    public int LevelsPassedUntillNextTicket
    {
        get => preferences.GetCount(PlayerKeys.LevelsPassedAfterLastTicketKey, PreferenceCounts.MostLevels);
        set
        {
            preferences.SetCount(PlayerKeys.LevelsPassedAfterLastTicketKey, value, PreferenceCounts.MostLevels);
            OnPassedLevelsUpdated?.Invoke();
        }
    }

    public int NextRewardIndex
    {
        get => preferences.GetInt(PlayerKeys.CurrentTicketRewardIndexKey, min: 0, max: ticketsConfigs.rewardDatas.Count);
        set => preferences.SetInt(PlayerKeys.CurrentTicketRewardIndexKey, value);
    }

    public bool HasAvailableRewards => NextRewardIndex < ticketsConfigs.rewardDatas.Count;

    /// <summary>Stays true until the ticket level is won, so a relaunch comes back to it.</summary>
    public bool IsTicketDue => HasAvailableRewards && LevelsPassedUntillNextTicket >= GetLevelsNeedToPass();

    private TicketRewardData NextEntry => ticketsConfigs.rewardDatas[NextRewardIndex % ticketsConfigs.rewardDatas.Count];

    public void Initialize()
    {
        CountOwnedPrizes();
        if (!configsService.TicketsEnabled)
            return;

        levelService.OnNeedToChangeMode += CheckChangeMode;
        levelService.OnLevelWon += ClassicLevelWon;
    }

    public int GetLevelsNeedToPass() => NextEntry.levelsNeedToPass;

    public RewardObject GetNextReward() => NextEntry.rewardObject;

    /// <summary>Puts a new ticket level, holding the next prize, on the scene.</summary>
    public TicketLevelData GetLevel()
    {
        _currentTicket = ticketsConfigs.ticketTemplate.Instantiate();
        _currentTicket.ticketPrizeHolder.Attach(GetNextReward());
        return _currentTicket;
    }

    public void TicketLevelWon()
    {
        // The prize is saved together with the index, because the player may quit before it lands.
        _prizeInFlight = GetNextReward();
        _prizeWasOwned = _prizeInFlight.IsUnlocked;
        _prizeInFlight.Send();
        NextRewardIndex++;
        LevelsPassedUntillNextTicket = 0;
        preferences.CommitSoon();

        _currentTicket.ticketPrizeHolder.OnFlightFinished += OnFlightFinished;
        _currentTicket.ticketPrizeHolder.ActivateFlight(winScreenUIMediator.GetProfileButtonWorldPos());
    }

    /// <summary>
    /// A prize is stored as owned in the same commit that counts it, so a counted prize that is not owned means a damaged
    /// save. The index goes back to it, and the next ticket hands it out again; no prize is given that was not won. An
    /// index that cannot be read is taken from the prizes owned, so that the next ticket hands out the prize that is due.
    /// </summary>
    private void CountOwnedPrizes()
    {
        const string key = PlayerKeys.CurrentTicketRewardIndexKey;
        if (!preferences.Has(key))
            return;

        var prizes = ticketsConfigs.rewardDatas;
        var owned = prizes.FindIndex(entry => !entry.rewardObject.IsUnlocked) is >= 0 and var first ? first : prizes.Count;
        var stored = preferences.GetInt(key, owned, 0, prizes.Count);
        NextRewardIndex = stored > owned ? preferences.Unsound(key, owned, $"{stored} counts prizes that are not owned") : stored;
    }

    private void OnFlightFinished(RewardObject reward)
    {
        _prizeInFlight = null;
        // A prize that the player had already leaves the eraser as the player chose it.
        if (reward is EraserSkin skin && !_prizeWasOwned)
        {
            skinService.UnlockByID(skin.ID);
            skinService.SetSkin(skin.ID);
        }
        else
        {
            settingsService.RefreshGeneralNewNotification();
        }

        winScreenUIMediator.TicketRewardFlightCompleted();
    }

    private void ClassicLevelWon()
    {
        if (!HasAvailableRewards || EnteredNow)
            return;

        LevelsPassedUntillNextTicket++;
        OnShowProgressUICalled?.Invoke();
    }

    private void CheckChangeMode(Action<bool> needToChangeMode)
    {
        if (!EnteredNow && !IsTicketDue)
            return;

        // Leaving the level cuts the flight short.
        if (_prizeInFlight is { } prize)
            OnFlightFinished(prize);

        needToChangeMode(true);
        gameModeService.ChangeGameMode(EnteredNow ? ErasingGameMode.classic : ErasingGameMode.ticket);
        EnteredNow = !EnteredNow;
    }
}
