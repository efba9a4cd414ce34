namespace Orvane.LiveOps.Events.Race;

/// <summary>One view of the race's card. Its own entity stays active, and its panel is switched.</summary>
public abstract class RaceEventCardState : EventComponentBase
{
    [Authored] private Entity _panelRoot = null!;
    [Authored] private Button? _button;

    public event Action? Click;

    protected IImmutableRaceEvent Race => RaceEventUtils.ArgumentIsRaceEvent(Event);

    protected IRaceEventState State => RaceEventUtils.ArgumentHasState(Race);

    public virtual void Show() => _panelRoot.SetActive(true);

    public virtual void Hide(Action? onComplete)
    {
        _panelRoot.SetActive(false);
        onComplete?.Invoke();
    }

    public virtual void UpdateTimer(TimeSpan timeLeft) { }

    public virtual void PlayAnimation() { }

    protected override void OnStarted() => _button?.Clicked += () => Click?.Invoke();
}
