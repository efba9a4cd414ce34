namespace Orvane.LiveOps.Events.UI;

/// <summary>Tells when the whole seconds left of a run have changed, so that a text is written only then.</summary>
public sealed class Countdown
{
    private const long NoRun = -1;

    private long? _seconds;

    public ITimeProvider? Time { get; set; }

    /// <returns>Whether there is something new to show. Being without a state is new once.</returns>
    public bool TryUpdate(IEventState? state, out TimeSpan left)
    {
        left = (state?.EventEndTime - Time?.UtcNow)?.AsTimer() ?? TimeSpan.Zero;
        var before = _seconds;
        _seconds = state is null ? NoRun : (long)left.TotalSeconds;
        return _seconds != before;
    }

    /// <summary>Writes the time left into a text when the whole seconds change. Without a state the text is empty.</summary>
    public void Show(IEventState? state, Text text, Func<TimeSpan, string> format)
    {
        if (TryUpdate(state, out var left))
            text.Content = state is null ? "" : format(left);
    }
}
