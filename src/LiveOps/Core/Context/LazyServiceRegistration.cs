namespace Orvane.LiveOps.Context;

/// <summary>Makes its instance on the first request. A factory that throws is tried again on the next.</summary>
public sealed class LazyServiceRegistration<T>(Func<IExecuteContext, T?> factory, IExecuteContext context)
    : ServiceRegistration<T>
{
    private readonly Func<IExecuteContext, T?> _factory = Guard.ArgumentNotNull(factory);
    private readonly IExecuteContext _context = Guard.ArgumentNotNull(context);

    private protected override T? CreateInstance() => _factory(_context);
}
