/*
 * Joins the application's services with the framework's defaults, so a default answers only when
 * neither the overrides nor the application does.
 */
namespace Orvane.LiveOps.Context;

/// <summary>Asks its overrides, the application, and last its own registrations, which are the framework's defaults.</summary>
public sealed class LiveOpsContext(IApplicationContext app, IExecuteContext? overrides, IDisposable? disposable)
    : LayeredContext(overrides), ILiveOpsManagedContext
{
    private readonly IApplicationContext _app = Guard.ArgumentNotNull(app);

    public IReadOnlyList<ILiveOpsModule> GetModules()
    {
        ThrowIfDisposed();
        return LiveOpsManager.GetModules();
    }

    public override T? GetService<T>() where T : default
    {
        ThrowIfDisposed();
        // Answered before the overrides, so nothing registered can replace this context under that
        // exact type.
        return typeof(T) == typeof(ILiveOpsContext) ? (T)(object)this : base.GetService<T>();
    }

    protected override T? Resolve<T>() where T : default => _app.GetService<T>() ?? GetOwnService<T>();

    protected override void DisposeManagedResources()
    {
        // The using block disposes the extra disposable after the registrations, even when one of
        // them throws.
        using (disposable)
            base.DisposeManagedResources();
    }
}
