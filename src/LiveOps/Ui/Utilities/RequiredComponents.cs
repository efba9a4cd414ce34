/*
 * Looks up a component that must exist, and throws with its type name otherwise.
 */
namespace Orvane.LiveOps.UI;

public static class RequiredComponents
{
    /// <exception cref="MissingComponentException">The entity has none.</exception>
    public static T Require<T>(this Entity entity) where T : Component =>
        entity.Find<T>() ?? throw new MissingComponentException(typeof(T).Name);
}
