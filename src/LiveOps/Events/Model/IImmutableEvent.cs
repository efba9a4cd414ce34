namespace Orvane.LiveOps.Events;

/// <summary>The read-only side of an event, which is all that views see of it.</summary>
public interface IImmutableEvent : IEventIdentity, IEventHandle
{
    IEventConfig Config { get; }

    EventStatus CurrentStatus { get; }

    /// <summary>Null until the event first starts.</summary>
    IEventState? State { get; }
}
