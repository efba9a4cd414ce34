/*
 * Gives the race its own box type; the behaviour comes from EventRewardBoxBase.
 */
namespace Orvane.LiveOps.Events.Race;

public sealed class RaceEventRewardBox : EventRewardBoxBase;
