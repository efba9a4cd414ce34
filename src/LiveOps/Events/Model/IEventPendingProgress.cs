namespace Orvane.LiveOps.Events;

/// <summary>The progress that one view has not presented yet.</summary>
public interface IEventPendingProgress
{
    bool HasPendingProgress(IEventState state);

    /// <summary>Records that the view has presented this state.</summary>
    void ApplyPendingProgress(IEventState state);
}
