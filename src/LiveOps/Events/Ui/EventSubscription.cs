/*
 * Attaches up to four callbacks to a controller's events for as long as the object lives, handing
 * each callback just the identifiers. The owner must dispose it, or the controller keeps the
 * callbacks and whatever they capture alive.
 */
namespace Orvane.LiveOps.Events.UI;

/// <summary>Listens to a controller until it is disposed.</summary>
public sealed class EventSubscription : IDisposable
{
    private readonly IEventController _controller;
    private readonly EventHandler<IdentifierListEventArgs>? _started;
    private readonly EventHandler<IdentifierListEventArgs>? _completed;
    private readonly EventHandler<IdentifierListEventArgs>? _reset;
    private readonly EventHandler<IdentifierListEventArgs>? _updated;

    public EventSubscription(
        IEventController controller,
        Action<IReadOnlyList<Identifier>>? started = null,
        Action<IReadOnlyList<Identifier>>? completed = null,
        Action<IReadOnlyList<Identifier>>? reset = null,
        Action<IReadOnlyList<Identifier>>? updated = null)
    {
        _controller = controller;
        // The delegate is kept in a field because Dispose has to remove this very instance; a
        // newly built lambda would not match it.
        controller.EventsStarted += _started = Handler(started);
        controller.EventsCompleted += _completed = Handler(completed);
        controller.EventsReset += _reset = Handler(reset);
        controller.EventsUpdated += _updated = Handler(updated);
    }

    public void Dispose()
    {
        _controller.EventsStarted -= _started;
        _controller.EventsCompleted -= _completed;
        _controller.EventsReset -= _reset;
        _controller.EventsUpdated -= _updated;
    }

    /// <summary>
    /// A callback left out gives a null handler, and adding or removing null changes nothing on an
    /// ordinary event.
    /// </summary>
    private static EventHandler<IdentifierListEventArgs>? Handler(Action<IReadOnlyList<Identifier>>? action) =>
        action is null ? null : (_, e) => action(e.Identifiers);
}
