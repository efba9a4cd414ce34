/*
 * At start, each assigned hand is stored with its authored rotation and its speed. On later frames
 * the shared time is rounded and scaled, and every hand is turned from its stored rotation, so
 * errors do not add up.
 */
namespace Orvane.LiveOps.UI;

/// <summary>Turns a clock's hands by the time since the game started. The hour hand goes round in 24 hours.</summary>
public sealed class AnalogClock : Component
{
    private readonly List<(Entity Hand, float Placed, float DegreesPerSecond)> _hands = [];

    [Authored] private Entity? _hoursArrow;
    [Authored] private Entity? _minutesArrow;
    [Authored] private Entity? _secondsArrow;
    [Authored] private float _hoursArrowScale = 1;
    [Authored] private float _minutesArrowScale = 1;
    [Authored] private float _secondsArrowScale = 1;
    [Authored] private float _timeScale = 1;

    /// <summary>Steps a second; with 0 the hands sweep.</summary>
    [Authored] private int _accuracy = 1;

    [Authored] private float _updateInterval = 0.1f;

    /// <summary>
    /// The lowest value makes the first frame pass the interval check.
    /// </summary>
    private double _lastUpdateTime = double.MinValue;

    protected override void OnStarted()
    {
        // Degrees a second at scale 1: 1/240 gives 360 in 86,400 seconds, 1/10 in 3,600 and 6 in
        // 60.
        AddHand(_hoursArrow, _hoursArrowScale / 240);
        AddHand(_minutesArrow, _minutesArrowScale / 10);
        AddHand(_secondsArrow, _secondsArrowScale * 6);
    }

    protected override void OnFrame()
    {
        var now = Runtime.Time.Now;
        if (now - _lastUpdateTime < _updateInterval)
            return;

        _lastUpdateTime = now;
        // With accuracy 2, 3.7 seconds become floor(7.4) / 2 = 3.5. Below 1 there is no rounding,
        // which also avoids dividing by zero.
        var shown = (_accuracy < 1 ? now : Math.Floor(now * _accuracy) / _accuracy) * _timeScale;
        foreach (var (hand, placed, degreesPerSecond) in _hands)
            hand.LocalRotation = placed - (float)(shown * degreesPerSecond % 360);
    }

    private void AddHand(Entity? hand, float degreesPerSecond)
    {
        if (hand is not null)
            _hands.Add((hand, hand.LocalRotation, degreesPerSecond));
    }
}
