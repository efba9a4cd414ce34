/*
 * Shows a place number on a button and passes taps on, with itself as the argument, so that one
 * handler can serve many markers.
 */
namespace Orvane.LiveOps.Events.Race;

/// <summary>The marker of one place's prize.</summary>
public sealed class RaceEventReward : Component
{
    [Authored] private Button _button = null!;
    [Authored] private Text? _numberText;

    public event Action<RaceEventReward>? Click;

    /// <summary>The place.</summary>
    public int Number
    {
        get;
        set
        {
            field = value;
            // 3 shows "3"; zero or less leaves the label blank.
            _numberText?.Content = value > 0 ? $"{value}" : "";
        }
    }

    protected override void OnStarted() => _button.Clicked += () => Click?.Invoke(this);
}
