namespace Orvane.LiveOps.Events;

/// <summary>Turns a configured reward into the game's concrete one, when a run starts.</summary>
public interface ILiveOpsEventRewardProcessor
{
    GameResourcesBag? ProcessReward(GameResourcesBag reward, Identifier eventId);
}
