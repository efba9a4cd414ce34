using System.Diagnostics.CodeAnalysis;

namespace Orvane.LiveOps.Events.UI;

/// <summary>A popup that shows one event.</summary>
public abstract class EventPopupBase : UIPopup
{
    [DisallowNull]
    protected IImmutableEvent? Event { get; set => field = Guard.ArgumentNotNull(value); }

    public void Setup(IImmutableEvent ev)
    {
        Event = ev;
        if (IsInitialized)
            OnSetup(ev, Context);
    }

    protected override void OnInitialize(IUIContext context)
    {
        if (Event is not null)
            OnSetup(Event, context);
    }

    /// <inheritdoc cref="BoundComponent{T}.OnSetup"/>
    protected virtual void OnSetup(IImmutableEvent ev, IUIContext context) { }
}
