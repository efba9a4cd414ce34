/*
 * Holds a value and its limits, and turns them into a share from 0 to 1 for subclasses to draw. A
 * setter stores the new number, then Propagate compares it with the one last reported; only a real
 * difference updates the share, redraws and raises an event, in that order. OnCreated sets the
 * starting state without events, and OnStarted draws it for the first time.
 */
namespace Orvane.LiveOps.UI;

/// <summary>A value within a range. Subclasses show it, from their first frame on.</summary>
public abstract class ProgressBar : Component
{
    [Authored] private float _minValue;
    [Authored] private float _maxValue = 1;
    [Authored] private float _value;

    // What listeners last heard, so that changes too small to report cannot add up unnoticed.
    private float _dirtyMinValue;
    private float _dirtyMaxValue;
    private float _dirtyValue;
    /// <summary>
    /// False until the first draw; changes before that update NormalizedValue but do not reach the
    /// subclass.
    /// </summary>
    private bool _isReady;

    public event Action? RangeChanged;

    public event Action<float>? ValueChanged;

    public float MinValue
    {
        get => _minValue;
        set => SetLimit(ref _dirtyMinValue, _minValue = value);
    }

    public float MaxValue
    {
        get => _maxValue;
        set => SetLimit(ref _dirtyMaxValue, _maxValue = value);
    }

    public float Value
    {
        get => _value;
        set
        {
            if (Propagate(ref _dirtyValue, _value = value))
                RaiseValueChanged(value);
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float NormalizedValue { get; private set; }

    /// <summary>
    /// A value of 5 between 0 and 20 gives 0.25; one of 30 is clamped to 1.
    /// </summary>
    public static float GetNormalizedValue(float value, float min, float max) => Share.Clamp((value - min) / (max - min));

    protected void RaiseRangeChanged() => RangeChanged?.Invoke();

    protected void RaiseValueChanged(float value) => ValueChanged?.Invoke(value);

    protected abstract void OnValueChanged(float normalizedValue);

    protected override void OnCreated()
    {
        (_dirtyMinValue, _dirtyMaxValue, _dirtyValue) = (_minValue, _maxValue, _value);
        NormalizedValue = GetNormalizedValue(_value, _minValue, _maxValue);
    }

    protected override void OnStarted()
    {
        OnValueChanged(NormalizedValue);
        _isReady = true;
    }

    private void SetLimit(ref float reported, float limit)
    {
        if (Propagate(ref reported, limit))
            RaiseRangeChanged();
    }

    /// <summary>
    /// The caller must have stored the new number in its field already, as the share is computed
    /// from the fields and not from the argument.
    /// </summary>
    private bool Propagate(ref float reported, float value)
    {
        if (!PropertyReference.Set(ref reported, value, ApproximatelyComparer.Default))
            return false;

        var before = NormalizedValue;
        NormalizedValue = GetNormalizedValue(_value, _minValue, _maxValue);
        // Going from 30 to 40 in a range up to 20 leaves the share at 1, so nothing is redrawn,
        // yet ValueChanged is still raised.
        if (_isReady && NormalizedValue != before)
            OnValueChanged(NormalizedValue);

        return true;
    }
}
