namespace Orvane.LiveOps.Analytics.Builder;

/// <summary>Installs the analytics service, made on its first use, that logs as "Analytics".</summary>
internal sealed class PelmoraAnalyticsServiceRegistration(IPelmoraAnalyticsBridge bridge) : IServicesRegistration
{
    public void RegisterServices(IContextRegistry registry, IExecuteContext context)
    {
        Guard.ArgumentNotNull(registry);
        Guard.ArgumentNotNull(context);
        registry.RegisterService<IAnalyticsService>(
            services => new PelmoraAnalyticsService(bridge, services.CreateLogger("Analytics")), context);
    }
}
