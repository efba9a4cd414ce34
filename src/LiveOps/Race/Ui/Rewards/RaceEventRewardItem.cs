/*
 * Gives the race its own item type; the behaviour comes from EventRewardItemBase.
 */
namespace Orvane.LiveOps.Events.Race;

public sealed class RaceEventRewardItem : EventRewardItemBase;
