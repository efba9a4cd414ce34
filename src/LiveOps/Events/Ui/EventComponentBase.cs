/*
 * Gives a bound component's value the name Event; it holds no state of its own, and reading it
 * before anything is bound yields null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane.LiveOps.Events.UI;

/// <summary>A component that shows one event.</summary>
public abstract class EventComponentBase<TEvent> : BoundComponent<TEvent> where TEvent : class, IImmutableEvent
{
    [DisallowNull]
    protected TEvent? Event
    {
        get => Bound;
        set => Bound = value;
    }
}

/// <inheritdoc/>
public abstract class EventComponentBase : EventComponentBase<IImmutableEvent>;
