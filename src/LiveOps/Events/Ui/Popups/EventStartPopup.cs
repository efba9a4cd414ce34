namespace Orvane.LiveOps.Events.UI;

/// <summary>Announces a run and, with its timer, the time that is left of it. Its play button closes it with true.</summary>
public abstract class EventStartPopup : EventPopupBase
{
    [Authored] private EventTimer _timer = null!;
    [Authored] private Button _playButton = null!;

    protected override void OnStarted()
    {
        base.OnStarted();
        _playButton.Clicked += () => Close(true);
    }

    protected override void OnSetup(IImmutableEvent ev, IUIContext context) => _timer.Setup(ev);
}
