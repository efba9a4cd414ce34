namespace Orvane.LiveOps.Events;

/// <summary>A live event. Its controller calls it under a lock, so it must not call back into the controller.</summary>
public interface IEvent : IImmutableEvent
{
    IEventContext Context { get; }

    /// <summary>Only reads: a start depends on the states of the other events, which may not be loaded yet.</summary>
    void LoadState();

    /// <summary>Applies the update, if any, and the rules of the clock.</summary>
    /// <returns>Whether anything changed.</returns>
    bool TryUpdateState(IEventUpdate? update);

    bool TryResetCompletedEvent();

    IEventPendingProgress? GetPendingProgress(string key);

    /// <summary>A snapshot that later changes leave alone.</summary>
    IImmutableEvent GetImmutableCopy();
}
