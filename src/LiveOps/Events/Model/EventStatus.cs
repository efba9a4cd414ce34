namespace Orvane.LiveOps.Events;

public enum EventStatus
{
    /// <summary>Never started, or reset after a completed run.</summary>
    None,
    InProgress,

    /// <summary>The run has ended and waits to be reset.</summary>
    Completed,

    /// <summary>Switched off for good; only a new version of the event starts afresh.</summary>
    Disabled,
}
