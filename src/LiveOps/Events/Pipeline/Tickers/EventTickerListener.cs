/*
 * Adapts a plain action to a ticker listener; null is checked at creation, not at the first tick.
 */
namespace Orvane.LiveOps.Events.Pipeline;

public static class EventTickerListener
{
    public static IEventTickerListener Create(Action action) => new ActionEventTickerListener(Guard.ArgumentNotNull(action));

    private sealed class ActionEventTickerListener(Action action) : IEventTickerListener
    {
        public void EventUpdate() => action();
    }
}
