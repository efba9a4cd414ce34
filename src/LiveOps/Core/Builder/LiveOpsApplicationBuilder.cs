/*
 * Gathers registration steps until Build, which passes this builder to a new application as its
 * initialization context. The application then calls back RegisterServices, which runs the steps
 * in the order they were added.
 */
namespace Orvane.LiveOps.Builder;

/// <summary>Plain registrations run once, into the application context; nodes are offered to every context.</summary>
internal sealed class LiveOpsApplicationBuilder : ILiveOpsApplicationBuilder, IInitializationContext
{
    private readonly List<IServicesRegistration> _registrations = [];

    public void AddServicesRegistration(IServicesRegistration registration) =>
        _registrations.Add(Guard.ArgumentNotNull(registration));

    public ILiveOpsApplication Build()
    {
        var application = new LiveOpsApplicationImpl();
        try
        {
            application.Initialize(this);
            return application;
        }
        catch
        {
            // Initialize can fail after contexts were made, and the caller never receives this
            // application, so it must be released here.
            application.Dispose();
            throw;
        }
    }

    public void RegisterServices(IContextRegistry registry, IExecuteContext context)
    {
        Guard.ArgumentNotNull(registry);
        Guard.ArgumentNotNull(context);
        foreach (var registration in _registrations)
        {
            // A plain step passes only for the application context; a node passes for whatever
            // context is given and makes its own check.
            if (registration is ILiveOpsServicesBuilderNode || context is IApplicationContext)
                registration.RegisterServices(registry, context);
        }
    }
}
