namespace Orvane.LiveOps.Lifecycle;

/// <summary>Lets code that is not a component follow an entity. A missing or destroyed entity reports nothing.</summary>
public static class EntityLifecycle
{
    public static IEntityLifecycleComponent GetLifecycleComponent(this Entity? entity) =>
        entity is { IsDestroyed: false }
            ? entity.GetOrAddComponent<EntityLifecycleComponent>()
            : NullEntityLifecycleComponent.Instance;

    public static IDisposable ListenLifecycle(this Entity? entity, Action<Entity, EntityLifecycleEvent> action)
    {
        var listener = new ActionEntityLifecycleListener(action);
        return entity.GetLifecycleComponent().Subscribe(listener);
    }
}
