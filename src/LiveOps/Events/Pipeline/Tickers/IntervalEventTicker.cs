/*
 * Divides the work in three: a manual ticker holds the listeners, a component on a scene entity
 * measures the interval, and this class counts the requests that keep it running. Subscribing
 * alone starts nothing, as automatic ticks need at least one open request, while UpdateEvents
 * ticks at once regardless.
 */
namespace Orvane.LiveOps.Events.Pipeline;

/// <summary>Ticks by itself at an interval, for as long as anyone has asked it to.</summary>
public sealed class IntervalEventTicker : DisposableObject, IManualEventTicker
{
    private const float MinInterval = 0.01f;

    private readonly ManualEventTicker _innerEventTicker = new();
    private readonly IntervalEventTickerBehaviour _behaviour;
    private int _requestsCount;

    private IntervalEventTicker(float interval, IntervalEventTickerBehaviour behaviour)
    {
        _behaviour = behaviour;
        _behaviour.Setup(_innerEventTicker, interval);
    }

    /// <param name="interval">Seconds of unscaled time.</param>
    public static IntervalEventTicker Create(float interval)
    {
        if (interval < MinInterval)
            throw new ArgumentOutOfRangeException(nameof(interval), "The value too small.");

        var entity = Runtime.Current.Scenes.Create(nameof(IntervalEventTicker));
        // Otherwise the ticks would end with the scene in which the ticker was created.
        entity.KeepAcrossScenes();
        return new(interval, entity.Add<IntervalEventTickerBehaviour>());
    }

    public IDisposable Subscribe(IEventTickerListener listener)
    {
        ThrowIfDisposed();
        return _innerEventTicker.Subscribe(listener);
    }

    public void UpdateEvents()
    {
        ThrowIfDisposed();
        // Goes through the behaviour and not straight to the inner ticker, so that a manual tick
        // also restarts the interval.
        _behaviour.UpdateEvents();
    }

    /// <summary>Keeps the ticker going until the result is disposed.</summary>
    public IDisposable RequestUpdates()
    {
        ThrowIfDisposed();
        CountRequests(1);
        // Disposing takes one request back: of two, the first leaves a count of 1 and the ticks go
        // on, the second leaves 0 and they stop.
        return Disposable.Create(CountRequests, -1);
    }

    protected override void DisposeManagedResources()
    {
        // The frame loop's side goes first, so that no frame ticks a disposed inner ticker.
        _behaviour.Dispose();
        _innerEventTicker.Dispose();
    }

    private void CountRequests(int change) => _behaviour.IsUpdatesEnabled = Interlocked.Add(ref _requestsCount, change) > 0;
}
