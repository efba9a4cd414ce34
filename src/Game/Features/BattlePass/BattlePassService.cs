namespace Events.BattlePass.Core;

/// <summary>A ladder of rewards that open as the cups won in races add up.</summary>
public sealed class BattlePassService(BattlePassConfig config, Preferences preferences)
{
    public event Action? OnShowWindow;

    public event Action? OnRewardSend;

    /// <summary>An internal refresh redraws the window without scrolling it.</summary>
    public event Action<bool>? OnRefreshWindow;

    public BattlePassConfig BattlePassConfig => config;

    public int BattlePassCurrencyCount
    {
        get => preferences.GetCount(PlayerKeys.BattlePassCurrencyCount, PreferenceCounts.MostCups);
        set => preferences.SetCount(PlayerKeys.BattlePassCurrencyCount, value, PreferenceCounts.MostCups);
    }

    public bool HasUntakedReward =>
        config.battlePassRewards.Any(rung => rung.cost <= BattlePassCurrencyCount && !BattlePassDataHandler.IsRewardTaken(rung.cost));

    public bool AllRewardUnlocked => BattlePassCurrencyCount >= config.battlePassRewards[^1].cost;

    public void ShowBattlePassWindow() => OnShowWindow?.Invoke();

    public void RefreshWindow(bool isInternalRefresh) => OnRefreshWindow?.Invoke(isInternalRefresh);

    public void RewardSend() => OnRewardSend?.Invoke();
}
