namespace Orvane.LiveOps.Events.Race;

/// <summary>The race's main screen. It closes with the race's id when the player wants to play.</summary>
public sealed class RaceEventScreen : EventScreen
{
    [Authored] private RaceEventScreenState _inProgressState = null!;
    [Authored] private RaceEventScreenState _completeState = null!;
    [Authored] private Text _titleText = null!;

    private bool _isClaiming;

    private IImmutableRaceEvent Race => RaceEventUtils.ArgumentIsRaceEvent(Event);

    public void PlayLevel() => Close(Race.Id);

    /// <summary>
    /// Opens the prize of the competitor's place, if it has one, and then closes the screen. Only the player's own place in
    /// a completed race has a prize to claim; for any other the screen just closes.
    /// </summary>
    public void ClaimReward(IRaceCompetitorInfo competitor)
    {
        Guard.ArgumentNotNull(competitor);
        ThrowIfDisposed();
        if (_isClaiming)
            return;

        var due = competitor.IsPlayer && Race is { CurrentStatus: EventStatus.Completed, State: { } state } ? state.GetPlayerPlace() : (int?)null;
        ClaimAsync(Race, due).Forget();
    }

    protected override void OnSetup(IImmutableEvent ev, IUIContext context)
    {
        _titleText.Content = GetLocalizedString("RaceEvent.Title");
        UpdateState();
    }

    protected override void OnEventCompleted(IImmutableEvent ev) => UpdateState();

    protected override void OnEventReset(IImmutableEvent ev)
    {
        // A claim resets the race itself, and closes the screen once its popup has gone.
        if (!_isClaiming)
            Hide();
    }

    private void UpdateState()
    {
        _inProgressState.Setup(Race);
        _completeState.Setup(Race);
    }

    private async Task ClaimAsync(IImmutableRaceEvent race, int? due)
    {
        if (due is { } place && race.GetReward(place) is { Count: > 0 } reward)
        {
            _isClaiming = true;
            try
            {
                using var input = this.GetLocker().Lock();
                await race.OpenRewardPopupAsync(reward, race.GetRewardId(place), CancellationToken.None);
            }
            finally
            {
                _isClaiming = false;
            }
        }

        if (!IsDisposed)
            Close();
    }
}
