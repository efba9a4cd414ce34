namespace Events.BattlePass.Core;

public sealed class BattlePassReward
{
    [Authored] public RewardObject reward = null!;

    /// <summary>The currency total at which the reward opens. Claiming it spends nothing.</summary>
    [Authored] public int cost;
}
