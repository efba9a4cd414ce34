namespace Orvane.LiveOps.Events.Race;

/// <summary>A panel of the screen, with the track and its prizes. It shows itself while the race has its status.</summary>
public abstract class RaceEventScreenState(EventStatus status) : EventComponentBase
{
    [Authored] private RaceEventTrack _track = null!;
    [Authored] private RaceEventPlayersPanel? _playersPanel;
    [Authored] private RaceEventRewards _rewards = null!;
    [Authored] private Text _finishText = null!;
    [Authored] private Text[] _goalTexts = [];

    [Authored] protected Text DescriptionText { get; private set; } = null!;

    protected sealed override void OnSetup(IImmutableEvent ev, IUIContext context)
    {
        var race = RaceEventUtils.ArgumentIsRaceEvent(ev);
        Entity.SetActive(race.CurrentStatus == status);
        if (!Entity.IsActive)
            return;

        _track.Setup(race);
        _rewards.Setup(race);
        _playersPanel?.Setup(race);
        _finishText.Content = GetLocalizedString("RaceEvent.Finish");
        foreach (var text in _goalTexts)
            text.Content = $"{race.GetDisplayProgressGoal()}";

        OnSetup(race, context);
    }

    /// <summary>Only for a race that the panel shows.</summary>
    protected abstract void OnSetup(IImmutableRaceEvent race, IUIContext context);
}
