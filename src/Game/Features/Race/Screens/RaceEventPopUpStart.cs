/*
 * Serves two cases with one window, chosen by the event that opens it: a race that has begun
 * brings its goal and the start button, a cooldown its message with the start-now and close
 * buttons. A request for the standings hides it. Both countdowns can write the same text, as the
 * service ticks one while a race runs and the other while none does.
 */
namespace Events;

/// <summary>Announces a new race or, during the cooldown, offers to start one for an ad.</summary>
public sealed class RaceEventPopUpStart : BaseWindow
{
    [Authored] private AnimationClip _show = null!;
    [Authored] private BaseButton _startButton = null!;
    [Authored] private BaseButton _startNowButton = null!;
    [Authored] private BaseButton _closeButton = null!;
    [Authored] private WatchViewUI _watchViewUI = null!;
    [Authored] private TimeText _timeText = null!;
    [Authored] private Text _localizationtext = null!;

    private RaceEventService _eventService = null!;

    public void Construct(RaceEventService eventService) => _eventService = eventService;

    /// <summary>Only the player's very first race leads on to the standings.</summary>
    public void OnStartClicked()
    {
        Hide();
        // The flag lives in the preferences, so it outlasts the session. It is set only if the
        // race still runs, so a race that ran out first does not use it up.
        if (_eventService.DataHandler.IsRaceShownOnce || !_eventService.IsRunning)
            return;

        _eventService.RequestShowMainPopup(withDelay: false);
        _eventService.DataHandler.IsRaceShownOnce = true;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _startButton.OnClicked += OnStartClicked;
        _eventService.OnRequestShowMainPopup += _ => Hide();
        _eventService.OnEventStarted += () => Open(RaceTexts.Goal(_eventService.CurrentData!), isCooldown: false);
        _eventService.OnShowCooldown += () => Open(Pelmora.getLocalizedString("vrelix_new_race_soon"), isCooldown: true);
        _eventService.OnLeftTimeChanged += _timeText.SetTime;
        _eventService.OnCooldownTimeChanged += _timeText.SetTime;
    }

    private void Open(string message, bool isCooldown)
    {
        _localizationtext.Content = message;
        _startButton.StartTransition(!isCooldown, null, considerState: false);
        _startNowButton.StartTransition(isCooldown, null, considerState: false);
        _closeButton.StartTransition(isCooldown, null, considerState: false);
        _watchViewUI.SetCooldownState(isCooldown);
        // A window that is already open just changes its content, without playing the clip again.
        if (IsShownNow != true)
            AnimationComponent!.Play(_show);

        Show();
    }
}
