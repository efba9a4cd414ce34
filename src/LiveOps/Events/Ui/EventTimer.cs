/*
 * Writes the time left into a text, once at setup and then each frame while the event is in
 * progress.
 */
namespace Orvane.LiveOps.Events.UI;

/// <summary>Counts down to an event's end.</summary>
public sealed class EventTimer : EventComponentBase
{
    private readonly Countdown _countdown = new();

    [Authored] private Text _timerText = null!;

    protected override void OnSetup(IImmutableEvent ev, IUIContext context)
    {
        _countdown.Time = context.GetRequiredService<ITimeProvider>();
        UpdateTimer();
    }

    protected override void OnFrame()
    {
        // The countdown gets its clock in OnSetup, so frames before initialization are skipped.
        if (Event is { CurrentStatus: EventStatus.InProgress } && IsInitialized)
            UpdateTimer();
    }

    private void UpdateTimer() => _countdown.Show(Event?.State, _timerText, GetLocalizedTimeInterval);
}
