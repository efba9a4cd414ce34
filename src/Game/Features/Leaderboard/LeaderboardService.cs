using static Services.LeadBoardProgressData;

namespace Leaderboard;

/// <summary>Ranks the player among the bots, which advance only at start-up, and opens the board.</summary>
public sealed class LeaderboardService(
    LevelService levelService,
    ProgressService progressService,
    LeaderboardConfig leaderboardConfig,
    RemoteConfigsService remoteConfigsService,
    PlayerSettingsService playerSettings,
    ConnectionChecker connectionChecker,
    ErasingGameModeService gameModeService,
    Runtime runtime) : IStartupInitializable, IDisposable
{
    public const string BonusStarsKey = "PlayerMainLeaderboardBonusStarsKey";

    private const float ForcedShowDelay = 1;

    private readonly LeaderboardBotBehaviour _botsBehaviour =
        new(leaderboardConfig, remoteConfigsService, runtime.Preferences, runtime.Time, runtime.Random);

    // Ends its delays with the scene that holds it.
    private readonly CancellationTokenSource _lifetime = new();

    private LeadBoardProgressData[]? _botsData;

    public event Action? OnLeaderboardCalled;

    public event Action? OnRanksUpdated;

    /// <summary>The best first, as of start-up or the last opening. Empty while the board is switched off.</summary>
    public List<LeadBoardProgressData> OrderedLeadBoardData { get; private set; } = [];

    public int BonusPlayerStars
    {
        get => runtime.Preferences.GetCount(BonusStarsKey, StarsPerLevel * PreferenceCounts.MostLevels);
        set => runtime.Preferences.SetCount(BonusStarsKey, value, StarsPerLevel * PreferenceCounts.MostLevels);
    }

    public void Initialize()
    {
        if (!remoteConfigsService.LeadBoardAndStarsEnabled)
            return;

        levelService.OnLevelWon += () => CheckToForceShowBoard().Forget();
        _botsBehaviour.CreateBotDataArray();
        _botsData = RecalculateBotsProgress();
        UpdateRanksByLevelsPassed();
    }

    public LeadBoardProgressData[] RecalculateBotsProgress() =>
        _botsBehaviour.RecalculateBotsProgress(progressService.LevelShowNumber + (BonusPlayerStars / StarsPerLevel));

    public LeadBoardProgressData GetPlayerData() => new(
        (StarsPerLevel * (progressService.LevelShowNumber - 1)) + BonusPlayerStars,
        IsMainPlayer: true,
        playerSettings.ShownName,
        playerSettings.CurrentAvatar);

    public void UpdateRanksByLevelsPassed()
    {
        if (_botsData is null)
            return;

        // The sort is stable, so the player wins a tie.
        OrderedLeadBoardData = [.. _botsData.Prepend(GetPlayerData()).OrderByDescending(row => row.Stars)];
        OnRanksUpdated?.Invoke();
    }

    /// <param name="forceShow">Opens the board without probing the connection.</param>
    /// <param name="action">Runs when the probe has answered, either way.</param>
    public async Task ShowLeaderboard(bool forceShow, Action? action)
    {
        var canShow = forceShow || await connectionChecker.ConnectionState(ConnectionChecker.RuntimeEndpoint);
        action?.Invoke();
        if (!canShow)
        {
            connectionChecker.OnNoConnectionCalled?.Invoke();
            return;
        }

        UpdateRanksByLevelsPassed();
        OnLeaderboardCalled?.Invoke();
    }

    public void Dispose() => _lifetime.Cancel();

    private async Task CheckToForceShowBoard()
    {
        if (remoteConfigsService.LeadBoardShowLevel != progressService.LevelShowNumber
            || gameModeService.CurrentGameMode != ErasingGameMode.classic)
        {
            return;
        }

        await runtime.Time.Delay(ForcedShowDelay, token: _lifetime.Token);
        await ShowLeaderboard(forceShow: true, action: null);
    }
}
