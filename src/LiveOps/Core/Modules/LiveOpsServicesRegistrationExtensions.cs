using System.Reflection;

namespace Orvane.LiveOps;

public static class LiveOpsServicesRegistrationExtensions
{
    public static int GetRegistrationPriority(this ILiveOpsServicesRegistration registration) =>
        Guard.ArgumentNotNull(registration).GetType().GetCustomAttribute<ServicesRegistrationPriorityAttribute>()?.Priority ?? 0;
}
