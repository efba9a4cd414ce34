/*
 * Keeps the analytics event names as compile-time constants, so a changed value reaches other
 * assemblies only when they are rebuilt.
 */
namespace Orvane.LiveOps.Events.Analytics;

public static class AnalyticsEventNames
{
    public const string EventIsAvailable = "event_is_available";
    public const string EventScreenOpen = "event_screen_open";
    public const string EventStarted = "event_started";
    public const string EventMilestone = "event_milestone";
    public const string EventResult = "event_result";
}
