/*
 * Shows a race's status, place and time left, and draws attention to changes the player has not
 * yet seen here. UpdateState fills in the views, while ProgressUpdate compares the race's progress
 * and place with the values last saved in the race's own property storage. Only a difference plays
 * the animation or brings the hint. ProgressUpdate is tried on enabling, on setup and on animated
 * updates, because the button may become active and get its race in either order.
 */
namespace Orvane.LiveOps.Events.Race.Layouts;

/// <summary>The way into a race, with the player's place and the time left. It cheers when the player gets on.</summary>
public sealed class RaceEventButton : EventButton
{
    private const string ShowTriggerId = "Show";
    private const string ProgressStorageKey = $"{StorageKey}.progress";
    private const string PositionStorageKey = $"{StorageKey}.position";

    /// <summary>
    /// Holds the hint on show; assigning another value, null included, disposes of the previous one
    /// and so closes it.
    /// </summary>
    private readonly SerialDisposable _currentHint = new();

    [Authored] private Entity _inProgressState = null!;
    [Authored] private Entity _completeState = null!;
    [Authored] private Entity _rewardState = null!;
    [Authored] private Text _timerText = null!;
    [Authored] private Text _openText = null!;
    [Authored] private RaceEventPlaceBadge _place = null!;
    [Authored] private RaceEventProgressHint _hint = null!;
    [Authored] private Animator _animator = null!;

    protected override void OnEnabled() => ProgressUpdate();

    protected override void OnSetup(IImmutableEvent ev, IUIContext context)
    {
        base.OnSetup(ev, context);
        ProgressUpdate();
    }

    protected override void ResetState()
    {
        base.ResetState();
        _currentHint.Disposable = null;
    }

    protected override void UpdateState(IImmutableEvent ev, bool animated)
    {
        var race = RaceEventUtils.ArgumentIsRaceEvent(ev);
        base.UpdateState(race, animated);
        _inProgressState.SetActive(race.CurrentStatus == EventStatus.InProgress);
        _completeState.SetActive(race.CurrentStatus == EventStatus.Completed);
        _rewardState.SetActive(race.HasReward());
        _openText.Content = GetLocalizedString(race.HasReward() ? "RaceEvent.Button.Claim" : "RaceEvent.Button.Open");
        // Without a state the place is 0, for which the badge shows nothing.
        _place.Value = race.State?.GetPlayerPlace() ?? 0;
        if (animated)
            ProgressUpdate();
    }

    protected override void UpdateTimer(TimeSpan timeLeft) => _timerText.Content = GetLocalizedTimeInterval(timeLeft);

    private void ProgressUpdate()
    {
        // Returning before the storage is touched keeps the difference for a later call, when the
        // button is ready.
        if (!IsActiveAndEnabled || !IsInitialized || Event is not IImmutableRaceEvent race)
            return;

        var isRunning = race.CurrentStatus == EventStatus.InProgress;
        if (!isRunning)
            _currentHint.Disposable = null;

        if (race.State is not { } state)
            return;

        var storage = Context.GetEventContext(race).GetRequiredService<IPropertyStorage>();
        var (place, shownPlace) = (state.GetPlayerPlace(), storage.GetValueOrDefault(PositionStorageKey, 0));
        var hasGrown = state.CurrentProgress > storage.GetValueOrDefault(ProgressStorageKey, 0);
        // A stored place of 0 means none was saved yet, so the first known place is no move. With
        // 4 stored, a place of 3 or 5 counts as one.
        var hasMoved = shownPlace > 0 && place != shownPlace;
        if (!hasGrown && !hasMoved)
            return;

        // Saved before the cheering, so that the next call finds no difference and does not repeat
        // it.
        storage.SetValue(ProgressStorageKey, state.CurrentProgress);
        storage.SetValue(PositionStorageKey, place);
        storage.Save();
        if (hasGrown)
            _animator.SetTrigger(ShowTriggerId);

        // A move brings the hint whatever the status. Otherwise the race must be running with one
        // of these counts left: growing to 5 steps left shows it, growing to 4 does not.
        if (hasMoved || (isRunning && race.GetStepsLeft(Context.GetRequiredService<ILiveOpsApplicationMetadata>()) is 10 or 5 or 3 or 2 or 1))
            _currentHint.Disposable = _hint.Show(race);
    }
}
