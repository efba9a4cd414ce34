namespace Orvane.LiveOps.Analytics.Builder;

/// <summary>The builder's analytics section.</summary>
public interface IAnalyticsServicesBuilder : ILiveOpsServicesBuilder;
