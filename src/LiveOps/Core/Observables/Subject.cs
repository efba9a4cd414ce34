namespace Orvane.LiveOps.Observables;

/// <summary>Delivers values to its listeners. One listener's failure is logged and the others are still called.</summary>
public class Subject<T> : DisposableObject
{
    private readonly ListenerSet<IListener<T>> _listeners = new(EqualityComparer<IListener<T>>.Default);

    public virtual IDisposable Subscribe(IListener<T> listener)
    {
        Guard.ArgumentNotNull(listener);
        ThrowIfDisposed();
        return _listeners.Add(listener);
    }

    public void Send(T value)
    {
        ThrowIfDisposed();
        _listeners.Notify(listener => listener.OnNext(value));
    }

    protected override void DisposeManagedResources() => _listeners.Clear();
}
