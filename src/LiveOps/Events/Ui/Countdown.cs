namespace Orvane.LiveOps.Events.UI;

/// <summary>Tells when the whole seconds left of a run have changed, so that a text is written only then.</summary>
public sealed class Countdown(long seconds = -1)
{
    private long _seconds = seconds;

    public bool TryUpdate(IEventState state, ITimeProvider time, out TimeSpan left)
    {
        left = (state.EventEndTime - time.UtcNow).AsTimer();
        var before = _seconds;
        _seconds = (long)left.TotalSeconds;
        return _seconds != before;
    }

    /// <summary>Makes the next update count as a change.</summary>
    public void Reset() => _seconds = -1;
}
