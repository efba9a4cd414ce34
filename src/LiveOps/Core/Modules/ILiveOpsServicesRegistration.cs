namespace Orvane.LiveOps;

/// <summary>Adds framework defaults to every application that is built. The game's own services win over them.</summary>
public interface ILiveOpsServicesRegistration : IServicesRegistration;
