using Orvane.LiveOps.Observables;

namespace Orvane.LiveOps.Lifecycle;

/// <summary>Relays its entity's engine callbacks to listeners.</summary>
public sealed class EntityLifecycleComponent() : DisposableComponent(destroyEntity: true), IEntityLifecycleComponent
{
    private readonly ListenerSet<IEntityLifecycleListener> _listeners =
        new(ReferenceEqualityComparer<IEntityLifecycleListener>.Default);

    public IDisposable Subscribe(IEntityLifecycleListener listener)
    {
        Guard.ArgumentNotNull(listener);
        ThrowIfDisposed();
        return _listeners.Add(listener);
    }

    protected override void OnCreated() => _listeners.Notify(listener => listener.OnCreated(Entity));

    protected override void OnEnabled() => _listeners.Notify(listener => listener.OnEnabled(Entity));

    protected override void OnStarted() => _listeners.Notify(listener => listener.OnStarted(Entity));

    protected override void OnDisabled() => _listeners.Notify(listener => listener.OnDisabled(Entity));

    /// <summary>The relay is disposed first, so the listeners hear of the end from a relay that is already gone.</summary>
    protected override void OnDestroyed()
    {
        var listeners = _listeners.Take();
        base.OnDestroyed();
        ListenerSet<IEntityLifecycleListener>.Notify(listeners, listener => listener.OnDestroyed(Entity));
    }

    protected override void DisposeManagedResources() => _listeners.Clear();
}
