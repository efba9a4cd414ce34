namespace Orvane.LiveOps.Events.Race.Layouts;

/// <summary>A bubble with the steps left to the goal. A press closes it.</summary>
public sealed class RaceEventProgressHintWindow() : UIWindow(lockOnTransition: false), IPressHandler
{
    [Authored] private Text _messageText = null!;

    private int? _stepsLeft;

    public void Setup(IImmutableRaceEvent ev)
    {
        _stepsLeft = ev.GetStepsLeft();
        if (IsInitialized)
            OnInitialize(Context);
    }

    public void OnPointerDown(PointerEvent pointer) => Close();

    public void OnPointerUp(PointerEvent pointer) { }

    protected override void OnInitialize(IUIContext context)
    {
        if (_stepsLeft is not null)
            _messageText.Content = GetLocalizedString("RaceEvent.Hint.Motivation", _stepsLeft);
    }
}
