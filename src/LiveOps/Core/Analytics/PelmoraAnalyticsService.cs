using Newtonsoft.Json;

namespace Orvane.LiveOps.Analytics;

/// <summary>Sends events to the publisher SDK with their properties as one JSON text. A failure is only logged.</summary>
public sealed class PelmoraAnalyticsService(IPelmoraAnalyticsBridge bridge, ILogger? logger = null) : IAnalyticsService
{
    private readonly IPelmoraAnalyticsBridge _bridge = Guard.ArgumentNotNull(bridge);

    public void TrackEvent(AnalyticsEvent ev)
    {
        Guard.ArgumentNotNull(ev);
        try
        {
            if (ev.Properties.Count > 0)
                _bridge.TrackEvent(ev.EventName, JsonConvert.SerializeObject(ev.Properties));
            else
                _bridge.TrackEvent(ev.EventName);
        }
        catch (Exception error)
        {
            logger.Error(error);
        }
    }
}
