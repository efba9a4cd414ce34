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

    public event Action? OnPassedLevelsUpdated;

    public event Action? OnShowProgressUICalled;

    /// <summary>A ticket level has been entered and not left yet.</summary>
    public bool EnteredNow { get; private set; }

    /// <summary>The wins since the last ticket level was won.</summary>
    public int LevelsPassedUntillNextTicket
    {
        get => preferences.GetInt(PlayerKeys.LevelsPassedAfterLastTicketKey, min: 0);
        set
        {
            preferences.SetInt(PlayerKeys.LevelsPassedAfterLastTicketKey, value);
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
        UncountUnownedPrize();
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
        _prizeInFlight.Send();
        NextRewardIndex++;
        LevelsPassedUntillNextTicket = 0;
        preferences.CommitSoon();

        _currentTicket.ticketPrizeHolder.OnFlightFinished += OnFlightFinished;
        _currentTicket.ticketPrizeHolder.ActivateFlight(winScreenUIMediator.GetProfileButtonWorldPos());
    }

    /// <summary>
    /// A prize is stored as owned in the same commit that counts it, so a counted prize that is not owned means a damaged
    /// save. The index goes back to it, and the next ticket hands it out again; no prize is given that was not won.
    /// </summary>
    private void UncountUnownedPrize()
    {
        var index = NextRewardIndex;
        var unowned = ticketsConfigs.rewardDatas.Take(index).ToList().FindIndex(entry => !entry.rewardObject.IsUnlocked);
        if (unowned >= 0)
            NextRewardIndex = preferences.Unsound(PlayerKeys.CurrentTicketRewardIndexKey, unowned, $"{index} counts prizes that are not owned");
    }

    private void OnFlightFinished(RewardObject reward)
    {
        _prizeInFlight = null;
        if (reward is EraserSkin skin)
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
