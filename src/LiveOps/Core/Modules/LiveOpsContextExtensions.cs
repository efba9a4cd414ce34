namespace Orvane.LiveOps;

/// <summary>Finds the application's regular modules by condition or by type.</summary>
public static class LiveOpsContextExtensions
{
    private static readonly Type ModuleBaseType = typeof(ILiveOpsModule);

    public static IEnumerable<ILiveOpsModule> FindModules(this ILiveOpsContext context, Func<ILiveOpsModule, bool> predicate) =>
        Guard.ArgumentNotNull(context).GetModules().Where(Guard.ArgumentNotNull(predicate));

    public static IEnumerable<ILiveOpsModule> FindModules(this ILiveOpsContext context, Type baseType) =>
        ModuleBaseType.IsAssignableFrom(Guard.ArgumentNotNull(baseType))
            ? context.FindModules(baseType.IsInstanceOfType)
            : throw new ArgumentException($"{ModuleBaseType} is not assignable from {baseType}.", nameof(baseType));

    public static IEnumerable<T> FindModules<T>(this ILiveOpsContext context) => context.FindModules(typeof(T)).Cast<T>();
}
