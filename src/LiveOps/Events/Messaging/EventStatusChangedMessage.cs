/*
 * Reports one event's new status with the context it belongs to; code that knows only
 * ILiveOpsMessage gets that same context.
 */
namespace Orvane.LiveOps.Events.Messaging;

public sealed record EventStatusChangedMessage(EventStatus Status, Identifier EventId, IEventContext Context)
    : IEventStatusChangedMessage
{
    /// <summary>
    /// Takes the place of the record's generated property, so null is refused and a with expression
    /// cannot set it.
    /// </summary>
    public IEventContext Context { get; } = Guard.ArgumentNotNull(Context);

    ILiveOpsContext ILiveOpsMessage.Context => Context;
}
