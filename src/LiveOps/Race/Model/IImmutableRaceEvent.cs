/*
 * Narrows config and state to the race's types, while callers of IImmutableEvent get the same
 * objects.
 */
namespace Orvane.LiveOps.Events.Race;

/// <summary>The read-only side of a race.</summary>
public interface IImmutableRaceEvent : IImmutableEvent
{
    new IRaceEventConfig Config { get; }

    new IRaceEventState? State { get; }

    IEventConfig IImmutableEvent.Config => Config;

    IEventState? IImmutableEvent.State => State;
}
