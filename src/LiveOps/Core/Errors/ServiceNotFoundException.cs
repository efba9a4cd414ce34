namespace Orvane.LiveOps;

/// <summary>No context in the chain serves a required service.</summary>
public sealed class ServiceNotFoundException(Type? serviceType) : LiveOpsException(
    serviceType is null ? "The given service was not present." : $"The given service was not present: {serviceType.FullName}.")
{
    public Type? ServiceType => serviceType;
}
