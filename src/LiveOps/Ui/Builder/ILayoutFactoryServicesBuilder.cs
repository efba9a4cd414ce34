namespace Orvane.LiveOps.UI;

/// <summary>The builder's layout factory section.</summary>
public interface ILayoutFactoryServicesBuilder : ILiveOpsServicesBuilder, ILayoutFactoryRegistrationConfig;
