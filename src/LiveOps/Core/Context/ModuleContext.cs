/*
 * Gives one module its own layer over a parent context, which is borrowed and not disposed here.
 */
namespace Orvane.LiveOps.Context;

/// <summary>Asks its overrides, its own registrations, then its parent.</summary>
public sealed class ModuleContext(string name, ILiveOpsContext parent, IExecuteContext? overrides)
    : LayeredContext(overrides), IModuleContext
{
    public string ModuleName { get; } = Guard.ArgumentNotNullOrEmpty(name);

    private ILiveOpsContext Parent { get; } = Guard.ArgumentNotNull(parent);

    public IReadOnlyList<ILiveOpsModule> GetModules()
    {
        ThrowIfDisposed();
        return Parent.GetModules();
    }

    public override string ToString() => $"{base.ToString()}( {ModuleName}, {Parent} )";

    /// <summary>
    /// Own registrations come before the parent, so a module can shadow a service of the
    /// application for itself alone.
    /// </summary>
    protected override T? Resolve<T>() where T : default => GetOwnService<T>() ?? Parent.GetService<T>();
}
