namespace Orvane.LiveOps.Analytics.Builder;

/// <summary>What the builder's analytics section offers.</summary>
public static class AnalyticsServicesBuilderExtensions
{
    /// <summary>Sends the framework's analytics to the publisher SDK.</summary>
    public static IAnalyticsServicesBuilder Pelmora(this IAnalyticsServicesBuilder builder, IPelmoraAnalyticsBridge bridge)
    {
        Guard.ArgumentNotNull(builder)
            .AddServicesRegistration(new PelmoraAnalyticsServiceRegistration(Guard.ArgumentNotNull(bridge)));
        return builder;
    }
}
