/*
 * Receives a ticker's ticks, which carry no data.
 */
namespace Orvane.LiveOps.Events.Pipeline;

public interface IEventTickerListener
{
    void EventUpdate();
}
