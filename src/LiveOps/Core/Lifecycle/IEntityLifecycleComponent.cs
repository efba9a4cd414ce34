namespace Orvane.LiveOps.Lifecycle;

/// <summary>The source of one entity's lifecycle events. Earlier events are not replayed.</summary>
public interface IEntityLifecycleComponent
{
    IDisposable Subscribe(IEntityLifecycleListener listener);
}
