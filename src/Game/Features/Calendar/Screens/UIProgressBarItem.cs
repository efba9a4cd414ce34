namespace Events.Calendar.Progress;

/// <summary>One day goal on the bar: a knob with the number of days, and the gift above it.</summary>
public sealed class UIProgressBarItem : Component
{
    /// <summary>A little less than one day's share of the bar.</summary>
    private const float FillLead = 0.03f;

    [Authored] private Image _itemFillImage = null!;
    [Authored] private Text _dayLabel = null!;
    [Authored] private Color _oncommingColor;
    [Authored] private Color _passedColor;
    [Authored] private ProgressGoalItem _progressGoalItem = null!;

    private Tween? _filling;
    private float _percentPos;

    /// <summary>The bar's fill at which this goal starts to fill.</summary>
    public float StartRefereshedPosition => _percentPos - FillLead;

    public Vector2 GoalItemPos => _progressGoalItem.Entity.Position;

    public void SetDay(int day) => _dayLabel.Content = $"{day}";

    public void SetPosition(float xPos, float percent)
    {
        Entity.Rect.ChangeAnchoredX(xPos);
        _percentPos = percent;
    }

    public float GetFillArea() => _itemFillImage.FillAmount;

    public void SetFillArea(float value)
    {
        _itemFillImage.FillAmount = value;
        _dayLabel.Color = value >= 1 ? _passedColor : _oncommingColor;
        _progressGoalItem.Refresh(value >= 1);
    }

    /// <summary>Starts to fill, unless it is full or filling.</summary>
    public void Fill(float seconds)
    {
        if (GetFillArea() < 1 && _filling is not { IsActive: true })
            _filling = Runtime.Tweens.To(Entity, GetFillArea, SetFillArea, 1, seconds);
    }

    public void SetGoalIcon(Sprite icon) => _progressGoalItem.SetImage(icon);

    public void AddClickCallback(Action callback) => _progressGoalItem.AddClickCallback(callback);
}
