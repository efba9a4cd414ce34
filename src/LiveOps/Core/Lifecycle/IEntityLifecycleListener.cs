namespace Orvane.LiveOps.Lifecycle;

/// <summary>Follows an entity's life without being one of its components.</summary>
public interface IEntityLifecycleListener
{
    void OnCreated(Entity entity);

    void OnEnabled(Entity entity);

    void OnStarted(Entity entity);

    void OnDisabled(Entity entity);

    void OnDestroyed(Entity entity);
}
