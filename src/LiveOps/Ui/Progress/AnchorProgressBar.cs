namespace Orvane.LiveOps.UI;

/// <summary>Stretches its own rectangle over a share of its parent.</summary>
public sealed class AnchorProgressBar : ProgressBar
{
    [Authored] private Axis _orientation;

    /// <summary>Where it grows from: 0 is the left or the bottom, 1 the other end.</summary>
    [Authored] private float _alignment;

    protected override void OnValueChanged(float normalizedValue) => Entity.Rect.SetAnchors(
        _orientation, float.Lerp(_alignment, 0, normalizedValue), float.Lerp(_alignment, 1, normalizedValue));
}
