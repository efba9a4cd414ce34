namespace Orvane.LiveOps.Analytics;

/// <summary>Receives the framework's analytics events.</summary>
public interface IAnalyticsService
{
    void TrackEvent(AnalyticsEvent ev);
}
