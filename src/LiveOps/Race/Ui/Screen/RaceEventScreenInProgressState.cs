/*
 * Shows a running race with its description, a countdown and an optional play button. OnSetup
 * supplies the clock and texts, then OnFrame keeps the timer current.
 */
namespace Orvane.LiveOps.Events.Race;

public sealed class RaceEventScreenInProgressState() : RaceEventScreenState(EventStatus.InProgress)
{
    private readonly Countdown _countdown = new();

    [Authored] private Text _timerText = null!;
    [Authored] private Text? _playButtonText;
    [Authored] private Button? _playButton;

    /// <summary>
    /// The screen is looked up at the click; without one among the parents, nothing happens.
    /// </summary>
    protected override void OnStarted() => _playButton?.Clicked += () => Entity.FindInParents<RaceEventScreen>()?.PlayLevel();

    protected override void OnSetup(IImmutableRaceEvent race, IUIContext context)
    {
        var level = context.GetRequiredService<ILiveOpsApplicationMetadata>().GetLevelBeingPlayed();
        _countdown.Time = context.GetRequiredService<ITimeProvider>();
        DescriptionText.Content = this.GetLocalizedEventDescription(race);
        _playButtonText?.Content = GetLocalizedString("RaceEvent.Level", level);
        // Fills the timer at once instead of leaving old text until the next frame.
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (IsInitialized)
            _countdown.Show(Event?.State, _timerText, GetLocalizedTimeInterval);
    }
}
