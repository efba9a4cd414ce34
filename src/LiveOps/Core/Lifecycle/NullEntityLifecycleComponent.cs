namespace Orvane.LiveOps.Lifecycle;

/// <summary>Stands in for an entity that is gone.</summary>
public sealed class NullEntityLifecycleComponent : IEntityLifecycleComponent
{
    public static readonly NullEntityLifecycleComponent Instance = new();

    public IDisposable Subscribe(IEntityLifecycleListener? listener) => Disposable.Empty;
}
