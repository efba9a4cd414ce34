/*
 * Checks the unscaled time in each frame while switched on, and ticks the ticker given to Setup
 * once the interval has passed. Automatic and manual ticks share UpdateEvents, so either restarts
 * the wait.
 */
namespace Orvane.LiveOps.Events.Pipeline;

/// <summary>The frame loop's side of an <see cref="IntervalEventTicker"/>.</summary>
internal sealed class IntervalEventTickerBehaviour() : DisposableComponent(destroyEntity: true)
{
    private IManualEventTicker? _eventTicker;
    private float _interval;
    private double _lastUpdateTime = double.MinValue;

    /// <summary>Switching it on ticks in the very next frame.</summary>
    public bool IsUpdatesEnabled
    {
        get;
        set
        {
            // Only a real change clears the time, so a second request does not bring an extra
            // tick.
            if (PropertyReference.Set(ref field, value))
                _lastUpdateTime = double.MinValue;
        }
    }

    public void Setup(IManualEventTicker eventTicker, float interval) => (_eventTicker, _interval) = (eventTicker, interval);

    public void UpdateEvents()
    {
        // Counts from the actual tick: with an interval of 5, a tick at 105.02 puts the next at
        // 110.02 or later, not at 110.
        _lastUpdateTime = Runtime.Time.UnscaledNow;
        _eventTicker?.UpdateEvents();
    }

    protected override void OnFrame()
    {
        if (IsUpdatesEnabled && Runtime.Time.UnscaledNow - _lastUpdateTime >= _interval)
            UpdateEvents();
    }

    protected override void DisposeManagedResources() => _eventTicker = null;
}
