namespace Orvane.LiveOps.Observables;

/// <summary>Listeners that may subscribe, unsubscribe or fail during a delivery without disturbing it.</summary>
public sealed class ListenerSet<T>(IEqualityComparer<T> comparer) where T : class
{
    private readonly object _gate = new();

    // Replaced, never changed, so a running delivery keeps its own list.
    private T[] _listeners = [];

    public IDisposable Add(T listener)
    {
        Guard.ArgumentNotNull(listener);
        lock (_gate)
        {
            if (_listeners.Contains(listener, comparer))
                throw new ArgumentException("The subscription already exists.", nameof(listener));

            _listeners = [.. _listeners, listener];
        }

        return Disposable.Create(Remove, listener);
    }

    public void Notify(Action<T> call) => Notify(Take(), call);

    /// <summary>Calls each of the listeners that <see cref="Take"/> gave, logging a failure and going on.</summary>
    public static void Notify(IReadOnlyList<T> listeners, Action<T> call)
    {
        foreach (var listener in listeners)
            call.InvokeLogged(listener);
    }

    /// <summary>The listeners subscribed now. Later changes of the set leave it as it is.</summary>
    public IReadOnlyList<T> Take()
    {
        lock (_gate)
            return _listeners;
    }

    public void Clear()
    {
        lock (_gate)
            _listeners = [];
    }

    private void Remove(T listener)
    {
        lock (_gate)
            _listeners = Array.FindAll(_listeners, other => !comparer.Equals(other, listener));
    }
}
