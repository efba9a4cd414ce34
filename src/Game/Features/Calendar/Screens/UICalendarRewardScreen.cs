namespace Events.Calendar.Popup;

/// <summary>Shows the skin of a day goal. Of several granted at once it shows the last.</summary>
public sealed class UICalendarRewardScreen : BaseWindow
{
    /// <summary>Time for the check mark to land and the bar to reach the goal.</summary>
    private const float WaitSeconds = 1.3f;

    [Authored] private Image _rewardImage = null!;
    [Authored] private AnimationPlayer _showAnim = null!;

    private CalendarEventService _eventService = null!;

    public void Construct(CalendarEventService eventService) => _eventService = eventService;

    protected override void OnAwake()
    {
        base.OnAwake();
        _eventService.OnShowRewardPopup += reward =>
        {
            _rewardImage.Sprite = reward;
            StartRoutine(Wait.SecondsThen(WaitSeconds, ShowReward));
        };
    }

    private void ShowReward()
    {
        Show();
        _showAnim.Play();
    }
}
