namespace Orvane.LiveOps.Events;

/// <summary>
/// The events of one module, as snapshots. A query for events first brings them all up to date, so it may raise the
/// notifications before it returns; their listeners may query again.
/// </summary>
public interface IEventController
{
    event EventHandler<IdentifierListEventArgs>? EventsStarted;

    event EventHandler<IdentifierListEventArgs>? EventsCompleted;

    event EventHandler<IdentifierListEventArgs>? EventsReset;

    /// <summary>Raised last, for every event that changed in any way.</summary>
    event EventHandler<IdentifierListEventArgs>? EventsUpdated;

    bool IsInitialized { get; }

    IImmutableEvent? FindEvent(Func<IEvent, bool> predicate);

    /// <exception cref="KeyNotFoundException">No event has the id.</exception>
    IImmutableEvent GetEvent(Identifier eventId);

    IReadOnlyList<IImmutableEvent> GetOngoingEvents();

    IReadOnlyList<IImmutableEvent> GetCompletedEvents();

    void ResetCompletedEvent(Identifier eventId);

    IEventPendingProgress GetPendingProgress(string key, Identifier eventId);
}
