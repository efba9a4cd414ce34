namespace Smudge.Engine;

// Searches take a class or an interface, go in hierarchy order, start with the entity itself and skip what is destroyed.
public sealed partial class Entity
{
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && (!component.IsDestroyed || IsDestroyed))
                return match;
        }

        return null;
    }

    /// <summary>A component that the entity's template must have.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class => FindAllInChildren<T>(includeInactive).FirstOrDefault();

    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class =>
        [.. Subtree(includeInactive).SelectMany(entity => entity._components).Where(one => !one.IsDestroyed).OfType<T>()];

    /// <summary>This entity and all below it.</summary>
    public List<Entity> Subtree(bool includeInactive = false)
    {
        List<Entity> found = [];
        Collect(found, includeInactive);
        return found;
    }

    private void Collect(List<Entity> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in _children)
        {
            if (!child.IsDestroyed && (includeInactive || child.IsActive))
                child.Collect(found, includeInactive);
        }
    }
}
