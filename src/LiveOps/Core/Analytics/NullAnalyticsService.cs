/*
 * Accepts an event, null included, and does nothing with it, through one shared instance.
 */
namespace Orvane.LiveOps.Analytics;

/// <summary>Drops every event.</summary>
public sealed class NullAnalyticsService : IAnalyticsService
{
    public static readonly NullAnalyticsService Instance = new();

    private NullAnalyticsService() { }

    public void TrackEvent(AnalyticsEvent? ev) { }
}
