/*
 * Shows on one button what the race service is doing, and turns a tap into the request that fits.
 * CheckForSoloState sets visibility and look from the service's state, once at the start and again
 * on events such as a new race or the end of the cooldown. Between those, the timer ticks alter
 * just the text and the disabled look.
 */
namespace Events;

/// <summary>Shows the race's or the cooldown's timer, or, in its solo look, that a tap starts a race.</summary>
public sealed class RaceEventButton : BaseButton
{
    [Authored] private TimeText _timeText = null!;
    [Authored] private Entity _disabledState = null!;
    [Authored] private Image _mainImage = null!;
    [Authored] private Entity _soloState = null!;

    private RaceEventService _eventService = null!;

    public void Construct(RaceEventService eventService) => _eventService = eventService;

    public void OnLeftTimeChanged(TimeSpan left) => ShowTime(left, isCooldown: false);

    public void CheckForSoloState()
    {
        // False also while the service has no data, since a missing cooldown end counts as not yet
        // passed; the button then keeps the timer look.
        var isSolo = _eventService.IsReady;
        Entity.SetActive(_eventService.IsOpen);
        _mainImage.Enabled = !isSolo;
        _timeText.Entity.SetActive(!isSolo);
        _soloState.SetActive(isSolo);
        if (isSolo)
            _disabledState.SetActive(false);
    }

    protected override void OnStarted()
    {
        CheckForSoloState();
        OnClicked += Open;
        _eventService.OnEventStarted += CheckForSoloState;
        _eventService.OnEventContinue += CheckForSoloState;
        _eventService.OnDataInit += CheckForSoloState;
        _eventService.OnCoolDownLoopEnded += CheckForSoloState;
        _eventService.OnEventFinished += OnEventFinished;
        _eventService.OnLeftTimeChanged += OnLeftTimeChanged;
        _eventService.OnCooldownTimeChanged += left => ShowTime(left, isCooldown: true);
    }

    private void ShowTime(TimeSpan left, bool isCooldown)
    {
        _disabledState.SetActive(isCooldown);
        _timeText.SetTime(left);
    }

    private void OnEventFinished()
    {
        // The cups are added before this event is raised, so a prize that completes the battle
        // pass closes races and hides the button here.
        if (!_eventService.IsOpen)
            Hide();
    }

    private void Open()
    {
        if (_eventService.IsRunning)
            _eventService.RequestShowMainPopup(withDelay: true);
        else if (_eventService.IsReady)
            _eventService.ForceStart();
        else
            _eventService.ShowStartPopupAsCooldown();
    }
}
