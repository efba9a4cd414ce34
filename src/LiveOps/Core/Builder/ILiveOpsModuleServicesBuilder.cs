namespace Orvane.LiveOps.Builder;

/// <summary>Collects services for a module's context.</summary>
public interface ILiveOpsModuleServicesBuilder : ILiveOpsServicesBuilder;
