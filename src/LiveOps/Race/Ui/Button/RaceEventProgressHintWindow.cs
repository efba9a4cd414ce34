namespace Orvane.LiveOps.Events.Race.Layouts;

/// <summary>A bubble with the steps left to the goal, or the place once the race is over for the player. A press closes it.</summary>
public sealed class RaceEventProgressHintWindow() : UIWindow(lockOnTransition: false), IPressHandler
{
    [Authored] private Text _messageText = null!;

    private IImmutableRaceEvent? _event;

    public void Setup(IImmutableRaceEvent ev)
    {
        RaceEventUtils.ArgumentHasState(ev);
        _event = ev;
        if (IsInitialized)
            OnInitialize(Context);
    }

    public void OnPointerDown(PointerEvent pointer) => Close();

    public void OnPointerUp(PointerEvent pointer) { }

    protected override void OnInitialize(IUIContext context)
    {
        if (_event is not { State: { } state } ev)
            return;

        // A change of place also brings the bubble at the finish or after the end, where no steps are left to count.
        var stepsLeft = ev.GetStepsLeft(context.GetRequiredService<ILiveOpsApplicationMetadata>());
        _messageText.Content = stepsLeft == 0 || ev.CurrentStatus != EventStatus.InProgress
            ? GetLocalizedString("RaceEvent.Hint.Place", context.GetLocalizedOrdinalString(state.GetPlayerPlace()))
            : GetLocalizedString("RaceEvent.Hint.Motivation", stepsLeft);
    }
}
