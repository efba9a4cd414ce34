namespace Orvane.LiveOps.Builder;

/// <summary>Collects registration steps for an application that is yet to be built.</summary>
public interface ILiveOpsServicesBuilder
{
    void AddServicesRegistration(IServicesRegistration registration);
}
