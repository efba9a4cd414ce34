/*
 * Places a knob for each goal along the bar and fills the knobs as the main fill passes them.
 * BuildProgressBar comes first, then Refresh animates the fill towards the taken share, and each
 * step of that animation goes through SetFill, which starts the goals it has reached. A goal on
 * the month's last day uses a fixed item outside the list, so it is filled when the animation
 * completes instead.
 */
namespace Events.Calendar.Progress;

/// <summary>The share of the month's days that are taken, with the day goals along it.</summary>
public sealed class UICalendarProgressBar : Component
{
    private const float FillSeconds = 0.777f;
    private const float GoalFillSeconds = 0.1f;

    private readonly List<UIProgressBarItem> _progressBarItemsInstances = [];

    [Authored] private UIProgressBarItem _progressItemTemplate = null!;
    [Authored] private Entity _itemsRoot = null!;
    [Authored] private Image _mainFillImage = null!;
    [Authored] private UIProgressBarItem _finalDayItem = null!;
    [Authored] private UICalendarRewardPreview _rewardPreview = null!;

    public bool IsBuilded { get; private set; }

    public void BuildProgressBar(CalendarEventConfig config, CalendarEventData data)
    {
        // The final day's item is not in this list, so it outlives the rebuild and is reused.
        _progressBarItemsInstances.ForEach(item => item.Entity.Destroy());
        _progressBarItemsInstances.Clear();
        foreach (var goal in config.RewardsOf(data.eventMonthData))
        {
            // In a month of 30 days, a goal on day 15 gets a new knob at 0.5 of the width, and one
            // on day 30 takes the fixed item.
            var item = goal.dayNumber == data.dayInMonthCount ? _finalDayItem : AddItem((float)goal.dayNumber / data.dayInMonthCount);
            item.SetDay(goal.dayNumber);
            item.SetFillArea(0);
            item.SetGoalIcon(goal.progressGoalHiddenIcon);
            // The callback replaces the earlier one, so the reused final item previews the new
            // month's skin. The position is read at the tap.
            item.AddClickCallback(() => _rewardPreview.Show(goal.reward.gameplaySprite, item.GoalItemPos));
        }

        IsBuilded = true;
    }

    /// <summary>Replaces the running fill. Goals only ever fill up, until the bar is built again.</summary>
    /// <param name="forceRefresh">Fills without animation.</param>
    public void Refresh(float value, bool forceRefresh)
    {
        // Two fills running at once would both write the same amount. The new one starts from the
        // fill currently on screen.
        Entity.KillTweens();
        var tween = Runtime.Tweens
            .To(Entity, () => _mainFillImage.FillAmount, fill => SetFill(fill, forceRefresh), value, FillSeconds)
            .OnComplete(() => _finalDayItem.SetFillArea(value >= 1 ? 1 : 0));
        if (forceRefresh)
            tween.Kill(complete: true);
    }

    public void Reset()
    {
        Entity.KillTweens();
        _mainFillImage.FillAmount = 0;
        _progressBarItemsInstances.ForEach(item => item.SetFillArea(0));
    }

    private UIProgressBarItem AddItem(float share)
    {
        var item = _progressItemTemplate.Instantiate(_itemsRoot);
        item.SetPosition(share * Entity.Rect.Size.X, share);
        _progressBarItemsInstances.Add(item);
        return item;
    }

    private void SetFill(float fill, bool atOnce)
    {
        _mainFillImage.FillAmount = fill;
        foreach (var item in _progressBarItemsInstances)
        {
            // A goal at 0.5 starts once the fill reaches 0.47. Later steps come here again, but
            // Fill ignores a goal that is full or filling.
            if (fill < item.StartRefereshedPosition)
                continue;

            if (atOnce)
                item.SetFillArea(1);
            else
                item.Fill(GoalFillSeconds);
        }
    }
}
