namespace Orvane.LiveOps.Events.UI;

/// <summary>Announces a run and the time that is left of it. Its play button closes it with true.</summary>
public abstract class EventStartPopup : EventPopupBase
{
    private readonly Countdown _countdown = new();

    [Authored] private Text _timerText = null!;
    [Authored] private Button _playButton = null!;

    private ITimeProvider? _time;

    protected override void OnStarted()
    {
        base.OnStarted();
        _playButton.Clicked += () => Close(true);
    }

    protected override void OnSetup(IImmutableEvent ev, IUIContext context) =>
        UpdateTimer(ev, _time = context.GetRequiredService<ITimeProvider>());

    protected override void OnFrame()
    {
        if (Event is { CurrentStatus: EventStatus.InProgress } && _time is not null)
            UpdateTimer(Event, _time);
    }

    private void UpdateTimer(IImmutableEvent ev, ITimeProvider time)
    {
        if (ev.State is null)
        {
            _countdown.Reset();
            _timerText.Content = "";
        }
        else if (_countdown.TryUpdate(ev.State, time, out var left))
        {
            _timerText.Content = GetLocalizedTimeInterval(left);
        }
    }
}
