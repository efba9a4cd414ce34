/*
 * Keeps one of three child views on show, chosen by the race's status. When the controller reports
 * this race completed or reset, UpdateState refreshes the current view if the status is unchanged,
 * or else hides it and lets SetupState bring in the next. OnFrame passes the countdown to the
 * active view while the race runs, and a click on that view opens the race's screen.
 */
namespace Orvane.LiveOps.Events.Race;

/// <summary>Shows the view that fits a race's status. Setting it up counts as having presented the race's progress.</summary>
public sealed class RaceEventCard : EventCard
{
    /// <summary>
    /// Its token goes to the screen opened by a click, so disposing of the card cancels that
    /// opening.
    /// </summary>
    private readonly CancelDisposable _lifetime = new();
    private readonly SerialDisposable _subscription = new();
    private readonly Countdown _countdown = new();

    [Authored] private RaceEventCardState _inProgressState = null!;
    [Authored] private RaceEventCardState _completeState = null!;
    [Authored] private RaceEventCardState _placeholderState = null!;

    private RaceEventCardState? _activeState;
    private EventStatus _prevEventStatus;
    private bool _isPlayAnimationTriggered;

    public override void PlayAnimation()
    {
        // Remembered for good, so a view that becomes active later plays its animation as well.
        _isPlayAnimationTriggered = true;
        _activeState?.PlayAnimation();
    }

    protected override void OnSetup(IImmutableEvent ev, IUIContext context)
    {
        var controller = context.GetRequiredService<IEventController>();
        _countdown.Time = context.GetRequiredService<ITimeProvider>();
        _subscription.Disposable = new EventSubscription(controller, completed: Follow, reset: Follow);
        // Has to come before UpdateState, so that the view is set up after the pending progress
        // has been applied.
        if (ev.State is not null)
            controller.GetPendingProgress(StorageKey, ev.Id).ApplyPendingProgress(ev.State);

        UpdateState(ev);

        void Follow(IReadOnlyList<Identifier> ids)
        {
            // The notice may list other races only. The event is fetched again inside the
            // dispatched call, so the view gets what the controller holds when that call runs.
            if (ids.Contains(ev.Id))
                context.Dispatch(() => UpdateState(controller.GetEvent(ev.Id)));
        }
    }

    protected override void OnFrame()
    {
        if (Event?.State is { Status: EventStatus.InProgress } state && _countdown.TryUpdate(state, out var left))
            _activeState?.UpdateTimer(left);
    }

    protected override void DisposeManagedResources()
    {
        _subscription.Dispose();
        _lifetime.Dispose();
    }

    private void UpdateState(IImmutableEvent ev)
    {
        Event = ev;
        if (_prevEventStatus == ev.CurrentStatus)
        {
            _activeState?.Setup(ev);
            PlayIfDue();
            return;
        }

        _prevEventStatus = ev.CurrentStatus;
        // Detached before hiding, so a press on the outgoing view opens nothing, and a view that
        // returns later does not carry the handler twice.
        _activeState?.Click -= OnClick;
        if (_activeState is null)
            SetupState();
        else
            _activeState.Hide(SetupState);
    }

    /// <summary>
    /// Runs at once for the first view and otherwise when the old one has finished hiding, so it
    /// reads the status and event from the fields as they are by then.
    /// </summary>
    private void SetupState()
    {
        _activeState = _prevEventStatus switch
        {
            EventStatus.Completed => _completeState,
            EventStatus.InProgress => _inProgressState,
            _ => _placeholderState,
        };
        _activeState.Setup(Event!);
        _activeState.Click += OnClick;
        _activeState.Show();
        PlayIfDue();
    }

    private void PlayIfDue()
    {
        if (_isPlayAnimationTriggered || AutoPlay)
            _activeState?.PlayAnimation();
    }

    private void OnClick() => Event?.OpenEventScreenAsync(_lifetime.Token).Forget();
}
