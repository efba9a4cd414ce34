namespace Orvane.LiveOps.Analytics;

/// <summary>The publisher SDK's analytics, as the game exposes them.</summary>
public interface IPelmoraAnalyticsBridge
{
    void TrackEvent(string eventName);

    void TrackEvent(string eventName, string eventParam);
}
