namespace Orvane.LiveOps.Events.UI;

/// <summary>Announces a run and the time that is left of it. Its play button closes it with true.</summary>
public abstract class EventStartPopup : EventPopupBase
{
    private readonly Countdown _countdown = new();

    [Authored] private Text _timerText = null!;
    [Authored] private Button _playButton = null!;

    protected override void OnStarted()
    {
        base.OnStarted();
        _playButton.Clicked += () => Close(true);
    }

    protected override void OnSetup(IImmutableEvent ev, IUIContext context)
    {
        _countdown.Time = context.GetRequiredService<ITimeProvider>();
        UpdateTimer();
    }

    protected override void OnFrame()
    {
        if (Event is { CurrentStatus: EventStatus.InProgress } && IsInitialized)
            UpdateTimer();
    }

    private void UpdateTimer() => _countdown.Show(Event?.State, _timerText, GetLocalizedTimeInterval);
}
