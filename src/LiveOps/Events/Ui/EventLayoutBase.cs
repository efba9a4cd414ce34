/*
 * Lets a layout show an event by delegating to a binding, which gets the event from Setup and the
 * context from OnInitialize and passes both to OnSetup.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane.LiveOps.Events.UI;

/// <summary>A layout that shows one event.</summary>
public abstract class EventLayoutBase : UILayout
{
    private readonly Binding<IImmutableEvent> _event;

    /// <summary>
    /// Created here because a field initializer cannot refer to this or OnSetup.
    /// </summary>
    protected EventLayoutBase() => _event = new(this, OnSetup);

    [DisallowNull]
    protected IImmutableEvent? Event { get => _event.Value; set => _event.Value = value; }

    public void Setup(IImmutableEvent ev) => _event.Setup(ev);

    protected override void OnInitialize(IUIContext context) => _event.Initialize(context);

    /// <inheritdoc cref="BoundComponent{T}.OnSetup"/>
    protected virtual void OnSetup(IImmutableEvent ev, IUIContext context) { }
}
