/*
 * Supplies a shared progress tracker that does nothing, for use where there would otherwise be
 * null; it holds no state, so one instance is enough.
 */
namespace Orvane.LiveOps.Events;

public static class EventPendingProgress
{
    /// <summary>Never has anything to present.</summary>
    public static IEventPendingProgress Null { get; } = new NullEventPendingProgress();

    private sealed class NullEventPendingProgress : IEventPendingProgress
    {
        public bool HasPendingProgress(IEventState state) => false;

        public void ApplyPendingProgress(IEventState state) { }
    }
}
