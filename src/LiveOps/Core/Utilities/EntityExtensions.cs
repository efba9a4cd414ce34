namespace Orvane.LiveOps;

public static class EntityExtensions
{
    public static T GetOrAddComponent<T>(this Entity entity) where T : Component, new() =>
        Guard.ArgumentNotNullOrUnassigned(entity).Components.OfType<T>().FirstOrDefault(component => !component.IsDestroyed)
        ?? entity.Add<T>();
}
