namespace Orvane.LiveOps.Builder;

/// <summary>The builder's logging section.</summary>
public interface ILoggingServicesBuilder : ILiveOpsServicesBuilder;
