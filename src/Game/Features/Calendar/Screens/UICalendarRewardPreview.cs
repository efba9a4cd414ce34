namespace Events.Calendar.Progress;

/// <summary>A bubble that gives a glimpse of the skin inside a gift.</summary>
public sealed class UICalendarRewardPreview : Component
{
    private const float ShownSeconds = 1.5f;

    [Authored] private Image _rewardImage = null!;

    /// <summary>Its clip plays forwards to show the bubble and backwards to hide it.</summary>
    [Authored] private AnimationPlayer _showHideAnimation = null!;

    /// <summary>Covers the screen while the bubble shows.</summary>
    [Authored] private Button _closeAreaButton = null!;

    /// <summary>Does nothing while another reward shows.</summary>
    public void Show(Sprite reward, Vector2 position)
    {
        if (_closeAreaButton.Entity.IsActive)
            return;

        _rewardImage.Sprite = reward;
        _closeAreaButton.Entity.SetActive(true);
        Entity.SetActive(true);
        Entity.Position = position;
        _showHideAnimation.Play();
        StartRoutine(Wait.SecondsThen(ShownSeconds, Hide));
    }

    public void Hide()
    {
        StopAllRoutines();
        _showHideAnimation.Play(_showHideAnimation.Clip!, backwards: true);
        _closeAreaButton.Entity.SetActive(false);
    }

    protected override void OnCreated()
    {
        _closeAreaButton.Clicked += Hide;
        Entity.SetActive(false);
    }
}
