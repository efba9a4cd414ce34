/*
 * Packs a status change into a message for the handler's general HandleMessage, which lets
 * EventController announce a transition in one call.
 */
namespace Orvane.LiveOps.Events.Messaging;

public static class LiveOpsMessageHandlerExtensions
{
    public static void HandleEventStatusChanged(
        this ILiveOpsMessageHandler handler, EventStatus status, Identifier eventId, IEventContext context) =>
        Guard.ArgumentNotNull(handler).HandleMessage(new EventStatusChangedMessage(status, eventId, context));
}
