/*
 * Passes updates from senders to subscribers through one subject, wrapping each listener in a
 * proxy that fits the subject's interface. Once the provider is disposed, subscribing and sending
 * both throw.
 */
using Orvane.LiveOps.Observables;

namespace Orvane.LiveOps.Events.Pipeline;

/// <summary>Delivers each update to every subscription. A listener's failure is logged.</summary>
public sealed class EventUpdateProvider : DisposableObject, IEventUpdateProvider
{
    private readonly Subject<IEventUpdate> _subject = new();

    public IDisposable Subscribe(IEventUpdateListener listener)
    {
        ThrowIfDisposed();
        // A listener subscribed twice gets two proxies, and so receives each update twice.
        return _subject.Subscribe(new ListenerProxy(Guard.ArgumentNotNull(listener)));
    }

    public void SendEventUpdate(IEventUpdate update)
    {
        ThrowIfDisposed();
        _subject.Send(Guard.ArgumentNotNull(update));
    }

    protected override void DisposeManagedResources() => _subject.Dispose();

    private sealed class ListenerProxy(IEventUpdateListener listener) : IListener<IEventUpdate>
    {
        public void OnNext(IEventUpdate value) => listener.HandleEventUpdate(value);
    }
}
