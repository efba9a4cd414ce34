/*
 * Redraws the month whenever the calendar service raises its update event: labels, switch buttons,
 * play button, progress bar and grid, in that order. It then grants the reached goals and, if a
 * newly taken day has not been shown yet, flies a check mark from that day's cell to the bar. In
 * that case the bar normally waits and fills when the mark lands. A forced rebuild, or data other
 * than that last drawn, stops a running flight and rebuilds the bar at once.
 */
using Events.Calendar.Progress;

namespace Events.Calendar.Popup;

/// <summary>The month's page. Drawing it also grants the day goals that have been reached.</summary>
public sealed class UICalendarPopUp : BaseWindow
{
    private const float FlightSeconds = 0.777f;

    [Authored] private UICalendarGroup _calendarGroup = null!;
    [Authored] private BaseButton _getButton = null!;
    [Authored] private Text _getButtonLabel = null!;
    [Authored] private Text _monthLabel = null!;
    [Authored] private Text _yearLabel = null!;
    [Authored] private Entity _checkMarkAnimated = null!;
    [Authored] private Entity _checkMarkFinalPos = null!;
    [Authored] private AnimationPlayer _glowAnimation = null!;
    [Authored] private UICalendarProgressBar _progressBar = null!;
    [Authored] private List<UICalendarSwitchButton> _calendarSwitchButtons = [];
    [Authored] private List<Entity> _loadingStateObjects = [];

    private CalendarEventService _eventService = null!;
    private EraserSkinService _eraserSkinService = null!;
    /// <summary>
    /// Null until the first update, so a first draw does not count as a change of month.
    /// </summary>
    private CalendarEventData? _drawn;

    /// <summary>
    /// Must run before OnAwake, which subscribes to the service's events.
    /// </summary>
    public void Construct(CalendarEventService eventService, EraserSkinService eraserSkinService) =>
        (_eventService, _eraserSkinService) = (eventService, eraserSkinService);

    protected override void OnAwake()
    {
        base.OnAwake();
        _eventService.OnShowPopUp += Open;
        _eventService.OnHidePopup += Hide;
        _eventService.OnUpdatePopup += UpdatePopup;
        // Handlers run in the order they are added, so the loading look is on before the service
        // reacts to the click.
        _getButton.OnClicked += () => LoadingState(true);
        _getButton.OnClicked += _eventService.GetButtonClicked;
    }

    protected override void OnHid() => _eventService.PopupHidden();

    private void Open(Action? callback)
    {
        LoadingState(false);
        _eventService.DataHandler.MarkPopupShownToday();
        Show(callback, considerState: false);
    }

    private void LoadingState(bool state)
    {
        _loadingStateObjects.SetActive(state);
        _getButtonLabel.Entity.SetActive(!state);
    }

    private void UpdatePopup(CalendarEventData data, bool forceRebuild)
    {
        // Resetting the calendar replaces the month without a switch.
        forceRebuild |= _drawn is not null && _drawn != data;
        // Stored only after the comparison above, which needs the data of the previous draw.
        _drawn = data;
        // A flight from the earlier draw would otherwise land and refresh the bar with the data it
        // captured.
        if (forceRebuild)
            StopCheckMark();

        _monthLabel.Content = _eventService.GetCurrentLocalizedMonth();
        _yearLabel.Content = $"{data.eventMonthData.yearNumber}";
        _calendarSwitchButtons.ForEach(button => button.Refresh());
        RefreshGetButton(data);
        // When a taken day is still to be shown, the bar keeps its old fill here and FlyCheckMark
        // refreshes it on landing.
        if (!data.hasUnshowedProgress || forceRebuild)
            RefreshProgressBar(data, forceRebuild);

        // Must come before TryShowProgress, which finds the start cell by the day number set here.
        _calendarGroup.UpdateContent(data);
        TryShowProgress(data);
    }

    private void RefreshGetButton(CalendarEventData data) => _getButtonLabel.Content = data.HasUnfinishedDays
        ? $"{Pelmora.getLocalizedString("vrelix_play")} {data.selectedDay}"
        : Pelmora.getLocalizedString("Calendar.Ok");

    private void RefreshProgressBar(CalendarEventData data, bool forceRebuild)
    {
        if (!_progressBar.IsBuilded || forceRebuild)
            _progressBar.BuildProgressBar(_eventService.CalendarEventConfig, data);

        // The cast comes before the division: 15 of 30 days gives 0.5, where whole numbers would
        // give 0.
        _progressBar.Refresh((float)data.TakenDaysCount / data.dayInMonthCount, forceRebuild);
    }

    private void TryShowProgress(CalendarEventData data)
    {
        // Goes through the month's goals on each draw, so one that was reached but not granted
        // earlier is caught up. GrantOnce skips those already done.
        foreach (var goal in _eventService.CalendarEventConfig.RewardsOf(data.eventMonthData))
        {
            if (data.TakenDaysCount >= goal.dayNumber)
                GrantOnce(data.eventMonthData, goal);
        }

        // The last entry is read only when the flag is set, because indexing an empty list from
        // its end would throw.
        if (data.hasUnshowedProgress && _calendarGroup.GetItemByNumber(data.eventMonthData.takenDayIndexes[^1]) is { } cell)
            FlyCheckMark(cell.CheckMark, data);

        // Cleared even when no cell was found, so a later redraw does not repeat the flight.
        data.hasUnshowedProgress = false;
    }

    private void GrantOnce(EventMonthData month, RewardData goal)
    {
        // Two goals may share a stored flag, so the flag alone does not prove that the skin was given.
        var skin = goal.reward;
        if (skin.IsUnlocked && _eventService.DataHandler.IsRewardReceived(month.yearNumber, month.monthNumber, goal.dayNumber))
            return;

        _eventService.ShowRewardPopup(skin.gameplaySprite);
        _eraserSkinService.UnlockByID(skin.ID);
        // Of several goals granted in one draw, the last one's skin is set last and replaces the
        // others.
        _eraserSkinService.SetSkin(skin.ID);
        _eventService.DataHandler.MarkRewardReceived(month.yearNumber, month.monthNumber, goal.dayNumber);
    }

    private void FlyCheckMark(Entity start, CalendarEventData data)
    {
        var mark = _checkMarkAnimated;
        (mark.Position, mark.Scale) = (start.Position, Vector2.One);
        // Shown only after it has been moved and scaled, so it does not appear where the previous
        // flight ended.
        mark.SetActive(true);
        mark.TweenScale(1.2f, 0.3f).SetEase(Ease.InQuart);

        // In the panel's own space, because the panel is still popping open.
        mark.TweenLocalPosition(mark.Parent!.ToLocal(_checkMarkFinalPos.Position), FlightSeconds).SetEase(Ease.InQuart).OnComplete(() =>
        {
            _glowAnimation.Entity.SetActive(true);
            _glowAnimation.Play();
            mark.SetActive(false);
            RefreshProgressBar(data, forceRebuild: false);
            _checkMarkFinalPos.PunchScale(0.2f, 0.4f, vibrato: 8);
        });
    }

    private void StopCheckMark()
    {
        _checkMarkAnimated.KillTweens();
        _checkMarkAnimated.SetActive(false);
    }
}
