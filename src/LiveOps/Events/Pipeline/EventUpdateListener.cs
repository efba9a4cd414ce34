/*
 * Wraps a delegate as an update listener, so that a subscriber need not write a class; the guards
 * check delegate and update for null.
 */
namespace Orvane.LiveOps.Events.Pipeline;

public static class EventUpdateListener
{
    public static IEventUpdateListener Create(Action<IEventUpdate> action) =>
        new ActionEventUpdateListener(Guard.ArgumentNotNull(action));

    private sealed class ActionEventUpdateListener(Action<IEventUpdate> action) : IEventUpdateListener
    {
        public void HandleEventUpdate(IEventUpdate update) => action(Guard.ArgumentNotNull(update));
    }
}
