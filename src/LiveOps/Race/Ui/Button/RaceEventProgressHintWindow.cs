namespace Orvane.LiveOps.Events.Race.Layouts;

/// <summary>A bubble with the steps left to the goal, or the place once the race is over for the player. A press closes it.</summary>
public sealed class RaceEventProgressHintWindow() : UIWindow(lockOnTransition: false), IPressHandler
{
    [Authored] private Text _messageText = null!;

    private int? _stepsLeft;
    private int _place;

    public void Setup(IImmutableRaceEvent ev)
    {
        _stepsLeft = ev.GetStepsLeft();

        // A change of place also brings the bubble at the finish or after the end, where no steps are left to count.
        _place = _stepsLeft == 0 || ev.CurrentStatus != EventStatus.InProgress ? ev.State!.GetPlayerPlace() : 0;
        if (IsInitialized)
            OnInitialize(Context);
    }

    public void OnPointerDown(PointerEvent pointer) => Close();

    public void OnPointerUp(PointerEvent pointer) { }

    protected override void OnInitialize(IUIContext context)
    {
        if (_place > 0)
            _messageText.Content = GetLocalizedString("RaceEvent.Hint.Place", context.GetLocalizedOrdinalString(_place));
        else if (_stepsLeft is not null)
            _messageText.Content = GetLocalizedString("RaceEvent.Hint.Motivation", _stepsLeft);
    }
}
