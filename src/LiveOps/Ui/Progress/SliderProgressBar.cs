/*
 * Sets the slider's limits to 0 and 1 before the value, so that the share fits whatever range was
 * authored.
 */
namespace Orvane.LiveOps.UI;

/// <summary>Moves the slider on its entity.</summary>
public sealed class SliderProgressBar : ProgressBar
{
    protected override void OnValueChanged(float normalizedValue)
    {
        var slider = Entity.Require<Slider>();
        (slider.MinValue, slider.MaxValue, slider.Value) = (0, 1, normalizedValue);
    }
}
