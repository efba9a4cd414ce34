using System.Reflection;

namespace Orvane.LiveOps;

/// <summary>Reads the order in which a services registration runs.</summary>
public static class LiveOpsServicesRegistrationExtensions
{
    public static int GetRegistrationPriority(this ILiveOpsServicesRegistration registration) =>
        Guard.ArgumentNotNull(registration).GetType().GetCustomAttribute<ServicesRegistrationPriorityAttribute>()?.Priority ?? 0;
}
