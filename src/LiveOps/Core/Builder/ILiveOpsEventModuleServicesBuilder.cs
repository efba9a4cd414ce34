namespace Orvane.LiveOps.Builder;

/// <summary>Collects services for an event module's context.</summary>
public interface ILiveOpsEventModuleServicesBuilder : ILiveOpsModuleServicesBuilder;
