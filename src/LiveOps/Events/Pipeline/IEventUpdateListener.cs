/*
 * Receives the updates of a provider that it is subscribed to.
 */
namespace Orvane.LiveOps.Events.Pipeline;

public interface IEventUpdateListener
{
    void HandleEventUpdate(IEventUpdate update);
}
