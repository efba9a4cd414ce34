namespace Orvane.LiveOps.Context;

/// <summary>Registers services into a context: an existing instance, or one made on the first request.</summary>
public static class ContextRegistryExtensions
{
    public static void RegisterService<T>(this IContextRegistry registry, T service) =>
        Guard.ArgumentNotNull(registry).AddRegistration(new InstanceServiceRegistration<T>(service));

    /// <summary>Registers a service that is made on the first request, from <paramref name="context"/>.</summary>
    public static void RegisterService<T>(
        this IContextRegistry registry, Func<IExecuteContext, T?> factory, IExecuteContext context) =>
        Guard.ArgumentNotNull(registry).AddRegistration(new LazyServiceRegistration<T>(factory, context));
}
