namespace Orvane.LiveOps.Context;

/// <summary>A step that fills a context while the application is built.</summary>
public interface IServicesRegistration
{
    void RegisterServices(IContextRegistry registry, IExecuteContext context);
}
