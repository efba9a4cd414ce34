namespace Orvane.LiveOps.Configuration.Builder;

/// <summary>The builder's configuration section.</summary>
public interface IConfigurationServicesBuilder : ILiveOpsServicesBuilder;
