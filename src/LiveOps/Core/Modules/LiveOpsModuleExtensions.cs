using System.Reflection;

namespace Orvane.LiveOps;

/// <summary>Reads how a module is classed and ordered.</summary>
public static class LiveOpsModuleExtensions
{
    public static bool IsInternal(this ILiveOpsModule module) =>
        Guard.ArgumentNotNull(module).GetType().IsDefined(typeof(InternalModuleAttribute), inherit: true);

    public static bool IsRegular(this ILiveOpsModule module) => !module.IsInternal();

    public static int GetInitializationPriority(this ILiveOpsModule module) =>
        Guard.ArgumentNotNull(module).GetType().GetCustomAttribute<InitializationPriorityAttribute>()?.Priority ?? 0;
}
