namespace Orvane.LiveOps.Builder;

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
            application.Dispose();
            throw;
        }
    }

    public void RegisterServices(IContextRegistry registry, IExecuteContext context)
    {
        foreach (var registration in _registrations)
        {
            if (registration is ILiveOpsServicesBuilderNode || context is IApplicationContext)
                registration.RegisterServices(registry, context);
        }
    }
}
