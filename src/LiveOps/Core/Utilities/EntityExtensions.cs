/*
 * Looks for a live component of the type before adding one; a destroyed one does not count.
 */
namespace Orvane.LiveOps;

/// <summary>Finds or adds an entity's components.</summary>
public static class EntityExtensions
{
    public static T GetOrAddComponent<T>(this Entity entity) where T : Component, new() =>
        Guard.ArgumentNotNullOrUnassigned(entity).Components.OfType<T>().FirstOrDefault(component => !component.IsDestroyed)
        ?? entity.Add<T>();
}
