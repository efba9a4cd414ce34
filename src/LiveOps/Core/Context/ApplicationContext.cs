namespace Orvane.LiveOps.Context;

/// <summary>Asks its overrides, then its own registrations.</summary>
public sealed class ApplicationContext(IExecuteContext? overrides) : LayeredContext(overrides), IApplicationContext
{
    protected override T? Resolve<T>() where T : default => GetOwnService<T>();
}
