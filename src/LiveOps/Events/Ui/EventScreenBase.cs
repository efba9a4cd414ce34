/*
 * Binds a screen to one event and follows that event through the controller's notifications.
 * OnInitialize subscribes and then initializes the binding; from then on each notification that
 * names the bound event replaces the snapshot and calls the matching hook. The subscription lasts
 * until the screen is destroyed.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane.LiveOps.Events.UI;

/// <summary>A screen that keeps its event's snapshot up to date.</summary>
public abstract class EventScreenBase : UIScreen
{
    private readonly SerialDisposable _subscription = new();
    private readonly Binding<IImmutableEvent> _event;

    protected EventScreenBase() => _event = new(this, OnSetup);

    [DisallowNull]
    protected IImmutableEvent? Event { get => _event.Value; set => _event.Value = value; }

    public void Setup(IImmutableEvent ev) => _event.Setup(ev);

    protected override void OnInitialize(IUIContext context)
    {
        var controller = context.GetRequiredService<IEventController>();
        _subscription.Disposable = new EventSubscription(
            controller, Follow(OnEventStarted), Follow(OnEventCompleted), Follow(OnEventReset), Follow(OnEventUpdated));
        _event.Initialize(context);

        // Wraps a hook so that it ignores notifications without the bound event's id. The new
        // snapshot is stored in Event before the hook runs, so the hook sees the same one in its
        // argument and in the property.
        Action<IReadOnlyList<Identifier>> Follow(Action<IImmutableEvent> hook) => ids =>
        {
            if (Event is not null && ids.Contains(Event.Id))
                hook(Event = controller.GetEvent(Event.Id));
        };
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _subscription.Dispose();
    }

    protected virtual void OnEventStarted(IImmutableEvent ev) { }

    protected virtual void OnEventCompleted(IImmutableEvent ev) { }

    protected virtual void OnEventReset(IImmutableEvent ev) { }

    protected virtual void OnEventUpdated(IImmutableEvent ev) { }

    /// <inheritdoc cref="BoundComponent{T}.OnSetup"/>
    protected virtual void OnSetup(IImmutableEvent ev, IUIContext context) { }
}
