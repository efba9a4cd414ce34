/*
 * Turns instances and functions into registration steps for a builder. RegisterService wraps its
 * instance in a function and goes through RegisterServices, which wraps the function as a step; no
 * registry is touched until the builder runs its steps. Returning TBuilder gives the caller back
 * its own builder type for the next call in the chain.
 */
namespace Orvane.LiveOps.Builder;

/// <summary>Adds the game's own services to a builder, and opens its logging section.</summary>
public static class LiveOpsServicesBuilderExtensions
{
    public static TBuilder RegisterService<TBuilder, TService>(this TBuilder builder, TService service)
        where TBuilder : ILiveOpsServicesBuilder
    {
        Guard.ArgumentNotNull(builder);
        Guard.ArgumentNotNull(service);
        // The step captures the instance, so a node that accepts two contexts registers the same
        // object in both.
        return builder.RegisterServices((registry, _) => registry.RegisterService<TService>(service));
    }

    public static TBuilder RegisterServices<TBuilder>(this TBuilder builder, LiveOpsServicesRegistration registration)
        where TBuilder : ILiveOpsServicesBuilder
    {
        Guard.ArgumentNotNull(builder).AddServicesRegistration(new LazyServicesRegistration(Guard.ArgumentNotNull(registration)));
        return builder;
    }

    public static TBuilder Logging<TBuilder>(this TBuilder builder, Action<ILoggingServicesBuilder> action)
        where TBuilder : ILiveOpsServicesBuilder
    {
        Guard.ArgumentNotNull(builder);
        Guard.ArgumentNotNull(action)(new LoggingServicesBuilder(builder));
        return builder;
    }

    private sealed class LazyServicesRegistration(LiveOpsServicesRegistration registration) : IServicesRegistration
    {
        public void RegisterServices(IContextRegistry registry, IExecuteContext context) =>
            registration(Guard.ArgumentNotNull(registry), Guard.ArgumentNotNull(context));
    }
}
