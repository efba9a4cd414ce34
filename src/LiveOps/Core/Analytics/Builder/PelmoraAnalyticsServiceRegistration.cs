namespace Orvane.LiveOps.Analytics.Builder;

internal sealed class PelmoraAnalyticsServiceRegistration(IPelmoraAnalyticsBridge bridge) : IServicesRegistration
{
    public void RegisterServices(IContextRegistry registry, IExecuteContext context) =>
        registry.RegisterService<IAnalyticsService>(
            services => new PelmoraAnalyticsService(bridge, services.CreateLogger("Analytics")), context);
}
