/*
 * Keeps a list of steps and runs it, in the order added, for a context that CanRegisterServices
 * accepts; a refused context gets nothing.
 */
namespace Orvane.LiveOps.Builder;

/// <summary>Collects registrations and runs them in each context that it accepts.</summary>
public abstract class LiveOpsServicesBuilderNodeBase : ILiveOpsServicesBuilderNode, IServicesRegistration
{
    private readonly List<IServicesRegistration> _registrations = [];

    public void AddServicesRegistration(IServicesRegistration registration) =>
        _registrations.Add(Guard.ArgumentNotNull(registration));

    public void RegisterServices(IContextRegistry registry, IExecuteContext context)
    {
        Guard.ArgumentNotNull(registry);
        if (CanRegisterServices(Guard.ArgumentNotNull(context)))
            _registrations.ForEach(registration => registration.RegisterServices(registry, context));
    }

    /// <summary>
    /// Asked again for each context offered, so accepting two contexts runs the whole list twice.
    /// </summary>
    protected abstract bool CanRegisterServices(IExecuteContext context);
}
