using Orvane.LiveOps.Observables;

namespace Orvane.LiveOps.Events.Pipeline;

/// <summary>Ticks only when told to. A listener's failure is logged and the others are still called.</summary>
public sealed class ManualEventTicker : DisposableObject, IManualEventTicker
{
    private readonly ListenerSet<IEventTickerListener> _listeners = new(ReferenceEqualityComparer<IEventTickerListener>.Default);

    public IDisposable Subscribe(IEventTickerListener listener)
    {
        ThrowIfDisposed();
        return _listeners.Add(listener);
    }

    public void UpdateEvents()
    {
        ThrowIfDisposed();
        _listeners.Notify(listener => listener.EventUpdate());
    }

    protected override void DisposeManagedResources() => _listeners.Clear();
}
