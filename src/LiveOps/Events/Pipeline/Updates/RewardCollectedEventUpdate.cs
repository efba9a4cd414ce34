/*
 * Reports a claimed reward by event and reward id; the reward id must not be null or empty, the
 * event id is not checked.
 */
namespace Orvane.LiveOps.Events.Pipeline;

/// <summary>The player has claimed an event's reward.</summary>
public interface IRewardCollectedEventUpdate : IEventUpdate
{
    Identifier EventId { get; }

    string RewardId { get; }
}

public sealed class RewardCollectedEventUpdate(Identifier eventId, string rewardId) : IRewardCollectedEventUpdate
{
    public Identifier EventId => eventId;

    public string RewardId { get; } = Guard.ArgumentNotNullOrEmpty(rewardId);
}
