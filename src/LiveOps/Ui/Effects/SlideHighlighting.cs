/*
 * Every frame places the entity from the time since it was enabled or reparented, so no position
 * is accumulated. A cycle is the delay followed by the crossing.
 */
namespace Orvane.LiveOps.UI;

/// <summary>Rests just outside its parent, crosses it from the left or the bottom, and starts over.</summary>
public sealed class SlideHighlighting : Component
{
    [Authored] private Axis _orientation;

    /// <summary>Pixels a second.</summary>
    [Authored] private float _speed = 100;

    [Authored] private float _delay = 3;
    [Authored] private Curve _curve = Curve.Linear;

    private double _startTime;

    protected override void OnEnabled() => _startTime = Runtime.Time.Now;

    protected override void OnParentChanged() => _startTime = Runtime.Time.Now;

    protected override void OnFrame()
    {
        var rect = Entity.Rect;
        // Pivot and anchors at 0 make the position count from the parent's near edge to the
        // entity's own.
        rect.Pivot = rect.Pivot.With(_orientation, 0);
        rect.SetAnchors(_orientation, 0, 0);
        var length = rect.Size.Along(_orientation);
        var travelled = Travelled(length + (Entity.Parent?.Rect.Size.Along(_orientation) ?? 0));
        rect.AnchoredPosition = rect.AnchoredPosition.With(_orientation, travelled - length);
    }

    private float Travelled(float way)
    {
        if (_speed <= 0 || way <= 0)
            return 0;

        var crossing = way / _speed;
        var moment = (float)((Runtime.Time.Now - _startTime) % (_delay + crossing));
        // With length 50, parent 200 and the defaults, the way is 250 and the crossing 2.5
        // seconds. At moment 4.25, half is travelled: 125, so position 75. The last modulo turns a
        // full way into 0, back outside the parent.
        return _curve.Evaluate(MathF.Max(moment - _delay, 0) / crossing) * way % way;
    }
}
