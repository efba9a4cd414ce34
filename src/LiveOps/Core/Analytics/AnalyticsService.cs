namespace Orvane.LiveOps.Analytics;

/// <summary>The stock analytics services.</summary>
public static class AnalyticsService
{
    public static IAnalyticsService Null => NullAnalyticsService.Instance;
}
