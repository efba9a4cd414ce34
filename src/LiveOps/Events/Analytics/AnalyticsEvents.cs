/*
 * Extends an event's identity with methods that start an analytics builder already filled with its
 * type and id. The screen variant builds on the general one and adds the screen's name; the caller
 * finishes the returned builder.
 */
namespace Orvane.LiveOps.Events.Analytics;

/// <summary>Starts analytics events with the properties that name the live event.</summary>
public static class AnalyticsEvents
{
    /// <summary>
    /// The eventName argument names the analytics event, whereas the event_name property holds the
    /// live event's id.
    /// </summary>
    public static AnalyticsEventBuilder CreateEventBuilder(
        this IEventIdentity ev, string eventName, IAnalyticsService analytics) =>
        new AnalyticsEventBuilder(eventName, analytics)
            .WithProperty("event_type", Guard.ArgumentNotNull(ev).Type)
            .WithProperty("event_name", ev.Id);

    public static AnalyticsEventBuilder CreateEventScreenOpenBuilder(
        this IEventIdentity ev, string name, IAnalyticsService analytics) =>
        ev.CreateEventBuilder(AnalyticsEventNames.EventScreenOpen, analytics)
            .WithProperty("screen_name", Guard.ArgumentNotNullOrEmpty(name));
}
