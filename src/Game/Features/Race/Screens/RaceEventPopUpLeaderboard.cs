/*
 * Opens when the service asks for the standings, and draws them from the service's state at that
 * moment. ShowWindow refreshes the content before it shows it, and the race's ticks then renew the
 * timer text alone. Closing calls StartWinAnimation, which starts the flight from the cup position
 * set in ShowWindow and then clears the cup count, so one result flies once.
 */
namespace Events;

/// <summary>The standings of a running race, or the result of a finished one. Closing it sends the cups on their way.</summary>
public sealed class RaceEventPopUpLeaderboard : BaseWindow
{
    private const float LeaderBoardActiveEventYPos = -336;
    private const float LeaderBoardPassedEventYPos = -109;
    private const float RewardImageGroupActiveYPos = 357;
    private const float RewardImageGroupPassedYPos = 511;
    private const float AnimatedShowDuration = 0.1f;

    [Authored] private AnimationClip _showClip = null!;
    [Authored] private List<Entity> _whileRunning = [];
    [Authored] private List<Entity> _whenFinished = [];
    [Authored] private TimeText _timeText = null!;
    [Authored] private Text _resultRewardLabel = null!;
    [Authored] private Text _localizationTargetLabel = null!;
    [Authored] private Text _buttonLabel = null!;
    [Authored] private Entity _leaderboardRoot = null!;
    [Authored] private Entity _rewardImageGroupRoot = null!;
    [Authored] private Entity _cupPosition = null!;
    [Authored] private UIRaceEventPlaceItem[] _placeItems = [];

    private RaceEventService _eventService = null!;

    public void Construct(RaceEventService eventService) => _eventService = eventService;

    public void ShowWindow(bool withDelay)
    {
        ShowDuration = withDelay ? AnimatedShowDuration : 0;
        if (withDelay)
            AnimationComponent!.Play(_showClip);
        else
            AnimationComponent!.Stop();

        Refresh();
        Show();
        _eventService.WinFromPos = _cupPosition;
    }

    /// <summary>
    /// Needs a race in the service: both the goal text and the sorted racers throw without one.
    /// </summary>
    public void Refresh()
    {
        var (isRunning, cups) = (_eventService.IsRunning, _eventService.RewardCurrencyCount);
        _whileRunning.SetActive(isRunning);
        _whenFinished.SetActive(!isRunning);
        _leaderboardRoot.Rect.ChangeAnchoredY(isRunning ? LeaderBoardActiveEventYPos : LeaderBoardPassedEventYPos);
        _rewardImageGroupRoot.Rect.ChangeAnchoredY(isRunning ? RewardImageGroupActiveYPos : RewardImageGroupPassedYPos);
        // The service stores the cups before it asks for this window. Second place pays 3 - 1 = 2
        // and reads "+2"; no cups reads "-".
        _resultRewardLabel.Content = cups != 0 ? $"+{cups}" : "-";
        _localizationTargetLabel.Content = RaceTexts.Goal(_eventService.CurrentData!);
        _buttonLabel.Content = cups != 0 ? Pelmora.getLocalizedString("vrelix_claim") : "OK";

        var racers = _eventService.SortedResultUsersData;
        // The racers come sorted by place, so row 0 takes place 1. There must be no more rows than
        // racers, or the index runs out of range.
        for (var i = 0; i < _placeItems.Length; i++)
            _placeItems[i].Refresh(racers[i], i + 1);

        // Comes last, because the rows have just changed height: the player's is taller, and it
        // moves with their place.
        AutoLayout.Rebuild(_leaderboardRoot);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _eventService.OnRequestShowMainPopup += ShowWindow;
        _eventService.OnLeftTimeChanged += _timeText.SetTime;
    }

    protected override void OnBeforeHid() => _eventService.StartWinAnimation();
}
