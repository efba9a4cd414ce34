namespace Infrastructure;

public sealed class TicketRewardData
{
    [Authored] public RewardObject rewardObject = null!;

    /// <summary>The wins that it takes, counted from the previous prize.</summary>
    [Authored] public int levelsNeedToPass;
}
