namespace Orvane.LiveOps.Lifecycle;

/// <summary>Passes every step to one action.</summary>
public sealed class ActionEntityLifecycleListener(Action<Entity, EntityLifecycleEvent> action) : IEntityLifecycleListener
{
    private readonly Action<Entity, EntityLifecycleEvent> _action = Guard.ArgumentNotNull(action);

    public void OnCreated(Entity entity) => _action(entity, EntityLifecycleEvent.Created);

    public void OnEnabled(Entity entity) => _action(entity, EntityLifecycleEvent.Enabled);

    public void OnStarted(Entity entity) => _action(entity, EntityLifecycleEvent.Started);

    public void OnDisabled(Entity entity) => _action(entity, EntityLifecycleEvent.Disabled);

    public void OnDestroyed(Entity entity) => _action(entity, EntityLifecycleEvent.Destroyed);
}
