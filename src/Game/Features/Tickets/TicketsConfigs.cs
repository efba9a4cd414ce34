namespace Infrastructure;

public sealed class TicketsConfigs : Asset
{
    /// <summary>The prizes, in the order they are handed out. Saves store a position in this list.</summary>
    [Authored] public List<TicketRewardData> rewardDatas = [];

    [Authored] public TicketLevelData ticketTemplate = null!;
}
