namespace Orvane.LiveOps.Context;

/// <summary>A context whose overrides, when it has any, are asked before anything else.</summary>
public abstract class LayeredContext(IExecuteContext? overrides) : ExecuteContext
{
    public override T? GetService<T>() where T : default
    {
        ThrowIfDisposed();
        return overrides is not null && overrides.GetService<T>() is { } service ? service : Resolve<T>();
    }

    public override string ToString() => GetType().Name;

    /// <summary>Answers what the overrides did not.</summary>
    protected abstract T? Resolve<T>();

    protected T? GetOwnService<T>() => base.GetService<T>();
}
