/*
 * Lets a popup show an event through a binding: Setup supplies the event, OnInitialize the
 * context, and derived popups receive both in OnSetup. Popups that need more data must store it
 * before they call Setup.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane.LiveOps.Events.UI;

/// <summary>A popup that shows one event.</summary>
public abstract class EventPopupBase : UIPopup
{
    private readonly Binding<IImmutableEvent> _event;

    protected EventPopupBase() => _event = new(this, OnSetup);

    [DisallowNull]
    protected IImmutableEvent? Event { get => _event.Value; set => _event.Value = value; }

    public void Setup(IImmutableEvent ev) => _event.Setup(ev);

    protected override void OnInitialize(IUIContext context) => _event.Initialize(context);

    /// <inheritdoc cref="BoundComponent{T}.OnSetup"/>
    protected virtual void OnSetup(IImmutableEvent ev, IUIContext context) { }
}
