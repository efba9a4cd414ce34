namespace Orvane.LiveOps.Events.Race;

public sealed class RaceEventScreenInProgressState() : RaceEventScreenState(EventStatus.InProgress)
{
    private readonly Countdown _countdown = new();

    [Authored] private Text _timerText = null!;
    [Authored] private Text? _playButtonText;
    [Authored] private Button? _playButton;

    private ITimeProvider? _time;

    protected override void OnStarted() => _playButton?.Clicked += () => Entity.FindInParents<RaceEventScreen>()?.PlayLevel();

    protected override void OnSetup(IImmutableRaceEvent race, IUIContext context)
    {
        var level = context.GetRequiredService<ILiveOpsApplicationMetadata>().GetCurrentLevel();
        _time = context.GetRequiredService<ITimeProvider>();
        DescriptionText.Content = this.GetLocalizedEventDescription(race);
        _playButtonText?.Content = GetLocalizedString("RaceEvent.Level", level);
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (_time is not null && Event?.State is { } state && _countdown.TryUpdate(state, _time, out var left))
            _timerText.Content = GetLocalizedTimeInterval(left);
    }
}
